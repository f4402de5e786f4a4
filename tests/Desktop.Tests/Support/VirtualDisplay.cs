using System.Runtime.InteropServices;

namespace Quorvia.Desktop.Tests;

/// <summary>An X server of the test's own, which the app's window fills. Points are in design units.</summary>
sealed class VirtualDisplay : IDisposable
{
    const int Width = 1280;
    const int Height = 720;

    readonly TempFolder folder = new();
    readonly ChildProcess server;
    readonly string name;
    string? window;
    ChildProcess? windowManager;

    public VirtualDisplay()
    {
        var screen = $"{Width}x{Height}x24";
        server = new("Xvfb", ["-displayfd", "1", "-screen", "0", screen, "-fbdir", folder.Path, "-noreset", "-nocursor"]);
        name = ":" + server.WaitForLine(line => int.TryParse(line, out _));
    }

    Viewport Viewport { get; set; } = new(Width, Height);

    /// <summary>A window manager takes each press first and then hands it on, as on a real desktop.</summary>
    public void StartWindowManager()
    {
        windowManager = new("openbox", ["--sm-disable", "--startup", "echo managing"], name);
        windowManager.WaitForLine("managing");
    }

    /// <summary>Starts a program, waits for its window and gives that the keyboard, as a window manager would.</summary>
    public ChildProcess Open(string assembly, params string[] arguments)
    {
        var app = ChildProcess.Dotnet(assembly, arguments, name);
        Eventually.True(() => (window = FindWindow()) is not null, () => $"No window opened. {app}");
        Xdotool("windowfocus", "--sync", window!);
        return app;
    }

    /// <summary>Each click is a press and a release with no time between them.</summary>
    public void Click(Vector2 point, int times = 1, PointerButton button = PointerButton.Left)
    {
        var (x, y) = PixelOf(point);
        var number = button == PointerButton.Left ? "1" : "3";

        // The window manager loses clicks that come within the same millisecond, before any program sees them.
        var millisecondsApart = windowManager is null ? "0" : "20";
        Xdotool("mousemove", $"{x}", $"{y}", "click", "--repeat", $"{times}", "--delay", millisecondsApart, number);
    }

    /// <summary>Presses the left button at one point and releases it at another.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        var ((x, y), (endX, endY)) = (PixelOf(from), PixelOf(to));
        Xdotool("mousemove", $"{x}", $"{y}", "mousedown", "1", "mousemove", $"{endX}", $"{endY}", "mouseup", "1", "sleep", "0.02");
    }

    public void Type(string text) => Xdotool("type", "--", text);

    /// <summary>Takes xdotool's names, such as "Return" or "ctrl+a".</summary>
    public void Press(params string[] keys) => Xdotool(["key", .. keys]);

    public void Hold(string key) => Xdotool("keydown", key);

    public void HideWindow() => Xdotool("windowunmap", "--sync", window!);

    public void ShowWindow() => Xdotool("windowmap", "--sync", window!);

    public void ResizeWindow(int width, int height)
    {
        Xdotool("windowsize", "--sync", window!, $"{width}", $"{height}");
        Viewport = new(width, height);
    }

    public void WaitForColor(Vector2 point, SKColor color) =>
        Eventually.True(() => ColorAt(point) == color, () => $"{point} is {ColorAt(point)}, not {color}.");

    public SKColor ColorAt(Vector2 point)
    {
        using var screen = Screenshot();
        var (x, y) = PixelOf(point);
        return screen.GetPixel(x, y);
    }

    /// <summary>Xvfb keeps its screen in a file that ends with the pixels.</summary>
    public SKBitmap Screenshot()
    {
        var screen = new SKBitmap(Width, Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        var pixels = MemoryMarshal.Cast<byte, uint>(screen.GetPixelSpan());
        File.ReadAllBytes(folder.PathOf("Xvfb_screen0")).AsSpan(^screen.ByteCount).CopyTo(screen.GetPixelSpan());
        foreach (ref var pixel in pixels)
            pixel |= (uint)SKColors.Black;

        return screen;
    }

    public void Dispose()
    {
        windowManager?.Dispose();
        server.Terminate();
        server.Dispose();
        folder.Dispose();
    }

    (int X, int Y) PixelOf(Vector2 point) => ((int)Viewport.ToPixel(point).X, (int)Viewport.ToPixel(point).Y);

    string? FindWindow()
    {
        using var search = new ChildProcess("xdotool", ["search", "--onlyvisible", "--name", $"^{AppInfo.ProductName}$"], name);
        return search.WaitForExit() == 0 ? search.Lines.Last() : null;
    }

    void Xdotool(params string[] arguments)
    {
        using var tool = new ChildProcess("xdotool", arguments, name);
        Assert.True(tool.WaitForExit() == 0, tool.ToString());
    }
}
