/*
 * Runs the content build on a small source tree in a temporary folder and inspects the packages
 * and manifest that come out. The constructor writes shared files, two games and the shell under
 * "content"; tests change them with Write or by deleting, call Build, and read the results under
 * "out" with Open. Build returns the names of what it rebuilt, which is how the tests tell stale
 * packages from current ones.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using SkiaSharp;

namespace Quorvia.ContentBuilder.Tests;

public sealed class ContentBuildTests : IDisposable
{
    readonly string root = Directory.CreateTempSubdirectory().FullName;

    public ContentBuildTests()
    {
        // The comment and the trailing comma are deliberate: the build must accept both in a
        // source, and the packed template holds neither.
        Write("shared/template.json", """{ "chips": [1, 5,], /* seconds */ "timer": { "bet": 30, "warn": 5 } }""");
        Write("shared/art/chip.svg", Svg(8, 8));
        Write("shared/sounds/win.wav", "fanfare");
        Write("qz1/template.json", """{ "timer": { "bet": 60 } }""");
        Write("qz1/art/chip.svg", Svg(20, 10));
        Write("rt1/sounds/red.wav", "red");
        Write("shell/art/logo.svg", Svg(4, 4));
    }

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void A_package_is_its_own_files_laid_over_the_shared_ones()
    {
        Build();

        Assert.Equal(["template.json", "art/chip.png", "sounds/red.wav", "sounds/win.wav"], Open("packages/rt1").Keys);
        // The shell gets the shared template and art but not the shared sound.
        Assert.Equal(["template.json", "art/chip.png", "art/logo.png"], Open("shell").Keys);
        // Templates merge key by key at every depth: qz1 replaces "bet" with 60, while "warn" and
        // "chips" come through from the shared one.
        Assert.Equal("""{"chips":[1,5],"timer":{"bet":60}}"""u8.ToArray(), Open("packages/qz1")["template.json"]);
        Assert.Equal(new SKSizeI(20, 10), SKBitmap.DecodeBounds(Open("packages/qz1")["art/chip.png"]).Size);
    }

    /// <summary>
    /// The rows sit on the limit: 1000 x 1000 opaque pixels make a jpeg, while one column less, or
    /// an opacity of 0.99, keeps the png.
    /// </summary>
    [Theory]
    [InlineData(1000, 1, "art/back.jpg", SKEncodedImageFormat.Jpeg)]
    [InlineData(999, 1, "art/back.png", SKEncodedImageFormat.Png)]
    [InlineData(1000, 0.99, "art/back.png", SKEncodedImageFormat.Png)]
    public void Only_large_opaque_pictures_become_jpegs(int width, double opacity, string entry, SKEncodedImageFormat format)
    {
        Write("qz1/art/back.svg", Svg(width, 1000, opacity));
        Build();

        using var codec = SKCodec.Create(new MemoryStream(Open("packages/qz1")[entry]));
        Assert.Equal(format, codec.EncodedFormat);
    }

    [Fact]
    public void Only_stale_packages_are_rebuilt_and_the_manifest_follows()
    {
        Assert.Equal(["qz1", "rt1", "shell"], Build());
        Assert.Empty(Build());

        // qz1 has a chip of its own that covers the shared one, so this change leaves it current.
        Write("shared/art/chip.svg", Svg(9, 9));
        Assert.Equal(["rt1", "shell"], Build());

        // With its own chip gone, qz1 falls back to the shared one, so a deleted source must make
        // a package stale too.
        File.Delete(Source("qz1/art/chip.svg"));
        Assert.Equal(["qz1"], Build());

        // A game without sources loses its package, and a missing output is rebuilt though its
        // sources are unchanged. Only the rebuilt one is reported.
        Directory.Delete(Source("rt1"), recursive: true);
        File.Delete(Output("shell"));
        Assert.Equal(["shell"], Build());
        Assert.False(File.Exists(Output("packages/rt1")));

        var game = File.ReadAllBytes(Output("packages/qz1"));
        var digest = Convert.ToHexStringLower(SHA256.HashData(game));
        Assert.Equal(
            $$"""{"packages":[{"name":"qz1","size":{{game.Length}},"sha256":"{{digest}}"}]}""",
            File.ReadAllText(Output("packages/manifest.json")));
    }

    [Fact]
    public void A_package_does_not_depend_on_when_it_was_built()
    {
        Build();
        var first = File.ReadAllBytes(Output("packages/rt1"));
        File.Delete(Output("packages/rt1"));
        Build();

        Assert.Equal(first, File.ReadAllBytes(Output("packages/rt1")));
        using var zip = ZipFile.OpenRead(Output("packages/rt1"));
        // Zip times are kept in steps of two seconds, so two quick builds could match by chance.
        // The year shows that the clock is not used at all.
        Assert.All(zip.Entries, entry => Assert.NotEqual(DateTime.Now.Year, entry.LastWriteTime.Year));
    }

    [Theory]
    [InlineData("qz1/art/chip.svg", "<svg><g></svg>")]
    [InlineData("qz1/art/chip.svg", "<html/>")]
    [InlineData("qz1/art/chip.svg", "")]
    [InlineData("shared/template.json", "{ chips: 1 }")]
    [InlineData("qz1/template.json", "[]")]
    [InlineData("qz1/template.json", """{ "timer": 1, "timer": 2 }""")]
    public void A_bad_source_is_named_in_one_line(string file, string text)
    {
        Write(file, text);

        var failure = Assert.Throws<BadSourceException>(Build);

        // The message must open with the full path, which is why Source returns a normalized one.
        Assert.StartsWith(Source(file), failure.Message);
        Assert.DoesNotContain('\n', failure.Message);
    }

    IReadOnlyList<string> Build() => ContentBuild.Run(Source(""), Output(""));

    string Source(string path) => Path.GetFullPath(Path.Combine(root, "content", path));

    string Output(string path) => Path.Combine(root, "out", path);

    void Write(string path, string text)
    {
        new FileInfo(Source(path)).Directory!.Create();
        File.WriteAllText(Source(path), text);
    }

    Dictionary<string, byte[]> Open(string package)
    {
        using var zip = ZipFile.OpenRead(Output(package));
        return zip.Entries.ToDictionary(entry => entry.FullName, entry =>
        {
            using var reader = new BinaryReader(entry.Open());
            // ReadBytes goes on until it has the whole entry, where a single Read on the unpacking
            // stream may return less.
            return reader.ReadBytes((int)entry.Length);
        });
    }

    /// <summary>
    /// The unit square is stretched over the whole picture whatever its proportions, so no clear
    /// margin is left and opacity alone decides whether it is opaque.
    /// </summary>
    static string Svg(int width, int height, double opacity = 1) => $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}" viewBox="0 0 1 1" preserveAspectRatio="none">
          <rect width="1" height="1" fill="gold" opacity="{opacity}"/>
        </svg>
        """;
}
