namespace Quorvia.Desktop;

/// <summary>A file that only its owner may read, replaced in one step so that a crash leaves the old or the new one.</summary>
public sealed class PlainFile(string path) : IStorage
{
    public byte[] Load() => File.Exists(path) ? File.ReadAllBytes(path) : [];

    public void Save(byte[] bytes)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var draft = path + ".new";
        using (var file = new FileStream(draft, options))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }

    public override string ToString() => path;
}
