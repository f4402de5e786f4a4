using Quorvia.PracticeServer;

namespace Quorvia.Client.Tests;

/// <summary>An update package on disk, and a server that offers it to an app that it finds out of date.</summary>
sealed class UpdateFile : IDisposable
{
    readonly string path = Path.GetTempFileName();

    public UpdateFile()
    {
        new Random(1).NextBytes(Bytes);
        File.WriteAllBytes(path, Bytes);
    }

    public byte[] Bytes { get; } = new byte[10_000];

    public ServerOptions AtStart => Offered with { AppVersion = "2.0.0" };
    public ServerOptions AtLogin => Offered with { MinimumVersion = "2.0.0" };

    ServerOptions Offered => new() { UpdateFile = path, AppName = new ClientSettings().AppName };

    public static string SavedPath(App app) => Path.Combine(app.Host.DataFolder, "Quorvia.zip");

    /// <summary>Nothing was saved or opened, and the app runs on.</summary>
    public static void ExpectNotInstalled(App app) =>
        Assert.Equal((false, 0, false), (File.Exists(SavedPath(app)), app.Host.Opened.Count, app.Stage.HasQuit));

    public void Dispose() => File.Delete(path);
}
