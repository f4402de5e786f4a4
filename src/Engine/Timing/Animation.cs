namespace Quorvia.Engine;

/// <summary>A named animation state: a pose for every share (0 to 1) of its length.</summary>
public sealed record Animation(string Name, double Seconds, Action<float> Pose)
{
    public bool Loops { get; init; }

    /// <summary>The animation event at the end of a state that does not loop.</summary>
    public Action? OnEnd { get; init; }

    /// <summary>Rises from 0 to 1 and falls back over one pass, the shape of a pulse or a blink.</summary>
    public static float Swell(float t) => Easing.InOutSine.At(1 - MathF.Abs(2 * t - 1));
}
