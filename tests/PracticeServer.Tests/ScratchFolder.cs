/*
 * Gives a test a temporary folder of its own, deleted with everything in it on disposal; Write
 * also creates missing subfolders in the name.
 */
namespace Quorvia.PracticeServer.Tests;

sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("quorvia-").FullName;

    public string Write(string name, string text)
    {
        var file = new FileInfo(System.IO.Path.Combine(Path, name));
        file.Directory!.Create();
        File.WriteAllText(file.FullName, text);
        return file.FullName;
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
