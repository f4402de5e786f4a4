namespace Quorvia.Engine;

/// <summary>How far each edge of a stretched node lies from its parent's; positive is always right or up.</summary>
public readonly record struct Edges(float Left, float Bottom, float Right, float Top)
{
    public static Edges None => default;
}
