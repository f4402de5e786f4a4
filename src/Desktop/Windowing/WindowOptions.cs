namespace Quorvia.Desktop;

/// <summary>What draws the window; <see cref="Auto"/> is OpenGL where a GPU draws it, and software elsewhere.</summary>
public enum Backend { Auto, GL, Software }

/// <summary>How the window opens. Its size is in the desktop's units, which can be several pixels each.</summary>
public sealed record WindowOptions(int Width = 1280, int Height = 720, Backend Backend = Backend.Auto)
{
    public const int SmallestWidth = 320;
    public const int SmallestHeight = 180;
}
