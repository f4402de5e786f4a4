/*
 * Turns the texts of SettingValues into typed options for the window, the client and the practice
 * server, with the defaults of those option types in the gaps. The constructor's order matters:
 * the client needs the web host, and the server takes its port, zone and app name from the client.
 * A bad value throws, so an instance that exists has passed the checks. ClientOf adapts the
 * client's settings once a practice server is running.
 */
using System.Buffers.Text;
using System.Net;
using Quorvia.Client;
using Quorvia.Client.Corvane;
using Quorvia.PracticeServer;

namespace Quorvia.Desktop;

/// <summary>The settings, checked and sorted by who needs them.</summary>
public sealed class AppSettings
{
    const int ShortestRoundSeconds = 6;
    const int LongestRoundSeconds = 3600;
    const int LargestWindowSide = 8192;

    /// <summary>
    /// Null unless one was given. Client.WebHost cannot tell ClientOf that, because a default has
    /// already filled it.
    /// </summary>
    readonly string? webHost;

    /// <exception cref="StartException"/>
    public AppSettings(SettingValues values)
    {
        DataFolder = values.DataFolder;
        Window = ReadWindow(values);
        // Without the slash it has the same form as the default that ReadClient builds.
        webHost = values.Url(Setting.WebHost)?.TrimEnd('/');
        Client = ReadClient(values, webHost);
        Server = ReadServer(values, Client);
        // One of the two is enough: with a port alone, the client goes to that port on the usual
        // host.
        NamesAServer = (values.Text(Setting.ServerHost) ?? values.Text(Setting.ServerPort)) is not null;
    }

    /// <summary>
    /// Lies beside the program, so the folder that the app is started from does not matter.
    /// </summary>
    public static string ContentFolder { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    public string DataFolder { get; }
    public WindowOptions Window { get; }
    public ClientSettings Client { get; }
    public ServerOptions Server { get; }

    /// <summary>When it does not, the practice server runs inside the app.</summary>
    public bool NamesAServer { get; }

    /// <summary>The client's settings for the practice server that runs inside the app.</summary>
    public ClientSettings ClientOf(PracticeHost practice) => Client with
    {
        ServerHost = practice.Host,
        ServerPort = practice.Port,
        WebHost = webHost ?? practice.WebUrl,
        UpdatePublicKey = Client.UpdatePublicKey ?? practice.UpdatePublicKey,
    };

    static WindowOptions ReadWindow(SettingValues values)
    {
        var window = new WindowOptions(Backend: values.Choice<Backend>(Setting.Renderer) ?? Backend.Auto);
        var expected = $"a size like 1280x720, at least {WindowOptions.SmallestWidth}x{WindowOptions.SmallestHeight}";
        // The text has passed IsWindowSize by now, so both parts parse, and the pattern fails only
        // when no size was given. "1280x720" splits into 1280 and 720.
        return values.Text(Setting.Window, expected, IsWindowSize)?.Split('x') is [var width, var height]
            ? window with { Width = int.Parse(width), Height = int.Parse(height) }
            : window;
    }

    static ClientSettings ReadClient(SettingValues values, string? webHost)
    {
        var usual = new ClientSettings();
        var host = values.Text(Setting.ServerHost, "a host name or an IP address", IsHostName) ?? usual.ServerHost;
        // The default web host is on the same machine as the game server. GetLeftPart keeps
        // scheme, host and port, and drops the slash that Uri adds.
        return new()
        {
            ServerHost = host,
            ServerPort = values.Number(Setting.ServerPort, 1, IPEndPoint.MaxPort) ?? usual.ServerPort,
            Zone = values.Text(Setting.Zone) ?? usual.Zone,
            WebHost = webHost ?? new UriBuilder("http", host, ServerOptions.DefaultWebPort).Uri.GetLeftPart(UriPartial.Authority),
            InputType = values.Choice<InputType>(Setting.Input) ?? InputType.MOUSE,
            AppName = values.Text(Setting.AppName) ?? usual.AppName,
            UpdatePublicKey = values.Text(Setting.UpdateKey, "a public key in base64", text => Base64.IsValid(text)),
            WebsiteUrl = values.Url(Setting.Website) ?? usual.WebsiteUrl,
        };
    }

    static ServerOptions ReadServer(SettingValues values, ClientSettings client)
    {
        var usual = new ServerOptions();
        // Port, zone and app name come from the client's settings, so the two sides agree, and
        // --server-port is also where the server listens when it runs alone. The round time,
        // minimum version and update file have no fallback here: null is passed on when they are
        // not given.
        return new()
        {
            DataFolder = Path.Combine(values.DataFolder, "practice"),
            ContentFolder = Path.Combine(ContentFolder, "packages"),
            ListenAddress = values.Text(Setting.Listen, "an IP address", text => IPAddress.TryParse(text, out _))
                ?? usual.ListenAddress,
            Port = client.ServerPort,
            WebPort = values.Number(Setting.WebPort, 1, IPEndPoint.MaxPort) ?? usual.WebPort,
            Zone = client.Zone,
            UserName = values.Text(Setting.User) ?? usual.UserName,
            Password = values.Text(Setting.Password) ?? usual.Password,
            Balance = values.Number(Setting.Chips, 0, int.MaxValue) ?? usual.Balance,
            RoundSeconds = values.Number(Setting.RoundSeconds, ShortestRoundSeconds, LongestRoundSeconds),
            AppVersion = ReadVersion(values, Setting.LatestVersion) ?? usual.AppVersion,
            MinimumVersion = ReadVersion(values, Setting.MinimumVersion),
            UpdateFile = values.ExistingFile(Setting.UpdateFile),
            AppName = client.AppName,
        };
    }

    /// <summary>
    /// Returns the text as it was typed. Version needs at least two numbers, so "1.2" passes and
    /// "1" is refused.
    /// </summary>
    static string? ReadVersion(SettingValues values, Setting setting) =>
        values.Text(setting, "a version like 1.2.0", text => Version.TryParse(text, out _));

    /// <summary>
    /// Takes DNS names and IP addresses, but not a whole URL with its scheme and slashes.
    /// </summary>
    static bool IsHostName(string text) => Uri.CheckHostName(text) != UriHostNameType.Unknown;

    /// <summary>
    /// Exactly two parts, split at a small x: "1280X720" and "1280x720x2" are refused. Both ends of
    /// each range are allowed, so a side of 8192 passes and 8193 does not.
    /// </summary>
    static bool IsWindowSize(string text) => text.Split('x') is [var width, var height]
        && SettingValues.IsNumber(width, WindowOptions.SmallestWidth, LargestWindowSide)
        && SettingValues.IsNumber(height, WindowOptions.SmallestHeight, LargestWindowSide);
}
