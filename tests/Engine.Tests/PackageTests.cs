/*
 * Checks how PackageStore downloads, verifies and caches a package, and how Package reports
 * missing content. The constructor builds one zip and a manifest with its size and digest, and
 * lets the host answer requests from the dictionary `web`. Tests damage an entry there or the
 * cached file, then call Fetch, which runs the store's routine to its end and opens the result.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace Quorvia.Engine.Tests;

public class PackageTests : StageTest
{
    const string Folder = "http://web/";

    readonly byte[] package = Zip("template.json", """{ "chips": [1, 5] }""");
    readonly Dictionary<string, byte[]> web = [];

    public PackageTests()
    {
        var digest = Convert.ToHexString(SHA256.HashData(package));
        web["game"] = package;
        web["manifest.json"] = Encoding.UTF8.GetBytes(
            $$"""{ "packages": [{ "name": "game", "size": {{package.Length}}, "sha256": "{{digest}}" }] }""");
        // The entry is looked up when the request arrives, so a test can swap a file between two
        // fetches.
        Host.Web = request => request.Complete(web[request.Url[Folder.Length..]]);
    }

    [Fact]
    public void A_package_comes_from_the_cache_until_that_is_damaged()
    {
        Fetch(new(Host, Folder));
        Fetch(new(Host, Folder));
        // Two separate stores made one request between them, so the second took the package from
        // disk.
        Assert.Single(Host.RequestedUrls, Folder + "game");

        var cached = Directory.GetFiles(Host.DataFolder, "*", SearchOption.AllDirectories).Single();
        File.WriteAllBytes(cached, Damaged(package));
        using var opened = Fetch(new(Host, Folder));

        Assert.Equal([1, 5], opened!.Template<Template>().Chips);
        // The damaged file has been replaced by a fresh download.
        Assert.Equal(package, File.ReadAllBytes(cached));
    }

    [Theory]
    [InlineData("game", 1), InlineData("manifest.json", 2)]
    public void A_damaged_download_is_refused_and_the_next_good_one_is_taken(string file, int errors)
    {
        var store = new PackageStore(Host, Folder);
        var good = web[file];

        web[file] = Damaged(good);
        Assert.Null(Fetch(store));
        Assert.False(Directory.Exists(Host.DataFolder));
        // Without this claim, Dispose would fail the test for the errors it provoked.
        ClaimErrors(errors);

        web[file] = good;
        Assert.NotNull(Fetch(store));
    }

    [Fact]
    public void Whatever_a_package_lacks_is_reported_as_invalid_data()
    {
        using var opened = new Package(Zip("template.json", "{}"));

        Assert.Throws<InvalidDataException>(opened.Template<Template>);
        Assert.Throws<InvalidDataException>(() => opened.Sprite("missing"));
    }

    Package? Fetch(PackageStore store)
    {
        // Six frames must be enough for the routine; a refused package then shows as null from
        // Open.
        var job = AddProbe().StartRoutine(store.Fetch("game"));
        Run(0.1);
        Assert.False(job.IsRunning);
        return store.Open("game");
    }

    /// <summary>
    /// Inverts the first byte and keeps the length, so the size in the manifest still matches while
    /// the digest does not.
    /// </summary>
    static byte[] Damaged(byte[] bytes) => [(byte)~bytes[0], .. bytes[1..]];

    static byte[] Zip(string entry, string text)
    {
        var bytes = new MemoryStream();
        // The writer is disposed before the archive, and the archive writes its directory on
        // disposal, so the bytes are complete only after this block.
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        using (var writer = new StreamWriter(archive.CreateEntry(entry).Open()))
            writer.Write(text);

        return bytes.ToArray();
    }

    sealed record Template(int[] Chips);
}
