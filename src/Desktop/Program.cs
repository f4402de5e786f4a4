/*
 * Starts the app in one of two modes: the practice server alone, or a window with the client in
 * it. Play uses the server named in the settings, or else runs the client inside
 * WithPracticeServer, which starts a server before it and disposes it afterwards. Both modes share
 * the token of one StopSignal. A failure to start becomes one line on standard error and exit code
 * 1.
 */
using Quorvia.Client;
using Quorvia.PracticeServer;
using Quorvia.Protocol;

namespace Quorvia.Desktop;

/// <summary>Nothing here is awaited, because a window has to stay on the process's first thread.</summary>
static class Program
{
    static int Main(string[] arguments)
    {
        // Looked for before the settings are parsed, which would refuse --help as an unknown
        // setting.
        if (arguments.Contains("--help"))
        {
            Usage.Print();
            return 0;
        }

        try
        {
            // The word counts only as the first argument, and is cut off because the parser
            // refuses anything there without two dashes.
            var serverAlone = arguments is ["server", ..];
            var settings = new AppSettings(new(arguments.Skip(serverAlone ? 1 : 0), Environment.GetEnvironmentVariable));
            using var stop = new StopSignal();
            if (serverAlone)
                Serve(settings.Server, stop.Token);
            else
                Play(settings, stop.Token);

            return 0;
        }
        catch (Exception failure) when (failure is StartException or ServerStartException)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    static void Serve(ServerOptions options, CancellationToken stop) => WithPracticeServer(options, practice =>
    {
        Console.WriteLine("The practice server is running, with play money only. Ctrl+C stops it. To play against it:");
        Console.WriteLine($"./run --server-host {practice.Host} --server-port {practice.Port} --web-host {practice.WebUrl}"
            + $" --update-key {practice.UpdatePublicKey}");
        stop.WaitHandle.WaitOne();
    });

    static void Play(AppSettings settings, CancellationToken stop)
    {
        // Comes before the window, so a missing package ends the start before anything is on
        // screen.
        var shellPackage = ReadShellPackage();
        // Things are disposed in reverse: the loop, then a practice server, then the host, and the
        // window last.
        using var window = GameWindow.Open(settings.Window);
        using var host = new DesktopHost(settings.DataFolder);
        // The configured ports are set aside for port 0, and ClientOf takes the real ones from the
        // running server.
        if (settings.NamesAServer)
            RunClient(settings.Client);
        else
            WithPracticeServer(settings.Server with { Port = 0, WebPort = 0 }, practice => RunClient(settings.ClientOf(practice)));

        void RunClient(ClientSettings client)
        {
            using var loop = new MainLoop(window, host, ClientApp.Start(host, client, new TcpConnector(), shellPackage));
            loop.Run(stop);
        }
    }

    static void WithPracticeServer(ServerOptions options, Action<PracticeHost> use)
    {
        // GetResult rethrows the failure itself. Wait would wrap it in an AggregateException,
        // which the filter in Main does not match.
        var practice = PracticeHost.StartAsync(options).GetAwaiter().GetResult();
        try
        {
            use(practice);
        }
        finally
        {
            practice.DisposeAsync().AsTask().Wait();
        }
    }

    static byte[] ReadShellPackage()
    {
        var file = Path.Combine(AppSettings.ContentFolder, "shell");
        return File.Exists(file) ? File.ReadAllBytes(file) : throw new StartException($"{file} is missing. Build the app again.");
    }
}
