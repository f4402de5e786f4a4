namespace Quorvia.PracticeServer;

/// <summary>The settings of the practice server and of its web host.</summary>
public sealed record ServerOptions
{
    public const int DefaultWebPort = 9939;

    public static IReadOnlyList<string> AllRooms { get; } = [.. Game.All.Select(game => game.Room.Name)];

    /// <summary>Holds the database and the update key. Without one, both live in memory.</summary>
    public string? DataFolder { get; init; }

    public string ListenAddress { get; init; } = "127.0.0.1";

    /// <summary>0 picks a free port, here and in <see cref="WebPort"/>.</summary>
    public int Port { get; init; } = SessionConfig.DefaultPort;
    public int WebPort { get; init; } = DefaultWebPort;
    public string Zone { get; init; } = SessionConfig.DefaultZone;

    /// <summary>The first account. It is made when it is missing, and otherwise left as it is.</summary>
    public string UserName { get; init; } = "demo";
    public string Password { get; init; } = "play-money";
    public int Balance { get; init; } = 10_000;
    public int PasswordIterations { get; init; } = 210_000;

    /// <summary>The countdown of every room, in place of each game's own.</summary>
    public int? RoundSeconds { get; init; }

    /// <summary>From the end of the countdown to "reset" in every room, in place of each game's own.</summary>
    public int? ResultSeconds { get; init; }

    /// <summary>What the version record names as the current version of the app.</summary>
    public string AppVersion { get; init; } = typeof(ServerOptions).Assembly.GetName().Version!.ToString(3);

    /// <summary>An older app is refused at login. Without one, every version is welcome.</summary>
    public string? MinimumVersion { get; init; }

    /// <summary>An empty text turns the bulletin off.</summary>
    public string Bulletin { get; init; } = "Welcome to Quorvia! This is the practice server: every chip is play money.";

    /// <summary>Holds manifest.json and one file a content package.</summary>
    public string? ContentFolder { get; init; }

    /// <summary>The update package, served under <see cref="AppName"/> or else under its own file name.</summary>
    public string? UpdateFile { get; init; }
    public string? AppName { get; init; }
}
