using System.ComponentModel;
using System.Diagnostics;

namespace Quorvia.Desktop;

/// <summary>Hands links and files to the program that the system opens them with, never through a command shell.</summary>
static class SystemOpener
{
    /// <summary>Only web links are opened: any other kind could start a program.</summary>
    public static void OpenLink(string url, ILog log)
    {
        try
        {
            if (WebAddress.Parse(url) is { } address)
                Open(address.AbsoluteUri);
            else
                log.WriteError($"\"{url}\" is not a web link, and was not opened.");
        }
        catch (Win32Exception failure)
        {
            log.WriteError($"The link could not be opened: {failure.Message}");
        }
    }

    /// <summary>The path is made absolute, so that the opener cannot take it for an option.</summary>
    public static void OpenFile(string path) => Open(Path.GetFullPath(path));

    static void Open(string target)
    {
        // On Windows "shell execute" is the system's opener itself, not a command interpreter.
        var start = OperatingSystem.IsWindows()
            ? new ProcessStartInfo(target) { UseShellExecute = true }
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [target]);
        Process.Start(start)?.Dispose();
    }
}
