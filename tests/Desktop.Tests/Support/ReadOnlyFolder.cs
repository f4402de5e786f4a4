using System.Runtime.Versioning;

namespace Quorvia.Desktop.Tests;

/// <summary>
/// Takes the write right away from a folder and, where the user may mount, puts it on a read-only file system as well,
/// so that it stays read-only even for a user whom file modes do not stop.
/// </summary>
[UnsupportedOSPlatform("windows")]
sealed class ReadOnlyFolder : IDisposable
{
    public const UnixFileMode Mode = UnixFileMode.UserRead | UnixFileMode.UserExecute;

    readonly string path;
    readonly UnixFileMode before;
    readonly bool mounted;

    public ReadOnlyFolder(string path)
    {
        this.path = path;
        before = File.GetUnixFileMode(path);
        File.SetUnixFileMode(path, Mode);

        mounted = Run("mount", "--bind", path, path);
        if (mounted && !Run("mount", "-o", "remount,bind,ro", path, path))
            mounted = !Run("umount", path);
    }

    public void Dispose()
    {
        if (mounted)
            Run("umount", path);
        File.SetUnixFileMode(path, before);
    }

    static bool Run(string program, params string[] arguments)
    {
        using var process = new ChildProcess(program, arguments);
        return process.WaitForExit() == 0;
    }
}
