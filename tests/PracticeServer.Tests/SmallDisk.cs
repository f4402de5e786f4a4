using System.Diagnostics;

namespace Quorvia.PracticeServer.Tests;

/// <summary>A file system of a few megabytes of its own, which a test can fill, free and make read-only.</summary>
sealed class SmallDisk : IDisposable
{
    const string FillerName = "filler";
    const int FillerChunk = 4096;
    const int NoRoomLeft = 28;

    readonly ScratchFolder mountPoint;

    SmallDisk(ScratchFolder mountPoint) => this.mountPoint = mountPoint;

    public string Path => mountPoint.Path;

    /// <summary>Null where this user may not mount one, so that the test can say so and pass over.</summary>
    public static SmallDisk? TryMount(int megabytes)
    {
        if (OperatingSystem.IsWindows())
            return null;

        var mountPoint = new ScratchFolder();
        if (Run("mount", "-t", "tmpfs", "-o", $"size={megabytes}m,mode=0700", "tmpfs", mountPoint.Path))
            return new SmallDisk(mountPoint);

        mountPoint.Dispose();
        return null;
    }

    /// <summary>Writes a file of the size, or until the disk has no room left.</summary>
    public void Fill(long bytes = long.MaxValue)
    {
        // Unbuffered, so that the write that finds no room fails here and not when the file is closed.
        using var filler = new FileStream(
            System.IO.Path.Combine(Path, FillerName), FileMode.Append, FileAccess.Write, FileShare.None, bufferSize: 0);
        var chunk = new byte[FillerChunk];
        try
        {
            while (filler.Length < bytes)
                filler.Write(chunk);
        }
        catch (IOException full) when (full.HResult == NoRoomLeft)
        {
            // The chunk that did not fit is dropped.
        }
    }

    public void Free() => File.Delete(System.IO.Path.Combine(Path, FillerName));

    public void MakeReadOnly()
    {
        if (!Run("mount", "-o", "remount,ro", Path))
            throw new InvalidOperationException($"{Path} could not be made read-only.");
    }

    public long SizeOf(string name) => new FileInfo(System.IO.Path.Combine(Path, name)) is { Exists: true } file ? file.Length : 0;

    public void Dispose()
    {
        Run("umount", Path);
        mountPoint.Dispose();
    }

    static bool Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        try
        {
            using var process = Process.Start(start)!;
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
