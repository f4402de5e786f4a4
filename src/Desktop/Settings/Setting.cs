/*
 * Holds the table of settings, whose instances are also the keys under which SettingValues stores
 * what was given. SettingValues looks a setting up by Name on the command line and in the file,
 * and by Variable in the environment. Its error messages quote Name and, for a missing or wrongly
 * chosen value, Form. Groups arranges the settings under titles, and All, which the lookups go
 * through, is drawn from Groups.
 */
namespace Quorvia.Desktop;

/// <summary>One thing that can be set: its name on the command line and in the file, the form of its value, its help.</summary>
public sealed record Setting(string Name, string Form, string Help)
{
    /// <summary>
    /// The defaults in brackets are only text for the reader. The values in force come from
    /// AppSettings and the option types, so a default that changes there has to be changed here by
    /// hand.
    /// </summary>
    public static readonly Setting
        DataDir = new("data-dir", "DIR", "where everything is stored (the system's usual place)"),
        Config = new("config", "FILE", "the settings file (settings.json in the data folder)"),
        Input = new("input", "mouse|keyboard", "how the games are played (mouse)"),
        Window = new("window", "WxH", "the window's first size (1280x720)"),
        Renderer = new("renderer", "auto|gl|software", "what draws the window (auto: OpenGL where a GPU draws it)"),
        Website = new("website", "URL", "the operator's website"),
        ServerHost = new("server-host", "HOST", "the game server to play against"),
        ServerPort = new("server-port", "PORT", "its port, or the port of \"server\" (9938)"),
        Zone = new("zone", "NAME", "its zone"),
        WebHost = new("web-host", "URL", "its web host (port 9939 of the server's host)"),
        UpdateKey = new("update-key", "BASE64", "the public key that an update must be signed with"),
        AppName = new("app-name", "NAME", "the update package's file name on the web host (Quorvia.zip)"),
        RoundSeconds = new("round-seconds", "N", "the countdown of every room (90; roulette 120)"),
        User = new("practice-user", "NAME", "the first account, made when it is missing (demo)"),
        Password = new("practice-password", "TEXT", "its password (play-money)"),
        Chips = new("practice-chips", "N", "its chips (10000)"),
        Listen = new("listen", "ADDRESS", "the address that \"server\" listens on (127.0.0.1)"),
        WebPort = new("web-port", "PORT", "the web port of \"server\" (9939)"),
        LatestVersion = new("latest-version", "VERSION", "the version that the web host calls current (this one)"),
        MinimumVersion = new("minimum-version", "VERSION", "an older app is refused at login with code 204"),
        UpdateFile = new("update-file", "FILE", "the update package that the web host signs and serves");

    /// <summary>
    /// Must stay below the fields: static initializers run from top to bottom, and above them the
    /// arrays would be filled with nulls. A new setting has to be entered here as well, or the
    /// parser will call it unknown.
    /// </summary>
    public static IReadOnlyList<(string Title, Setting[] Settings)> Groups { get; } =
    [
        ("The app", [DataDir, Config, Input, Window, Renderer, Website]),
        ("Another server (without a host or a port, the practice server starts inside the app)",
            [ServerHost, ServerPort, Zone, WebHost, UpdateKey, AppName]),
        ("The practice server", [RoundSeconds, User, Password, Chips, Listen, WebPort, LatestVersion, MinimumVersion, UpdateFile]),
    ];

    public static IEnumerable<Setting> All => Groups.SelectMany(group => group.Settings);

    /// <summary>
    /// "data-dir" gives QUORVIA_DATA_DIR. The invariant casing keeps the name the same in every
    /// system language, where Turkish rules would turn the i of "input" into a dotted capital.
    /// </summary>
    public string Variable => "QUORVIA_" + Name.Replace('-', '_').ToUpperInvariant();
}
