namespace Quorvia.Desktop;

/// <summary>A place that keeps one block of bytes. Its methods throw when it cannot be reached.</summary>
public interface IStorage
{
    /// <returns>No bytes when nothing has been saved.</returns>
    byte[] Load();

    void Save(byte[] bytes);
}
