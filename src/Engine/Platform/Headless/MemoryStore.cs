namespace Quorvia.Engine.Headless;

/// <summary>A store that lasts as long as the object.</summary>
public sealed class MemoryStore : IKeyValueStore
{
    public Dictionary<string, string> Values { get; } = [];

    /// <summary>How often the store was read, written or removed from.</summary>
    public int Uses { get; private set; }

    public string? Read(string key) => Use().GetValueOrDefault(key);

    public void Write(string key, string value) => Use()[key] = value;

    public void Remove(string key) => Use().Remove(key);

    Dictionary<string, string> Use()
    {
        Uses++;
        return Values;
    }
}
