/*
 * Runs the client and its practice server in one process and drives the client's loop from the
 * calling thread. The constructor starts everything, LogIn comes next, and then Join and Leave
 * alternate. Each of these makes its request and runs frames through RunUntil until the
 * interface's state shows the outcome.
 */
using Quorvia.Client;
using Quorvia.PracticeServer;

namespace Quorvia.Bench;

/// <summary>The desktop app as it starts with no server named, so with the practice server inside its process. The settings
/// of the environment are left out; the window is drawn by what the app picks for itself.</summary>
sealed class PlayingApp : IDisposable
{
    const int Chips = 10_000_000;
    const double SecondsToWait = 60;

    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("quorvia-");
    readonly GameWindow window;
    readonly DesktopHost host;
    readonly PracticeHost practice;
    string place = "the lobby";

    public PlayingApp(int roundSeconds)
    {
        var settings = new AppSettings(new(
            [$"--{Setting.DataDir.Name}", data.FullName, $"--{Setting.RoundSeconds.Name}", $"{roundSeconds}",
                $"--{Setting.Chips.Name}", $"{Chips}"],
            _ => null));
        window = GameWindow.Open(settings.Window);
        host = new DesktopHost(settings.DataFolder);
        // Port 0 lets the system pick a free port, so the server is started before the client's
        // settings are made from it.
        practice = PracticeHost.StartAsync(settings.Server with { Port = 0, WebPort = 0 }).GetAwaiter().GetResult();
        var shell = File.ReadAllBytes(Path.Combine(AppSettings.ContentFolder, "shell"));
        Stage = ClientApp.Start(host, settings.ClientOf(practice), new TcpConnector(), shell);
        Loop = new MainLoop(window, host, Stage);
    }

    public Stage Stage { get; }
    public MainLoop Loop { get; }

    UIManager UI => UIManager.Instance(Stage);

    public void LogIn()
    {
        RunUntil("the connection", () => Stage.Root.Find("ServerConnect")?.Get<ServerConnect>() is { IsConnected: true });
        ServerConnect.Instance(Stage).SendLoginRequest(App.User, App.Password);
        RunUntil("the lobby", () => UI.lobbyState == LobbyState.LOBBY);
    }

    public Game Join(string room)
    {
        place = room;
        ServerConnect.Instance(Stage).JoinRoom(room);
        // Being in the game is not enough: its state must also have left INITIATED before the
        // caller gets it.
        RunUntil("the game's snapshot", () => UI is { lobbyState: LobbyState.IN_GAME, iGame: Game { gameState: not GameState.INITIATED } });
        return (Game)UI.iGame!;
    }

    public void Leave()
    {
        UI.header.CloseGame();
        RunUntil("the way back to the lobby", () => UI.lobbyState == LobbyState.LOBBY);
        // Changed only after the wait, so that a timeout on the way out still names the room.
        place = "the lobby";
    }

    /// <exception cref="TimeoutException">The game did not come to it within a minute.</exception>
    public void RunUntil(string what, Func<bool> condition)
    {
        // The condition is tested before the first frame, so one that already holds runs none. The
        // deadline is in stage time: a wait begun at 100 throws once a frame ends past 160, even
        // if that frame met the condition.
        for (var deadline = Stage.Time + SecondsToWait; !condition(); Thread.Sleep(10))
        {
            Loop.RunFrame();
            if (Stage.Time > deadline)
                throw new TimeoutException($"{place} did not come to {what} in {SecondsToWait} s.");
        }
    }

    public void Dispose()
    {
        Loop.Dispose();
        practice.DisposeAsync().AsTask().Wait();
        host.Dispose();
        window.Dispose();
        // The folder goes last, after the host that was built on it.
        data.Delete(recursive: true);
    }
}
