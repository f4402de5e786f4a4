using Quorvia.Client;
using Quorvia.PracticeServer;

namespace Quorvia.Bench;

/// <summary>Compares two processes of their own: the floor's, and the desktop client's playing against a server in this one.</summary>
static class MemoryBench
{
    const int GameChanges = 50;
    const int RoundSeconds = 8;
    const int ResultSeconds = 4;
    const string FiguresMark = "resident bytes:";

    static readonly string ContentFolder = Path.Combine(AppContext.BaseDirectory, "content");

    public static async Task<(string, double)[]> Run()
    {
        await using var server = await PracticeHost.StartAsync(new()
        {
            Port = 0,
            WebPort = 0,
            Balance = 10_000_000,
            RoundSeconds = RoundSeconds,
            ResultSeconds = ResultSeconds,
            ContentFolder = Path.Combine(ContentFolder, "packages"),
        });
        var floor = Child("floor")[0];
        var client = Child("client", $"{server.Port}", server.WebUrl);
        var (peak, early, late) = (client[0], client[1], client[2]);

        Console.WriteLine($"Resident MB: floor {floor / 1e6:F0}, client's peak {peak / 1e6:F0}, "
            + $"after {GameCatalog.All.Count} games {early / 1e6:F0}, after {GameChanges} {late / 1e6:F0}");
        return [("memory_ratio", peak / floor), ("switch_growth_percent", (late / early - 1) * 100)];
    }

    /// <returns>Whether the arguments asked for one of the two measured processes.</returns>
    public static bool RunAsChild(string[] arguments)
    {
        if (arguments is ["floor"])
            DrawFloor();
        else if (arguments is ["client", var port, var webHost])
            Play(new() { ServerPort = int.Parse(port), WebHost = webHost });
        else
            return false;

        return true;
    }

    static double[] Child(params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(MemoryBench).Assembly.Location, .. arguments]) { RedirectStandardOutput = true };
        using var child = Process.Start(start)!;
        var figures = child.StandardOutput.ReadToEnd().Split(FiguresMark)[1];
        return [.. figures.Split('\n')[0].Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(double.Parse)];
    }

    static long Peak => Process.GetCurrentProcess().PeakWorkingSet64;

    static void DrawFloor()
    {
        using var window = Floor.OpenWindow();
        using var floor = new Floor(window);
        floor.Measure(frames: 1200);
        Console.WriteLine($"{FiguresMark} {Peak}");
    }

    /// <summary>Stakes every seat and sees a spin in each room, and then goes on changing rooms.</summary>
    static void Play(ClientSettings settings)
    {
        var data = Directory.CreateTempSubdirectory("quorvia-");
        using var window = GameWindow.Open(new());
        using var host = new DesktopHost(data.FullName);
        var stage = ClientApp.Start(host, settings, new TcpConnector(), File.ReadAllBytes(Path.Combine(ContentFolder, "shell")));
        using var loop = new MainLoop(window, host, stage);

        RunUntil(() => stage.Root.Find("ServerConnect")?.Get<ServerConnect>() is { IsConnected: true });
        var (server, ui, early) = (ServerConnect.Instance(stage), UIManager.Instance(stage), 0L);
        server.SendLoginRequest(App.User, App.Password);
        RunUntil(() => ui.lobbyState == LobbyState.LOBBY);
        for (var change = 1; change <= GameChanges; change++)
        {
            server.JoinRoom(GameCatalog.All[(change - 1) % GameCatalog.All.Count].Room);
            RunUntil(() => ui is { lobbyState: LobbyState.IN_GAME, iGame: Game { gameState: not GameState.INITIATED } });
            var game = (Game)ui.iGame!;
            if (change <= GameCatalog.All.Count)
            {
                RunUntil(() => game.gameState == GameState.COUNTDOWN && !game.Book.WasSent);
                SpeedBench.StakeEverySeat(game);
                RunUntil(() => game.audio.wheelSpinSound.IsPlaying);
            }

            var leaveAt = stage.Time + (change <= GameCatalog.All.Count ? ResultSeconds - 1 : 0.2);
            RunUntil(() => stage.Time > leaveAt);
            ui.header.CloseGame();
            RunUntil(() => ui.lobbyState == LobbyState.LOBBY);
            if (change == GameCatalog.All.Count)
                early = Environment.WorkingSet;
        }

        Console.WriteLine($"{FiguresMark} {Peak} {early} {Environment.WorkingSet}");
        data.Delete(recursive: true);

        void RunUntil(Func<bool> condition)
        {
            for (var deadline = stage.Time + 60; !condition(); Thread.Sleep(10))
            {
                loop.RunFrame();
                if (stage.Time > deadline)
                    throw new TimeoutException("The client did not get on.");
            }
        }
    }
}
