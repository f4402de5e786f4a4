using Quorvia.Client;
using Quorvia.PracticeServer;

namespace Quorvia.Bench;

/// <summary>Compares two processes of their own: the floor's, and the desktop app's as it starts with no server named.</summary>
static class MemoryBench
{
    const int GameChanges = 50;
    const int RoundSeconds = 8;
    const int Chips = 10_000_000;
    const double SecondsToWait = 60;
    const string FiguresMark = "resident bytes:";

    public static (string, double)[] Run()
    {
        var floor = Child("floor")[0];
        var client = Child("client");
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
        else if (arguments is ["client"])
            Play();
        else
            return false;

        return true;
    }

    /// <exception cref="InvalidOperationException">The child ended without its figures; the message is its own last word.</exception>
    static double[] Child(string role)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(MemoryBench).Assembly.Location, role])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var child = Process.Start(start)!;
        var errors = child.StandardError.ReadToEndAsync();
        var output = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        if (output.Split(FiguresMark) is not [_, var figures])
        {
            var why = errors.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            throw new InvalidOperationException($"the {role}'s process ended with code {child.ExitCode}: {why.LastOrDefault()}");
        }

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

    /// <summary>Plays as the app does by itself, with the practice server inside: a spin with every seat staked in each room, and
    /// then more changes of room. Only the countdown is shorter, and the settings of the environment are left out.</summary>
    static void Play()
    {
        var data = Directory.CreateTempSubdirectory("quorvia-");
        try
        {
            var settings = new AppSettings(new(
                [$"--{Setting.DataDir.Name}", data.FullName, $"--{Setting.RoundSeconds.Name}", $"{RoundSeconds}",
                    $"--{Setting.Chips.Name}", $"{Chips}"],
                _ => null));
            using var window = GameWindow.Open(settings.Window);
            using var host = new DesktopHost(settings.DataFolder);
            var practice = PracticeHost.StartAsync(settings.Server with { Port = 0, WebPort = 0 }).GetAwaiter().GetResult();
            try
            {
                var shell = File.ReadAllBytes(Path.Combine(AppSettings.ContentFolder, "shell"));
                var stage = ClientApp.Start(host, settings.ClientOf(practice), new TcpConnector(), shell);
                using var loop = new MainLoop(window, host, stage);
                ChangeRooms(stage, loop);
            }
            finally
            {
                practice.DisposeAsync().AsTask().Wait();
            }
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    static void ChangeRooms(Stage stage, MainLoop loop)
    {
        var place = "the lobby";
        RunUntil("the connection", () => stage.Root.Find("ServerConnect")?.Get<ServerConnect>() is { IsConnected: true });
        var (server, ui, early) = (ServerConnect.Instance(stage), UIManager.Instance(stage), 0L);
        server.SendLoginRequest(App.User, App.Password);
        RunUntil("the lobby", () => ui.lobbyState == LobbyState.LOBBY);
        for (var change = 1; change <= GameChanges; change++)
        {
            place = GameCatalog.All[(change - 1) % GameCatalog.All.Count].Room;
            server.JoinRoom(place);
            RunUntil("the game's snapshot", () => ui is { lobbyState: LobbyState.IN_GAME, iGame: Game { gameState: not GameState.INITIATED } });
            var game = (Game)ui.iGame!;
            if (change <= GameCatalog.All.Count)
            {
                RunUntil("an open board", () => game.IsBoardOpen);
                SpeedBench.StakeEverySeat(game);
                RunUntil("the close of betting", () => !game.IsBoardOpen);

                // The spin and the presentation of the win last until the board opens for the next round.
                RunUntil("the next round's board", () => game.IsBoardOpen);
            }
            else
            {
                // Long enough for the game to be drawn a few times.
                var leaveAt = stage.Time + 0.2;
                RunUntil("its time to leave", () => stage.Time > leaveAt);
            }

            ui.header.CloseGame();
            RunUntil("the way back to the lobby", () => ui.lobbyState == LobbyState.LOBBY);
            if (change == GameCatalog.All.Count)
                early = Environment.WorkingSet;
        }

        Console.WriteLine($"{FiguresMark} {Peak} {early} {Environment.WorkingSet}");

        void RunUntil(string what, Func<bool> condition)
        {
            for (var deadline = stage.Time + SecondsToWait; !condition(); Thread.Sleep(10))
            {
                loop.RunFrame();
                if (stage.Time > deadline)
                    throw new TimeoutException($"{place} did not come to {what} in {SecondsToWait} s.");
            }
        }
    }
}
