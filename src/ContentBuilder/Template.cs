using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quorvia.ContentBuilder;

/// <summary>Merges hand-written templates into the strict JSON that a package holds.</summary>
static class Template
{
    public const string FileName = "template.json";

    static readonly JsonDocumentOptions HandWritten = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
    };

    /// <summary>A top-level key of a later file replaces the earlier one whole.</summary>
    public static Entry Merge(IEnumerable<string> paths)
    {
        var merged = new JsonObject();
        foreach (var (key, value) in paths.SelectMany(Read))
            merged[key] = value?.DeepClone();

        return new Entry(FileName, JsonSerializer.SerializeToUtf8Bytes(merged));
    }

    static JsonObject Read(string path)
    {
        try
        {
            return JsonNode.Parse(File.ReadAllText(path), documentOptions: HandWritten) as JsonObject
                ?? throw new BadSourceException(path, "A template must be a JSON object.");
        }
        catch (JsonException failure)
        {
            throw new BadSourceException(path, failure.Message);
        }
    }
}
