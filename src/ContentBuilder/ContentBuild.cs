using System.Collections.Concurrent;

namespace Quorvia.ContentBuilder;

/// <summary>Brings an output folder up to date with a content folder.</summary>
public static class ContentBuild
{
    /// <returns>The names of the packages that were stale.</returns>
    /// <exception cref="BadSourceException">A picture or a template is faulty.</exception>
    public static IReadOnlyList<string> Run(string contentFolder, string outputFolder)
    {
        var output = new OutputFolder(outputFolder);
        var packages = PackageSources.FindAll(contentFolder);
        var stale = packages
            .Select(sources => (Sources: sources, Fingerprint: sources.Fingerprint()))
            .Where(package => !output.Holds(package.Sources.Name, package.Fingerprint))
            .ToList();

        var pictures = new ConcurrentDictionary<string, Entry>();
        InParallel(stale.SelectMany(package => package.Sources.Art).Distinct(), path => pictures[path] = Picture.Rasterise(path));
        InParallel(stale, package => output.Store(package.Sources.Name, package.Fingerprint, Pack(package.Sources, pictures)));

        var names = packages.Select(package => package.Name).ToList();
        output.WriteManifest(names.Where(name => name != PackageSources.Shell));
        output.RemoveAllBut(names);
        return [.. stale.Select(package => package.Sources.Name)];
    }

    static byte[] Pack(PackageSources sources, ConcurrentDictionary<string, Entry> pictures) => Archive.Pack(
    [
        Template.Merge(sources.Templates),
        .. sources.Art.Select(path => pictures[path]),
        .. sources.Sounds.Select(path => new Entry($"sounds/{Path.GetFileName(path)}", File.ReadAllBytes(path))),
    ]);

    /// <summary>Throws only the first failure: a faulty shared file would otherwise be reported once a package.</summary>
    static void InParallel<T>(IEnumerable<T> items, Action<T> work) =>
        Parallel.ForEachAsync(items, (item, _) =>
        {
            work(item);
            return ValueTask.CompletedTask;
        }).GetAwaiter().GetResult();
}
