using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorvia.Engine;

/// <summary>Reads JSON into records strictly: a missing or null value that the record needs is a failure.</summary>
public static class ContentJson
{
    static readonly JsonSerializerOptions Options = new()
    {
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new JsonStringEnumConverter(), new ColorConverter() },
    };

    /// <param name="json">UTF-8, with or without a byte-order mark.</param>
    /// <exception cref="JsonException"/>
    public static T Read<T>(ReadOnlySpan<byte> json)
    {
        var mark = Encoding.UTF8.Preamble;
        return JsonSerializer.Deserialize<T>(json.StartsWith(mark) ? json[mark.Length..] : json, Options)
            ?? throw new JsonException("The document is null.");
    }

    /// <summary>Reads the answer to a request that is done. One that failed counts as unreadable.</summary>
    /// <exception cref="JsonException"/>
    public static T Read<T>(HttpRequest request) =>
        request.Error is null ? Read<T>(request.Bytes) : throw new JsonException(request.Error);

    sealed class ColorConverter : JsonConverter<SKColor>
    {
        public override SKColor Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            SKColor.TryParse(reader.GetString(), out var color) ? color : throw new JsonException("A colour reads like #RRGGBB.");

        public override void Write(Utf8JsonWriter writer, SKColor value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.ToString());
    }
}
