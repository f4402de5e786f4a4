namespace Quorvia.Engine;

/// <summary>Texts that outlast the run. A store that cannot be read or written logs that and does not throw.</summary>
public interface IKeyValueStore
{
    string? Read(string key);

    void Write(string key, string value);

    void Remove(string key);
}
