using System.IO.Compression;

namespace Quorvia.ContentBuilder;

/// <summary>Zips entries so that the same entries always give the same bytes, and players fetch only what changed.</summary>
static class Archive
{
    static readonly DateTimeOffset FixedTime = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public static byte[] Pack(IEnumerable<Entry> entries)
    {
        using var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var entry in entries)
            {
                var isCompressed = Path.GetExtension(entry.Name) is ".png" or ".jpg";
                var zipped = zip.CreateEntry(entry.Name, isCompressed ? CompressionLevel.NoCompression : CompressionLevel.Optimal);
                zipped.LastWriteTime = FixedTime;
                using var stream = zipped.Open();
                stream.Write(entry.Bytes);
            }
        }

        return bytes.ToArray();
    }
}
