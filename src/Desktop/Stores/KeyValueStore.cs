/*
 * Holds the texts in a dictionary that is filled from the storage at first use and answers every
 * read from then on. Each change rewrites the whole object, and a storage failure goes to the log
 * instead of the caller.
 */
using System.Text.Json;

namespace Quorvia.Desktop;

/// <summary>Texts kept as one JSON object. When the storage fails they still last until the app ends.</summary>
public sealed class KeyValueStore(IStorage storage, ILog log) : IKeyValueStore
{
    Dictionary<string, string> Values => field ??= Load();

    public string? Read(string key) => Values.GetValueOrDefault(key);

    public void Write(string key, string value)
    {
        Values[key] = value;
        Save();
    }

    public void Remove(string key)
    {
        // Removing a key that is not there costs no write.
        if (Values.Remove(key))
            Save();
    }

    Dictionary<string, string> Load()
    {
        try
        {
            // No bytes and a JSON null both give an empty dictionary.
            return storage.Load() is { Length: > 0 } json ? JsonSerializer.Deserialize<Dictionary<string, string>>(json) ?? [] : [];
        }
        catch (Exception failure)
        {
            log.WriteError($"{storage} cannot be read, and counts as empty: {failure.Message}");
            // This result is kept, so the read is not tried again and the next save writes only
            // what was set since.
            return [];
        }
    }

    void Save()
    {
        try
        {
            storage.Save(JsonSerializer.SerializeToUtf8Bytes(Values));
        }
        catch (Exception failure)
        {
            log.WriteError($"{storage} cannot be written: {failure.Message}");
        }
    }
}
