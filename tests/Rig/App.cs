using System.Net;
using Quorvia.Client;
using Quorvia.Engine.Headless;
using Quorvia.PracticeServer;

namespace Quorvia.Rig;

/// <summary>The real client and the real practice server in one thread, on a clock that moves only when told to.</summary>
public class App : IDisposable
{
    public const string User = "demo";
    public const string Password = "play-money";

    static readonly string ContentFolder = Path.Combine(AppContext.BaseDirectory, "content");
    static readonly byte[] ShellPackage = File.ReadAllBytes(Path.Combine(ContentFolder, "shell"));

    readonly GameServer gameServer;
    Renderer? renderer;

    /// <summary>Nothing has run yet, so a test can still prepare the host, the link and the web.</summary>
    public App(ServerOptions? server = null, ClientSettings? settings = null, int seed = 1)
    {
        Host = new(seed);
        server = (server ?? new()) with { PasswordIterations = 1 };
        gameServer = new(
            server with { ContentFolder = server.ContentFolder ?? Path.Combine(ContentFolder, "packages") },
            () => Host.Seconds,
            () => Host.LocalNow,
            DrawSource.Seeded(seed));
        Control = new(gameServer);
        Web = new(gameServer);
        Link = new(() => Host.Seconds, link => (Impostor ?? gameServer.Accept)(link));
        Wire = new(Link);
        Host.Web = AnswerFromWebSite;

        settings ??= new();
        var signingKey = server.UpdateFile is null ? null : Web.UpdatePublicKey;
        Stage = ClientApp.Start(Host, settings with { UpdatePublicKey = settings.UpdatePublicKey ?? signingKey }, Wire, ShellPackage);
    }

    public HeadlessHost Host { get; }
    public Stage Stage { get; }
    public ServerControl Control { get; }
    public WebSite Web { get; }
    public MemoryConnector Link { get; }
    public Wiretap Wire { get; }
    public double FrameSeconds { get; set; } = 1.0 / 60;

    /// <summary>While set, it takes the new connections in place of the game server.</summary>
    public Action<ILink>? Impostor { get; set; }

    public UIManager UI => UIManager.Instance(Stage);
    public GameController Controller => GameController.Instance(Stage);
    public int Balance => Controller.playerBalance;
    public int Ledger => Control.Balance(User);

    /// <summary>The text of the open alert, or null.</summary>
    public string? Alert => UI.popupManager.alertPopup.Shown ? UI.popupManager.alertTxt.Value : null;

    public IEnumerable<string> ShownTexts =>
        Stage.Root.FindAll<Text>().Where(text => text is { Enabled: true, Node.IsVisible: true }).Select(text => text.Value);

    /// <summary>The names of the clips played so far, but for muted ones.</summary>
    public List<string> Heard => [.. Host.Played.Where(playback => !playback.Muted).Select(playback => playback.Clip.Name)];

    public void Step()
    {
        Host.Advance(FrameSeconds);
        gameServer.Tick();
        Stage.Step();
    }

    public void Run(double seconds)
    {
        for (var end = Host.Seconds + seconds - FrameSeconds / 2; Host.Seconds < end;)
            Step();
    }

    /// <summary>Long enough for a message and its answer to cross a link that has no delay.</summary>
    public void Settle() => Run(Math.Max(0.1, 3 * FrameSeconds));

    public void RunUntil(Func<bool> condition, double seconds = 300)
    {
        for (var end = Host.Seconds + seconds; !condition(); Step())
            if (Host.Seconds > end)
                throw new TimeoutException($"It did not happen in {seconds} s. Errors: {string.Join('\n', Host.Log.Errors)}");
    }

    public void RunToLogin()
    {
        RunUntil(() => Stage.Root.Find("UIManager") is not null, seconds: 30);
        Settle();
    }

    public void SignIn(string user = User, string password = Password)
    {
        RunToLogin();
        Fill("Username", user);
        Fill("Password", password);
        Press(Key.Return);
        Settle();
    }

    /// <summary>Enters a room from the lobby, and waits for its snapshot.</summary>
    public void Enter(string room)
    {
        var tile = Find(room);
        for (var row = tile.GetInParents<ScrollView>()!; Math.Abs(tile.WorldPosition.X) > 800;)
            row.Position += 0.05f * Math.Sign(tile.WorldPosition.X);

        Click(tile);
        RunUntil(() => UI is { lobbyState: LobbyState.IN_GAME, iGame: Game { gameState: not GameState.INITIATED } }, seconds: 30);
    }

    /// <summary>The topmost visible node of a name.</summary>
    public Node Find(string name) => Stage.Root.Subtree().LastOrDefault(node => node.Name == name && node.IsVisible)
        ?? throw new InvalidOperationException($"Nothing named {name} is shown.");

    /// <summary>Clicks where a node stands; whatever covers it gets the click instead.</summary>
    public void Click(Node node, PointerButton button = PointerButton.Left) =>
        Do(new InputEvent.PointerPressed(node.WorldPosition, button), new InputEvent.PointerReleased(node.WorldPosition, button));

    public void Click(Component component) => Click(component.Node);

    public void Click(string name) => Click(Find(name));

    public void RightClick(Component component) => Click(component.Node, PointerButton.Right);

    public void Hover(Node node) => Do(new InputEvent.PointerMoved(node.WorldPosition));

    public void Press(Key key, KeyModifiers modifiers = KeyModifiers.None) =>
        Do(new InputEvent.KeyPressed(key, modifiers), new InputEvent.KeyReleased(key));

    public void Type(string text) => Do([.. text.Select(character => new InputEvent.TextTyped($"{character}"))]);

    /// <summary>Replaces the text of an input field, as a player would.</summary>
    public void Fill(string field, string text)
    {
        Click(field);
        Press(Key.A, KeyModifiers.Command);
        Press(Key.Backspace);
        Type(text);
    }

    /// <summary>Queues input and runs the one frame that takes it.</summary>
    public void Do(params InputEvent[] events)
    {
        foreach (var input in events)
            Host.Input.Enqueue(input);
        Step();
    }

    public SKBitmap Screenshot(int width = 1280, int height = 720)
    {
        using var picture = (renderer ??= new(Stage)).Screenshot(new(width, height));
        return SKBitmap.FromImage(picture);
    }

    public void SaveScreenshot(string path, int width = 1280, int height = 720)
    {
        using var picture = Screenshot(width, height);
        picture.Save(path);
    }

    public void AnswerFromWebSite(HttpRequest request)
    {
        var answer = Web.Get(new Uri(request.Url).PathAndQuery);
        if (answer.Status == (int)HttpStatusCode.OK)
            request.Complete(answer.Body);
        else
            request.Fail($"HTTP {answer.Status}");
    }

    public void Dispose()
    {
        renderer?.Dispose();
        gameServer.Dispose();
        Host.Dispose();
        GC.SuppressFinalize(this);
    }
}
