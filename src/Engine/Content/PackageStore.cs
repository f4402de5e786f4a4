using System.Text.Json;

namespace Quorvia.Engine;

/// <summary>Fetches packages from a folder on the web, checks them against its manifest and caches them on disk.</summary>
public sealed class PackageStore(Host host, string folderUrl)
{
    readonly Dictionary<string, byte[]> held = [];
    HttpRequest? manifestRequest;
    Manifest? manifest;

    /// <summary>Asks for the manifest ahead of the first package.</summary>
    public void Prepare() => manifestRequest ??= host.Get(folderUrl + "manifest.json");

    /// <summary>Hands over a package that <see cref="Fetch"/> has brought, or null. Fetch it again to open it again.</summary>
    public Package? Open(string name) => held.Remove(name, out var bytes) ? new(bytes) : null;

    /// <summary>Brings a package and holds it. What goes wrong is logged, and tried afresh the next time.</summary>
    public Routine Fetch(string name)
    {
        if (held.ContainsKey(name))
            yield break;

        yield return Wait.For(FetchManifest());
        if (manifest?.Packages.FirstOrDefault(entry => entry?.Name == name) is not { } listed)
        {
            Fail($"No manifest lists the package {name}.");
            yield break;
        }

        var cacheFile = Path.Combine(host.DataFolder, "packages", name);
        if (ReadCache(cacheFile) is { } cached && listed.Matches(cached))
        {
            held[name] = cached;
            yield break;
        }

        var request = host.Get(folderUrl + name);
        yield return request.Done;
        if (request.Error is not null || !listed.Matches(request.Bytes))
        {
            Fail($"The package {name} was not taken: {request.Error ?? "it does not match the manifest"}.");
            yield break;
        }

        held[name] = request.Bytes;
        WriteCache(cacheFile, request.Bytes);
    }

    Routine FetchManifest()
    {
        if (manifest is not null)
            yield break;

        Prepare();
        var request = manifestRequest!;
        yield return request.Done;
        try
        {
            manifest = ContentJson.Read<Manifest>(request);
        }
        catch (JsonException failure)
        {
            host.Log.WriteError($"The package manifest could not be read: {failure.Message}");
        }
    }

    /// <summary>The manifest itself may be what was damaged or out of date.</summary>
    void Fail(string reason)
    {
        host.Log.WriteError(reason);
        (manifest, manifestRequest) = (null, null);
    }

    static byte[]? ReadCache(string file)
    {
        try
        {
            return File.Exists(file) ? File.ReadAllBytes(file) : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    void WriteCache(string file, byte[] bytes)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllBytes(file, bytes);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            host.Log.WriteError($"The package could not be cached: {failure.Message}");
        }
    }
}
