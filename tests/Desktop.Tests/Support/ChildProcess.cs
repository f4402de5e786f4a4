using System.Collections.Concurrent;
using System.Diagnostics;

namespace Quorvia.Desktop.Tests;

/// <summary>A program that a test has started, cut off from the user's own desktop, and the lines it has printed.</summary>
sealed class ChildProcess : IDisposable
{
    readonly ConcurrentQueue<string> lines = [];
    readonly Process process;

    public ChildProcess(string program, IEnumerable<string> arguments, string? display = null)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var name in Setting.All.Select(setting => setting.Variable).Concat(["WAYLAND_DISPLAY", "DISPLAY"]))
            start.Environment.Remove(name);
        start.Environment["DISPLAY"] = display;
        start.Environment["SDL_VIDEO_DRIVER"] = "x11";
        start.Environment["SDL_AUDIO_DRIVER"] = "none";
        start.Environment["DBUS_SESSION_BUS_ADDRESS"] = "disabled:";

        process = Process.Start(start)!;
        process.OutputDataReceived += Keep;
        process.ErrorDataReceived += Keep;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>Both the output and the errors.</summary>
    public IReadOnlyCollection<string> Lines => lines;

    /// <summary>Starts one of the solution's programs, which the build puts beside the tests.</summary>
    public static ChildProcess Dotnet(string assembly, IEnumerable<string> arguments, string? display = null) =>
        new("dotnet", [Path.Combine(AppContext.BaseDirectory, assembly + ".dll"), .. arguments], display);

    public void WaitForLine(string line) => WaitForLine(printed => printed == line);

    public string WaitForLine(Func<string, bool> matches)
    {
        Eventually.True(() => lines.Any(matches), () => $"The line never came. {this}");
        return lines.First(matches);
    }

    /// <returns>The exit code.</returns>
    public int WaitForExit()
    {
        Eventually.True(() => process.HasExited, () => $"It never ended. {this}");
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Asks it to end, as the system does when it shuts down.</summary>
    public int Terminate()
    {
        using var kill = Process.Start("sh", ["-c", $"kill {process.Id}"]);
        return WaitForExit();
    }

    public void Dispose()
    {
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
        process.Dispose();
    }

    public override string ToString() => $"{process.StartInfo.FileName} printed:\n{string.Join('\n', lines)}";

    void Keep(object sender, DataReceivedEventArgs received)
    {
        if (received.Data is { } line)
            lines.Enqueue(line);
    }
}
