namespace Quorvia.Engine.Headless;

/// <summary>A world with no display, whose clock is stepped by hand and which records what the app does to it.</summary>
public sealed class HeadlessHost(int seed = 1) : Host, IDisposable
{
    readonly List<HttpRequest> pending = [];
    double seconds;

    public override double Seconds => seconds;
    public DateTime StartedAt { get; init; } = new(2024, 3, 5, 14, 30, 0);
    public override DateTime LocalNow => StartedAt.AddSeconds(seconds);
    public override Random Random { get; } = new(seed);
    public override AppInfo App { get; } = new("headless-device");
    public override string DataFolder { get; } = Path.Combine(Path.GetTempPath(), $"quorvia-{Guid.NewGuid():N}");
    public override RecordedLog Log { get; } = new();
    public override MemoryStore Settings { get; } = new();
    public override MemoryStore Credentials { get; } = new();
    public override bool KeepScreenAwake { get; set; }

    /// <summary>Stands in for the web. It is asked again at every advance about a request that it leaves open.</summary>
    public Action<HttpRequest> Web { get; set; } = request => request.Fail("There is no web host.");

    public string Clipboard { get; set; } = "";
    public List<string> RequestedUrls { get; } = [];
    public List<Playback> Played { get; } = [];

    /// <summary>The links and files that were handed to the system.</summary>
    public List<string> Opened { get; } = [];

    /// <summary>Lets time pass between two frames.</summary>
    public void Advance(double elapsed)
    {
        seconds += elapsed;
        foreach (var request in pending)
            if (!request.IsDone)
                Web(request);

        pending.RemoveAll(static request => request.IsDone);
    }

    public override HttpRequest Get(string url)
    {
        RequestedUrls.Add(url);
        pending.Add(new(url));
        return pending[^1];
    }

    public override void Play(Playback playback)
    {
        playback.Ended = !playback.Loops;
        Played.Add(playback);
    }

    public override string ReadClipboard() => Clipboard;

    public override void OpenLink(string url) => Opened.Add(url);

    public override void OpenFile(string path) => Opened.Add(path);

    public void Dispose()
    {
        if (Directory.Exists(DataFolder))
            Directory.Delete(DataFolder, recursive: true);
    }
}
