/*
 * Puts a server, its control levers and its guests on one clock that moves only when a test calls
 * Run. Exchange ticks the server and then lets each guest process its events, so a request already
 * sent is answered and the answer read in one call. Draws come from a fixed seed and the date from
 * Start plus Now, which makes results and times repeatable.
 */
namespace Quorvia.PracticeServer.Tests;

/// <summary>A server on a hand-stepped clock, with the guests who connect to it.</summary>
sealed class Rig : IDisposable
{
    public static readonly ServerOptions Defaults = new() { PasswordIterations = 1 };
    public static readonly DateTime Start = new(2024, 3, 5, 14, 40, 0);

    readonly List<Guest> guests = [];

    public Rig(ServerOptions? options = null)
    {
        Server = new GameServer(options ?? Defaults, () => Now, () => Start.AddSeconds(Now), DrawSource.Seeded(1), log: Log.Add);
        Control = new ServerControl(Server);
    }

    public GameServer Server { get; }
    public ServerControl Control { get; }
    public List<string> Log { get; } = [];
    public double Now { get; private set; }
    public int Balance => Control.Balance("demo");

    public Guest Connect()
    {
        guests.Add(new Guest(this));
        Exchange();
        return guests[^1];
    }

    public Guest LogIn(string user = "demo", string password = "play-money") => Connect().LogIn(user, password);

    /// <summary>Seats the first account in a room whose betting has just stopped, which is when books are sent.</summary>
    public Guest ReadyToBet(string room)
    {
        var guest = LogIn().Join(room);
        EndPhase(room);
        return guest;
    }

    /// <summary>
    /// Expects betting to have stopped, as after ReadyToBet, since the fixed result comes out when
    /// the current phase ends.
    /// </summary>
    public void Draw(string room, string result, int multiplier = 1)
    {
        Control.FixNextDraw(room, result, multiplier);
        EndPhase(room);
    }

    public void EndPhase(string room)
    {
        Control.EndPhase(room);
        Exchange();
    }

    public void Run(int seconds)
    {
        for (var second = 0; second < seconds; second++)
        {
            // One exchange for each second, so that whatever falls due on the way happens at its
            // own time.
            Now++;
            Exchange();
        }
    }

    public void Exchange()
    {
        Server.Tick();
        foreach (var guest in guests)
            guest.Client.ProcessEvents();
    }

    public void Dispose() => Server.Dispose();
}
