namespace Quorvia.Engine.Headless;

/// <summary>A store that lasts as long as the object.</summary>
public sealed class MemoryStore : IKeyValueStore
{
    public Dictionary<string, string> Values { get; } = [];

    public string? Read(string key) => Values.GetValueOrDefault(key);

    public void Write(string key, string value) => Values[key] = value;

    public void Remove(string key) => Values.Remove(key);
}
