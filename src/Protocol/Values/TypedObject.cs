/*
 * Holds the content of a message, or of an object nested in one, as an ordered map from name to
 * boxed value. The typed Put methods fix the type that is stored, and the typed getters go through
 * Get, which accepts no other. Frame encodes from Entries and decodes through the internal Put, so
 * that order and types survive the trip.
 */
namespace Quorvia.Protocol;

/// <summary>Named values that keep their order and their exact types.</summary>
/// <remarks>Reading a missing key, or a value as another type, throws <see cref="ProtocolException"/>.</remarks>
public sealed class TypedObject
{
    /// <summary>
    /// Putting an existing key again replaces its value but keeps its place: a=1, b=2, a=3 gives
    /// a=3, b=2.
    /// </summary>
    readonly OrderedDictionary<string, object> values = [];

    public int Count => values.Count;
    public IReadOnlyList<string> Keys => values.Keys;

    public bool ContainsKey(string key) => values.ContainsKey(key);

    public TypedObject PutShortString(string key, string value) => Put(key, new ShortString(value));
    public TypedObject PutText(string key, string value) => Put(key, value);
    public TypedObject PutBool(string key, bool value) => Put(key, value);
    public TypedObject PutInt(string key, int value) => Put(key, value);
    public TypedObject PutLong(string key, long value) => Put(key, value);
    public TypedObject PutObject(string key, TypedObject value) => Put(key, value);
    public TypedObject PutArray(string key, TypedArray value) => Put(key, value);

    public string GetShortString(string key) => Get<ShortString>(key).Value;
    public string GetText(string key) => Get<string>(key);
    public bool GetBool(string key) => Get<bool>(key);
    public int GetInt(string key) => Get<int>(key);
    public long GetLong(string key) => Get<long>(key);
    public TypedObject GetObject(string key) => Get<TypedObject>(key);
    public TypedArray GetArray(string key) => Get<TypedArray>(key);

    /// <summary>Shows order and types ('short', "text", 1, 1L) and is safe to log: passwords are masked.</summary>
    public override string ToString() =>
        "{" + string.Join(", ", values.Select(entry => $"{entry.Key}: {Show(entry.Key, entry.Value)}")) + "}";

    internal IEnumerable<KeyValuePair<string, object>> Entries => values;

    internal TypedObject Put(string key, object value)
    {
        // A null has no form on the wire, and Get relies on every stored value having a type.
        ArgumentNullException.ThrowIfNull(value);
        values[key] = value;
        return this;
    }

    T Get<T>(string key)
    {
        if (!values.TryGetValue(key, out var value))
            throw new ProtocolException($"\"{key}\" is missing");

        // No conversion is tried: GetLong on a value stored by PutInt throws, naming Int32 and
        // Int64.
        return value is T typed ? typed : throw new ProtocolException($"\"{key}\" is {value.GetType().Name}, not {typeof(T).Name}");
    }

    /// <summary>
    /// The password arm must stay first, or the type arms would print the value. Nested objects
    /// come back through ToString, so their keys are checked too.
    /// </summary>
    static string Show(string key, object value) => value switch
    {
        _ when key.Contains("password", StringComparison.OrdinalIgnoreCase) => "***",
        ShortString text => $"'{text.Value}'",
        string text => $"\"{text}\"",
        bool flag => flag ? "true" : "false",
        long number => $"{number}L",
        _ => $"{value}",
    };
}

sealed record ShortString(string Value);
