/*
 * Lets a test alter a room's package and have the app download the result. Republish takes the
 * package from the test server, passes it through the given change, and answers later requests for
 * the manifest and the package itself; WithTemplate is such a change, made to the template inside
 * the zip.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quorvia.Client.Tests;

static class PackageEditing
{
    /// <summary>Publishes a changed package in place of a room's own, with a manifest that vouches for it.</summary>
    public static void Republish(this App app, string room, Func<byte[], byte[]> change)
    {
        var name = GameCatalog.All.Single(game => game.Room == room).Package;
        var package = change(app.Web.Get($"/QO/GameAssets/Mobile/Android/{name}").Body);
        // Size and hash are taken from the changed bytes, so the manifest agrees with what is
        // served.
        var entry = new { name, size = package.Length, sha256 = Convert.ToHexString(SHA256.HashData(package)) };
        app.Serve("manifest.json", JsonSerializer.Serialize(new { packages = new[] { entry } }));
        app.Intercept($"Android/{name}", request => request.Complete(package));
    }

    public static byte[] WithTemplate(this byte[] package, Action<JsonNode> edit)
    {
        using var bytes = new MemoryStream();
        bytes.Write(package);
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Update, leaveOpen: true))
        using (var file = archive.GetEntry("template.json")!.Open())
        {
            var template = JsonNode.Parse(file)!;
            edit(template);
            // Parsing leaves the stream at its end, so without this the new text would follow the
            // old.
            file.SetLength(0);
            JsonSerializer.Serialize(file, template);
        }

        // The archive writes its changes when it is disposed, so the bytes are taken only after
        // the block.
        return bytes.ToArray();
    }
}
