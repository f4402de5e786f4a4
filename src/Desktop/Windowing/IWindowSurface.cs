namespace Quorvia.Desktop;

/// <summary>A canvas that keeps its pixels from frame to frame, and the way to show them in a window.</summary>
public interface IWindowSurface : IDisposable
{
    Backend Backend { get; }

    /// <summary>Good until the next <see cref="Resize"/>.</summary>
    SKSurface Surface { get; }

    /// <summary>Replaces the canvas with a blank one.</summary>
    void Resize(Viewport viewport);

    /// <summary>Shows the canvas, of which only the given pixels differ from what the window shows.</summary>
    void Present(IReadOnlyList<SKRect> changed);
}
