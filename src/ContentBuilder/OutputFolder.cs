using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Quorvia.ContentBuilder;

/// <summary>The built packages, their manifest, and a fingerprint of what each was built from.</summary>
sealed class OutputFolder(string root)
{
    string ManifestPath => Path.Combine(root, "packages", "manifest.json");

    string FingerprintFolder => Path.Combine(root, "fingerprints");

    public bool Holds(string package, string fingerprint) =>
        File.Exists(PathOf(package)) && HasBytes(FingerprintOf(package), Encoding.UTF8.GetBytes(fingerprint));

    public void Store(string package, string fingerprint, byte[] bytes)
    {
        // Emptied first, so that an interrupted build never leaves new bytes under the old fingerprint.
        Write(FingerprintOf(package), []);
        Write(PathOf(package), bytes);
        Write(FingerprintOf(package), Encoding.UTF8.GetBytes(fingerprint));
    }

    /// <summary>Deletes packages built earlier whose folder is gone. Files that the builder did not make are left alone.</summary>
    public void RemoveAllBut(IEnumerable<string> packages)
    {
        var builtEarlier = Directory.CreateDirectory(FingerprintFolder).GetFiles().Select(file => file.Name);
        foreach (var package in builtEarlier.Except(packages))
        {
            File.Delete(PathOf(package));
            File.Delete(FingerprintOf(package));
        }
    }

    public void WriteManifest(IEnumerable<string> games)
    {
        var packages =
            from name in games
            let bytes = File.ReadAllBytes(PathOf(name))
            select new { name, size = bytes.Length, sha256 = Convert.ToHexStringLower(SHA256.HashData(bytes)) };
        Write(ManifestPath, JsonSerializer.SerializeToUtf8Bytes(new { packages }));
    }

    string PathOf(string package) =>
        package == PackageSources.Shell ? Path.Combine(root, package) : Path.Combine(root, "packages", package);

    string FingerprintOf(string package) => Path.Combine(FingerprintFolder, package);

    /// <summary>Replaces the file in one step, and leaves it untouched when it would not change.</summary>
    void Write(string path, byte[] bytes)
    {
        if (HasBytes(path, bytes))
            return;

        new FileInfo(path).Directory!.Create();
        var draft = Path.Combine(root, Path.GetRandomFileName());
        File.WriteAllBytes(draft, bytes);
        File.Move(draft, path, overwrite: true);
    }

    static bool HasBytes(string path, byte[] bytes) => File.Exists(path) && File.ReadAllBytes(path).SequenceEqual(bytes);
}
