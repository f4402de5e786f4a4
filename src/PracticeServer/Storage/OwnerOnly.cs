namespace Quorvia.PracticeServer;

/// <summary>Keeps files with secrets from the machine's other users. On Windows a file has the rights of its folder.</summary>
static class OwnerOnly
{
    const UnixFileMode Rights = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>Opens a file for writing. A new one is never open to others, not even for a moment.</summary>
    public static FileStream Open(string path, FileMode mode)
    {
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = Rights;

        return new(path, options);
    }

    public static void Restrict(string path)
    {
        if (!OperatingSystem.IsWindows() && File.Exists(path))
            File.SetUnixFileMode(path, Rights);
    }
}
