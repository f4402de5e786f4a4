/*
 * Serves the entries of a zip archive by name. Sprite and Clip make one object per name and return
 * that same one afterwards, while Template parses anew at each call. All of them go through
 * Reader, which checks an entry at once but unpacks it only when the returned function is called.
 * The archive therefore has to stay open for as long as a sprite or clip may still need its bytes.
 */
using System.IO.Compression;
using System.Text.Json;

namespace Quorvia.Engine;

/// <summary>A content package opened in memory: a template, sprites and clips. It holds no code.</summary>
/// <remarks>Anything missing or unreadable raises <see cref="InvalidDataException"/>.</remarks>
public sealed class Package(byte[] bytes) : IDisposable
{
    /// <summary>
    /// 32 MiB, or 33,554,432 bytes, compared with the unpacked size that the archive states.
    /// </summary>
    const long LargestEntryBytes = 32 << 20;

    readonly ZipArchive archive = new(new MemoryStream(bytes, writable: false));
    readonly Dictionary<string, Sprite> sprites = [];
    readonly Dictionary<string, Clip> clips = [];

    /// <summary>The template read as a record; keys that the record does not have are passed over.</summary>
    public T Template<T>()
    {
        try
        {
            // The second pair of parentheses unpacks the entry right away. A missing template
            // fails in Reader, outside the catch below.
            return ContentJson.Read<T>(Reader("template.json")());
        }
        catch (JsonException failure)
        {
            throw new InvalidDataException($"The package's template is unreadable: {failure.Message}", failure);
        }
    }

    public Sprite Sprite(string name)
    {
        if (!sprites.TryGetValue(name, out var sprite))
        {
            // A JPEG wins over a PNG of the same name; with neither, the failure names the PNG.
            var photo = $"art/{name}.jpg";
            sprites[name] = sprite = new(name, Reader(archive.GetEntry(photo) is null ? $"art/{name}.png" : photo));
        }

        return sprite;
    }

    public Sprite[] Sprites(IEnumerable<string> names) => [.. names.Select(Sprite)];

    public Clip Clip(string name)
    {
        if (!clips.TryGetValue(name, out var clip))
            clips[name] = clip = new(name, Reader($"sounds/{name}.wav"));

        return clip;
    }

    /// <summary>Releases the package when a node is destroyed.</summary>
    public void ReleaseWith(Node owner) => owner.Add(new Release(this));

    public void Dispose()
    {
        // Sprites handed out end with the package. Clips hold only managed samples and need no
        // release, but one not yet read can no longer be.
        foreach (var sprite in sprites.Values)
            sprite.Dispose();
        archive.Dispose();
    }

    Func<byte[]> Reader(string entryName)
    {
        // A missing entry is null and fails this pattern just as one that is too large does.
        if (archive.GetEntry(entryName) is not { Length: <= LargestEntryBytes } entry)
            throw new InvalidDataException($"The package has no usable {entryName}.");

        return () =>
        {
            using var stream = entry.Open();
            // The buffer has the stated size, so content that ends early is caught by the count
            // below.
            var content = new byte[entry.Length];
            return stream.ReadAtLeast(content, content.Length, throwOnEndOfStream: false) == content.Length
                ? content
                : throw new InvalidDataException($"The package's {entryName} is cut short.");
        };
    }

    sealed class Release(Package package) : Component
    {
        protected override void OnDestroyed() => package.Dispose();
    }
}
