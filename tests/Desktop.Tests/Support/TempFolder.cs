/*
 * Makes a uniquely named folder when constructed and deletes it with its contents when disposed.
 */
namespace Quorvia.Desktop.Tests;

sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("quorvia-").FullName;

    public string PathOf(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
