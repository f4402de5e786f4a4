/*
 * Opens the game's TCP port and the HTTP port, then drives a GameServer from two background loops:
 * one adopts incoming sockets, the other ticks the game. Handing over a socket, ticking and
 * calling Control share one lock, so these never touch the game server at the same moment.
 * StartAsync binds both ports before the constructor starts the loops, and DisposeAsync ends the
 * loops before it disposes what they use. A failure inside a loop is survived, while the expected
 * kinds of failure at start come out as ServerStartException.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using Microsoft.AspNetCore.Builder;
using Microsoft.Data.Sqlite;

namespace Quorvia.PracticeServer;

/// <summary>Runs the practice server on real TCP and HTTP ports, on the real clock.</summary>
public sealed class PracticeHost : IAsyncDisposable
{
    /// <summary>
    /// The pause after a tick, not a fixed rate: the time that the tick itself takes comes on top.
    /// </summary>
    static readonly TimeSpan TickInterval = TimeSpan.FromMilliseconds(20);
    static readonly TimeSpan PauseAfterFailure = TimeSpan.FromSeconds(1);

    /// <summary>Takes half of the processors at most, and hands its thread back to the links and the ticks after every hash.</summary>
    static readonly TaskScheduler Hashing = new ConcurrentExclusiveSchedulerPair(
        TaskScheduler.Default, Math.Clamp(Environment.ProcessorCount / 2, 1, 4), maxItemsPerTask: 1).ConcurrentScheduler;

    /// <summary>
    /// Reentrant on one thread, so a function passed to Control may call Control again.
    /// </summary>
    readonly Lock gate = new();
    readonly CancellationTokenSource stopping = new();
    readonly GameServer server;
    readonly TcpListener listener;
    readonly WebApplication web;
    readonly Task running;
    ServerControl? control;

    PracticeHost(GameServer server, TcpListener listener, WebApplication web, string updatePublicKey)
    {
        (this.server, this.listener, this.web, UpdatePublicKey) = (server, listener, web, updatePublicKey);

        var bound = (IPEndPoint)listener.LocalEndpoint;
        var isAnyAddress = bound.Address.Equals(IPAddress.Any) || bound.Address.Equals(IPAddress.IPv6Any);
        var address = !isAnyAddress ? bound.Address
            : bound.AddressFamily == AddressFamily.InterNetwork ? IPAddress.Loopback
            : IPAddress.IPv6Loopback;
        (Host, Port, WebPort) = (address.ToString(), bound.Port, new Uri(web.Urls.Single()).Port);
        // IPEndPoint puts an IPv6 address in brackets, as a URL needs: [::1]:8080.
        WebUrl = $"http://{new IPEndPoint(address, WebPort)}";

        // Comes last, because the loops use the fields set above from the moment they start.
        running = Task.WhenAll(Task.Run(() => RepeatAsync(AcceptAsync)), Task.Run(() => RepeatAsync(TickAsync)));
    }

    /// <summary>An address at which this machine reaches the server.</summary>
    public string Host { get; }
    public int Port { get; }
    public int WebPort { get; }

    /// <summary>Without a trailing slash.</summary>
    public string WebUrl { get; }

    /// <inheritdoc cref="WebSite.UpdatePublicKey"/>
    public string UpdatePublicKey { get; }

    /// <summary>Returns once both ports listen, or throws <see cref="ServerStartException"/>.</summary>
    public static async Task<PracticeHost> StartAsync(ServerOptions options)
    {
        // Host names do not parse, so "localhost" is refused here.
        if (!IPAddress.TryParse(options.ListenAddress, out var address))
            throw new ServerStartException($"\"{options.ListenAddress}\" is not an IP address.");

        TcpListener? listener = null;
        GameServer? server = null;
        try
        {
            listener = Listen(new IPEndPoint(address, options.Port));
            // Phases are timed by a stopwatch, so setting the system clock does not shift them.
            // The local time is passed separately, and tables use it to date their draws.
            var uptime = Stopwatch.StartNew();
            server = new GameServer(
                options, () => uptime.Elapsed.TotalSeconds, () => DateTime.Now, DrawSource.Secure, Hashing, Report);
            var site = new WebSite(server);
            var publicKey = site.UpdatePublicKey;
            var web = await WebServer.StartAsync(site, new IPEndPoint(address, options.WebPort)).ConfigureAwait(false);
            return new PracticeHost(server, listener, web, publicKey);
        }
        catch (Exception cause)
        {
            // Either is still null when the failure came before it was made. A web application
            // that failed to start has already been disposed by WebServer.
            listener?.Dispose();
            server?.Dispose();
            if (cause is IOException or UnauthorizedAccessException or SocketException or SqliteException
                or CryptographicException or ArgumentException)
                throw new ServerStartException(cause.Message, cause);
            throw;
        }
    }

    /// <summary>Lends a test the server's levers, between two ticks. Bets are recorded from the first call on.</summary>
    public T Control<T>(Func<ServerControl, T> use)
    {
        // Making a ServerControl replaces the router's ScreenBet, so it is made once, under the
        // lock: a second one would take the recording of bets away from the first.
        lock (gate)
            return use(control ??= new ServerControl(server));
    }

    public void Control(Action<ServerControl> use) => Control(levers =>
    {
        use(levers);
        // The value is dropped. Returning it makes this lambda a Func, so the call goes to the
        // generic overload and not back to this one.
        return levers;
    });

    public async ValueTask DisposeAsync()
    {
        if (stopping.IsCancellationRequested)
            return;

        // Cancelling ends a pending accept, and the tick loop runs out its short delay. Only after
        // both loops are done do the listener, the web application and the server go, the server
        // last because the web site was built on it.
        await stopping.CancelAsync().ConfigureAwait(false);
        await running.ConfigureAwait(false);
        listener.Dispose();
        await web.DisposeAsync().ConfigureAwait(false);
        server.Dispose();
    }

    static TcpListener Listen(IPEndPoint endPoint)
    {
        var listener = new TcpListener(endPoint);
        try
        {
            listener.Start();
            return listener;
        }
        catch (SocketException cause)
        {
            listener.Dispose();
            throw new ServerStartException($"cannot listen on {endPoint} ({cause.Message}).", cause);
        }
    }

    async Task AcceptAsync()
    {
        // The wait for a connection stays outside the lock, so ticks go on while nobody connects.
        var link = TcpLink.Adopt(await listener.AcceptSocketAsync(stopping.Token));
        lock (gate)
            server.Accept(link);
    }

    Task TickAsync()
    {
        lock (gate)
            server.Tick();
        // Not cancelled on stop: the loop notices the stop after at most one interval, without an
        // exception.
        return Task.Delay(TickInterval, CancellationToken.None);
    }

    static void Report(string line) => Console.Error.WriteLine($"Practice server: {line}");

    // The server rides out a full disk by itself. Whatever else fails is reported, and the step tried after a pause.
    async Task RepeatAsync(Func<Task> step)
    {
        while (!stopping.IsCancellationRequested)
        {
            try
            {
                await step();
            }
            catch (Exception failure)
            {
                // Cancellation is how a stop reaches the pending accept, so it is not reported as
                // trouble.
                if (failure is not OperationCanceledException)
                    Report(failure.Message);
                // A stop cuts the pause short without throwing, so the loop ends normally and the
                // await in DisposeAsync does not fail.
                await Task.Delay(PauseAfterFailure, stopping.Token).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            }
        }
    }
}
