namespace Quorvia.Client.Shell;

/// <summary>Fetches the games' packages from the asset server and builds games from them. It outlasts the scenes.</summary>
public sealed class ContentPackageLoader(ClientSettings settings) : Component
{
    const string PlatformFolder = "Android";

    public event Action<Node>? onDownloadSuccess;

    /// <summary>Takes the packages from <see cref="testUrl"/> instead of the web host.</summary>
    public bool testBuild { get; init; }
    public string testUrl { get; init; } = "";

    string BaseUrl => testBuild ? testUrl : settings.OnWebHost("/QO/GameAssets/Mobile");
    PackageStore Store => field ??= new(Host, $"{BaseUrl}/{PlatformFolder}/");

    /// <param name="dontCreate">Only fetches the package and holds it for later.</param>
    public Routine DownloadAsset(string bundleName, string assetname, bool dontCreate)
    {
        Log("DownloadAsset");
        var startTime = Stage.RealTime;
        yield return Wait.For(Store.Fetch(bundleName));
        if (dontCreate)
            yield break;

        var outcome = TryInstantiate(bundleName, assetname) ? "was" : "was not";
        Log($"{assetname} {outcome} loaded successfully in {Stage.RealTime - startTime:0.###} seconds");
    }

    protected override void OnCreated() => Stage.KeepAcrossScenes(Node);

    protected override void OnStarted()
    {
        Log(BaseUrl);
        Store.Prepare();
    }

    bool TryInstantiate(string bundleName, string assetname)
    {
        Package? package = null;
        try
        {
            package = Store.Open(bundleName);
            if (package is null)
                return false;
            if (package.Template<Named>().asset != assetname)
                throw new InvalidDataException($"It holds no template named {assetname}.");

            var game = GameCatalog.All.First(entry => entry.Asset == assetname).Build(package);
            package.ReleaseWith(game);
            onDownloadSuccess?.Invoke(game);
            return true;
        }
        catch (Exception failure)
        {
            // A template is outside data, and can be wrong in as many ways as a game reads it while it is built and set up.
            LogError($"The package {bundleName} is unusable: {failure.Message}");
            package?.Dispose();
            return false;
        }
    }

    sealed record Named(string asset);
}
