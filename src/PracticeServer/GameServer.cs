namespace Quorvia.PracticeServer;

/// <summary>The play-money game server. It has no sockets or threads: its owner hands it links and ticks it.</summary>
public sealed class GameServer : IDisposable
{
    readonly Table[] tables;

    /// <param name="clockSeconds">Times the rounds and the connections.</param>
    /// <param name="localTime">Dates the draws.</param>
    /// <param name="hashing">Hashes the passwords beside the ticks. Without one, the tick does it.</param>
    /// <param name="log">Hears of trouble that the server rides out, one line at a time.</param>
    public GameServer(
        ServerOptions options, Func<double> clockSeconds, Func<DateTime> localTime, DrawSource draws,
        TaskScheduler? hashing = null, Action<string>? log = null)
    {
        if (options.RoundSeconds <= Table.ClosingSeconds)
            throw new ServerStartException($"a round must last more than {Table.ClosingSeconds} seconds.");

        Version? minimumVersion = null;
        if (options.MinimumVersion is { } text && !Version.TryParse(text, out minimumVersion))
            throw new ServerStartException($"the minimum version \"{text}\" is not a version number.");

        (Options, Clock, LocalTime, Draws, Log) = (options, clockSeconds, localTime, draws, log ?? (_ => { }));
        Router = new RequestRouter(this, new Reception(this, minimumVersion, hashing));
        Database = new Database(options.DataFolder);
        try
        {
            Accounts = new Accounts(Database, options.PasswordIterations);
            if (Accounts.Find(options.UserName) is null)
                Accounts.Add(options.UserName, options.Password, options.Balance, ServerOptions.AllRooms);

            Ledger = new Ledger(Database);
            Ledger.ReturnOpenStakes();
            tables = [.. Game.All.Select(game => new Table(game.TimedBy(options), this))];
        }
        catch
        {
            Database.Dispose();
            throw;
        }
    }

    public ServerOptions Options { get; }

    internal Func<double> Clock { get; }
    internal Func<DateTime> LocalTime { get; }
    internal DrawSource Draws { get; }
    internal Action<string> Log { get; }
    internal Database Database { get; }
    internal Accounts Accounts { get; }
    internal Ledger Ledger { get; }
    internal RequestRouter Router { get; }
    internal List<Player> Players { get; } = [];

    public void Accept(ILink link) => Players.Add(new Player(new MessageChannel(link, Clock), Ledger));

    /// <summary>Answers what has arrived, then moves the rounds on.</summary>
    public void Tick()
    {
        foreach (var player in Players)
            Serve(player);
        Players.RemoveAll(static player => player.Channel.CloseReason is not null);

        var now = Clock();
        foreach (var table in tables)
            table.Tick(now);
    }

    /// <summary>Drops every connection. Open stakes stay in the database, to be returned at the next start.</summary>
    public void Dispose()
    {
        foreach (var player in Players)
            player.Channel.Close("the server stopped");
        Players.Clear();
        Database.Dispose();
    }

    internal Table? FindTable(string room) => tables.FirstOrDefault(table => table.Game.Room.Name == room);

    internal Player? PlayerOf(Account account) =>
        Players.Find(player => player.Account?.Id == account.Id && player.Channel.CloseReason is null);

    void Serve(Player player)
    {
        // Each player gets a bounded turn, so that none can starve the others.
        const int MaxMessagesPerTick = 32;
        try
        {
            for (var served = 0; served < MaxMessagesPerTick && player.TryReceive(out var message); served++)
                Router.Route(player, message);
        }
        catch (ProtocolException damage)
        {
            player.Channel.Close($"malformed message: {damage.Message}");
        }
    }
}
