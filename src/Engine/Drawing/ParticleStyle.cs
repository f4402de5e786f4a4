namespace Quorvia.Engine;

/// <summary>What a particle effect throws, from where and how. Speeds are in design units a second, y up.</summary>
public sealed record ParticleStyle(Sprite Sprite, Vector2 Size, int Count)
{
    /// <summary>Where particles are born, relative to the effect's node.</summary>
    public Area Source { get; init; }

    /// <summary>The time over which the particles are born.</summary>
    public float EmitSeconds { get; init; } = 1;

    public float LifeSeconds { get; init; } = 2;
    public Vector2 Velocity { get; init; }

    /// <summary>How far a particle's own velocity can differ from <see cref="Velocity"/>, either way.</summary>
    public Vector2 Spread { get; init; }

    public float Gravity { get; init; }

    /// <summary>The fastest that a particle tumbles, in degrees a second.</summary>
    public float Spin { get; init; }

    public IReadOnlyList<SKColor> Tints { get; init; } = [SKColors.White];
}
