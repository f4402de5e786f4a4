namespace Quorvia.Engine;

/// <summary>A scene on its way: built in one frame, and put in place of the old one in the next.</summary>
public sealed class SceneLoading(Func<Node> build)
{
    /// <summary>The progress of a scene that is built and only waits to be shown.</summary>
    public const float Ready = 0.9f;

    Node? built;

    public float Progress => built is null ? 0 : Ready;

    internal Node? Advance()
    {
        var finished = built;
        built ??= build();
        return finished;
    }
}
