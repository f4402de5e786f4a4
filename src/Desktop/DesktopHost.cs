/*
 * Gives the game its clock, storage, sound, web and clipboard by handing each call to a helper
 * object or to SDL. The log comes from a property initializer, so it is ready when the constructor
 * passes it to the stores and the audio. Web requests move on only when the main loop calls
 * Web.Report, once a frame.
 */
using System.Diagnostics;
using static SDL.SDL3;

namespace Quorvia.Desktop;

/// <summary>The real world: the system's clock, sound, web, stores and clipboard. Open the window first.</summary>
public sealed class DesktopHost : Host, IDisposable
{
    const string DeviceIdKey = "deviceId";

    readonly Stopwatch clock = Stopwatch.StartNew();
    readonly AudioOutput audio;

    public DesktopHost(string dataFolder)
    {
        DataFolder = dataFolder;
        Settings = new KeyValueStore(new PlainFile(Path.Combine(dataFolder, "preferences.json")), Log);
        Credentials = new KeyValueStore(new CredentialVault(Path.Combine(dataFolder, "credentials")), Log);
        // A first run stores a random id of 32 hex digits. Later runs find it in the store and
        // leave it alone, so the app keeps its id between runs.
        if (Settings.Read(DeviceIdKey) is null)
            Settings.Write(DeviceIdKey, Guid.NewGuid().ToString("N"));

        App = new(Settings.Read(DeviceIdKey)!);
        audio = new(Log);
    }

    public override double Seconds => clock.Elapsed.TotalSeconds;
    public override DateTime LocalNow => DateTime.Now;
    public override Random Random => Random.Shared;
    public override AppInfo App { get; }
    public override string DataFolder { get; }
    public override ILog Log { get; } = new ConsoleLog();
    public override IKeyValueStore Settings { get; }
    public override IKeyValueStore Credentials { get; }

    public override bool KeepScreenAwake
    {
        get => !SDL_ScreenSaverEnabled();
        // SDL switches the screen saver, so staying awake means disabling it, and the getter
        // inverts in the same way.
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    internal WebFetcher Web { get; } = new();

    public override HttpRequest Get(string url) => Web.Get(url);

    public override void Play(Playback playback) => audio.Play(playback);

    public override string ReadClipboard() => SDL_GetClipboardText() ?? "";

    public override void OpenLink(string url) => SystemOpener.OpenLink(url, Log);

    public override void OpenFile(string path) => SystemOpener.OpenFile(path);

    public void Dispose()
    {
        audio.Dispose();
        Web.Dispose();
    }
}
