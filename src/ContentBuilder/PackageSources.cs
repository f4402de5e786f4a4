/*
 * Works out which source files make up each package and condenses them into a fingerprint. FindAll
 * lists the packages, Find layers a package's own folder over the shared one, and ContentBuild
 * compares the fingerprint with the stored one to decide whether to rebuild.
 */
using System.Security.Cryptography;
using System.Text;

namespace Quorvia.ContentBuilder;

/// <summary>The files that go into one package: its own, over those that all packages share.</summary>
sealed record PackageSources(string Name, string[] Templates, string[] Art, string[] Sounds)
{
    public const string Shell = "shell";
    const string Shared = "shared";

    public static PackageSources[] FindAll(string contentFolder) =>
    [
        .. new DirectoryInfo(contentFolder).GetDirectories()
            .Select(folder => folder.Name)
            .Where(name => name != Shared && !name.StartsWith('.'))
            .Order(StringComparer.Ordinal)
            .Select(name => Find(contentFolder, name)),
    ];

    /// <summary>Changes whenever a source is edited, added, renamed or deleted, and with the builder itself.</summary>
    public string Fingerprint()
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        // A rebuilt builder with a new module id makes every package stale, since it might turn
        // the same sources into different bytes.
        hash.AppendData(typeof(PackageSources).Module.ModuleVersionId.ToByteArray());
        foreach (var path in Templates.Concat(Art).Concat(Sounds))
        {
            // Only the file name is hashed, not its folder, so moving the whole content folder
            // leaves the packages fresh.
            hash.AppendData(Encoding.UTF8.GetBytes(Path.GetFileName(path)));
            hash.AppendData(SHA256.HashData(File.ReadAllBytes(path)));
        }

        return Convert.ToHexStringLower(hash.GetHashAndReset());
    }

    static PackageSources Find(string contentFolder, string name)
    {
        var own = Path.Combine(contentFolder, name);
        // The shared layer must come first: templates are merged in this order, and TopmostFiles
        // lets the last layer win.
        string[] layers = [Path.Combine(contentFolder, Shared), own];
        return new PackageSources(
            name,
            Templates: [.. layers.Select(layer => Path.Combine(layer, Template.FileName)).Where(File.Exists)],
            Art: TopmostFiles(layers, "art", "*.svg"),
            Sounds: TopmostFiles(name == Shell ? [own] : layers, "sounds", "*.wav"));
    }

    /// <summary>
    /// If both layers hold logo.svg, only the package's own is kept. Sorting by name keeps the
    /// fingerprint independent of the order in which the file system lists files.
    /// </summary>
    static string[] TopmostFiles(string[] layers, string subfolder, string pattern) =>
    [
        .. layers.Select(layer => Path.Combine(layer, subfolder))
            .Where(Directory.Exists)
            .SelectMany(folder => Directory.GetFiles(folder, pattern))
            .GroupBy(Path.GetFileName, (_, namesakes) => namesakes.Last())
            .OrderBy(Path.GetFileName, StringComparer.Ordinal),
    ];
}
