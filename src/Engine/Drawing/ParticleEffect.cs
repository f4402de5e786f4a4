/*
 * Play fixes each particle's birth time and starting values, and Draw works out its place from the
 * time elapsed, so nothing is updated between frames. OnFrame keeps asking for a redraw until the
 * burst has run out, then empties the array, which is also what marks the effect as idle.
 */
namespace Quorvia.Engine;

/// <summary>A burst of particles that is drawn inside its node's rectangle.</summary>
public sealed class ParticleEffect(ParticleStyle style) : Graphic, IFrameListener
{
    /// <summary>The last share of its life, in which a particle fades away.</summary>
    const float FadingShare = 0.25f;

    Particle[] particles = [];
    double startedAt;

    public bool IsPlaying => particles.Length > 0;

    /// <summary>Starts the burst, or starts it again.</summary>
    public void Play()
    {
        startedAt = Stage.Time;
        // Births are spread evenly: 4 particles over 2 seconds appear at 0, 0.5, 1 and 1.5. Tints
        // are dealt out in turn, so a style with particles needs at least one.
        particles = [.. Enumerable.Range(0, style.Count).Select(index => new Particle(
            style.EmitSeconds * index / style.Count,
            style.Source.Centre + Scatter(style.Source.Size / 2),
            style.Velocity + Scatter(style.Spread),
            style.Spin * EitherWay(),
            style.Tints[index % style.Tints.Count]))];
    }

    public void Stop()
    {
        particles = [];
        // One more redraw is needed to clear the particles drawn last.
        Invalidate();
    }

    public void OnFrame()
    {
        // The last particle is born before EmitSeconds is over, so none is cut short here.
        if (IsPlaying && Stage.Time - startedAt > style.EmitSeconds + style.LifeSeconds)
            Stop();
        else if (IsPlaying)
            Invalidate();
    }

    protected internal override void Draw(Painter painter, SKRect box)
    {
        if (style.Sprite.Image is not { } image)
            return;

        painter.Canvas.ClipRect(box);
        var shape = SKRect.Create(-style.Size.X / 2, -style.Size.Y / 2, style.Size.X, style.Size.Y);
        foreach (var particle in particles)
        {
            var age = (float)(Stage.Time - startedAt) - particle.BornAfter;
            if (age < 0 || age > style.LifeSeconds)
                continue;

            var at = particle.Origin + particle.Velocity * age - new Vector2(0, style.Gravity * age * age / 2);
            // Full until the last quarter of its life: with a life of 2 seconds, opacity is 1 up
            // to 1.5 and 0.5 at 1.75.
            var opacity = Math.Min(1, (1 - age / style.LifeSeconds) / FadingShare);
            painter.Canvas.Save();
            // Positions have y up, so y is negated for the canvas.
            painter.Canvas.Translate(at.X, -at.Y);
            painter.Canvas.RotateDegrees(particle.Spin * age);
            painter.Canvas.DrawImage(image, shape, Sprite.SamplingAt(1), painter.Tinted(particle.Tint.WithAlpha((byte)(255 * opacity))));
            painter.Canvas.Restore();
        }
    }

    protected override void OnDisabled() => Stop();

    /// <summary>
    /// From -1 up to 1, so as a factor it varies the amount as well as the direction.
    /// </summary>
    float EitherWay() => Host.Random.NextSingle() * 2 - 1;

    Vector2 Scatter(Vector2 reach) => reach * new Vector2(EitherWay(), EitherWay());

    readonly record struct Particle(float BornAfter, Vector2 Origin, Vector2 Velocity, float Spin, SKColor Tint);
}
