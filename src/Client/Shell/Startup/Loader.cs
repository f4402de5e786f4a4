using System.Text.Json;

namespace Quorvia.Client.Shell;

/// <summary>The first scene: checks the version, fetches the first four games and goes on to the lobby scene.</summary>
public sealed class Loader(ClientSettings settings, Func<Node> buildLobbyScene) : Component, IFrameListener
{
    const double NoticeSeconds = 0.5;

    static readonly (int Percent, string Package, string Asset)[] Preloads =
        [(0, "kvn1", "GameKVN"), (32, "qz1", "GameQZ"), (48, "yx_ab1", "GameYX_AB"), (80, "wk1", "GameWK")];

    SceneLoading? sceneLoading;

    public required Text loadingTxt { get; init; }
    public required Slider loadingSlider { get; init; }
    public required UpdatePanel updateDialog { get; init; }
    public required Node alertDialog { get; init; }

    public void Quit() => Stage.Quit();

    public void OnFrame()
    {
        if (sceneLoading is not null)
            loadingSlider.Value = sceneLoading.Progress / SceneLoading.Ready;
    }

    protected override void OnStarted() => StartRoutine(CheckVersion());

    static VersionObject? ReadVersion(HttpRequest request)
    {
        try
        {
            return ContentJson.Read<VersionObject>(request);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    Routine CheckVersion()
    {
        Log("loading version url");
        loadingTxt.Value = "Checking for updates...";
        var request = Host.Get(settings.OnWebHost("/QO/QO_API/index.php?api=game_details"));
        yield return request.Done;

        if (request.Error is not null)
            Log("Error Connecting to server");

        if (ReadVersion(request) is not { } version)
        {
            loadingTxt.Value = "";
            alertDialog.Shown = true;
        }
        else if (version.M != Host.App.Version)
        {
            loadingTxt.Value = $"This version of {AppInfo.ProductName} is out of date.";
            updateDialog.EnablePanel(true);
            updateDialog.Upgrade();
        }
        else
        {
            yield return Wait.For(Preload());
            yield return Wait.For(LoadLobby());
        }
    }

    Routine Preload()
    {
        foreach (var (index, (percent, package, asset)) in Preloads.Index())
        {
            Log($"downloading asset {index + 1}");
            ShowDownloaded(percent);
            yield return Wait.For(Stage.Single<ContentPackageLoader>().DownloadAsset(package, asset, dontCreate: true));
        }

        ShowDownloaded(100);
        Log("downloading complete");
    }

    Routine LoadLobby()
    {
        loadingTxt.Value = "Connecting...";
        yield return Wait.Seconds(NoticeSeconds);

        loadingTxt.Value = "Loading...";
        yield return Wait.Seconds(NoticeSeconds);

        sceneLoading = Stage.LoadScene(buildLobbyScene);
    }

    void ShowDownloaded(int percent)
    {
        loadingTxt.Value = $"Downloading Update : {percent} %";
        loadingSlider.Value = percent / 100f;
    }

    /// <summary>"M" is this app's current version; the record's "P" and "D" are of no use to it.</summary>
    sealed record VersionObject(string? M = null);
}
