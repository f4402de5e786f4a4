namespace Quorvia.PracticeServer;

/// <summary>A "bet" request as it arrived, whether or not it was taken.</summary>
public sealed record BetRequest(string User, string Room, TypedObject Request);

/// <summary>The levers that tests pull on a server. Nothing here is reachable over the network.</summary>
/// <remarks>Make one a server, and use it on the thread that ticks. A message for a player who is offline is dropped.</remarks>
public sealed class ServerControl
{
    readonly GameServer server;
    bool refuseNextBet;

    public ServerControl(GameServer server)
    {
        this.server = server;
        server.Router.ScreenBet = (player, request) =>
        {
            BetRequests.Add(new BetRequest(player.Account!.Name, player.Table!.Game.Room.Name, request));
            return !Interlocked.Exchange(ref refuseNextBet, false);
        };
    }

    /// <summary>Oldest first. A long run may clear it.</summary>
    public List<BetRequest> BetRequests { get; } = [];

    public void AddAccount(string user, string password, int balance, IEnumerable<string>? rooms = null) =>
        server.Accounts.Add(user, password, balance, rooms ?? ServerOptions.AllRooms);

    public int Balance(string user) => server.Ledger.Balance(AccountOf(user).Id);

    /// <summary>The chips that the server has taken from the player for the room's current round.</summary>
    public int InPlay(string user, string room) => TableOf(room).StakesOf(AccountOf(user).Id).Total;

    public bool IsOnline(string user) => PlayerOf(user) is not null;

    /// <summary>The game room that the player is in, if any.</summary>
    public string? RoomOf(string user) => PlayerOf(user)?.Table?.Game.Room.Name;

    public RoundPhase Phase(string room) => TableOf(room).Phase;

    public int RoundNumber(string room) => TableOf(room).Round.Number;

    /// <summary>What is left of the countdown, as a snapshot would tell it.</summary>
    public int SecondsLeft(string room) => TableOf(room).CountdownSeconds;

    public double PhaseSecondsLeft(string room) => TableOf(room).PhaseSecondsLeft;

    /// <summary>Moves the room on now, with the "stop_betting", "lucky" or "reset" that is next.</summary>
    public void EndPhase(string room) => TableOf(room).EndPhase();

    public Draw LatestDraw(string room) => TableOf(room).History[0].Draw;

    public void FixNextDraw(string room, string result, int multiplier = 1) =>
        TableOf(room).FixedDraw = new Draw(result, multiplier);

    public void RefuseNextBet() => refuseNextBet = true;

    /// <summary>Makes every change to the database fail as it does on a full disk, until it is set back.</summary>
    public bool DiskIsFull
    {
        get => server.Database.IsFull;
        set => server.Database.IsFull = value;
    }

    /// <summary>Credits the ledger. A game hears "transfer_points"; the lobby gets fresh user variables.</summary>
    public void TransferPoints(string user, int points) => Change(user, points);

    /// <summary>Debits the ledger and sends "adjust_points", or does nothing when the ledger does not cover it.</summary>
    public bool AdjustPoints(string user, int points)
    {
        var isCovered = Balance(user) >= points;
        if (isCovered)
            Change(user, -points);
        return isCovered;
    }

    /// <summary>Returns the player's open stakes in their room, and sends "clear".</summary>
    public void SendClear(string user)
    {
        if (PlayerOf(user) is not { Table: { } table } player)
            return;

        table.ReturnOpenStakes(player.Id);
        player.Respond("clear", RoundMessages.Money(player.Balance, inPlay: 0));
    }

    public void SendStop(string user) => Send(user, "stop");

    public void SendSnapshot(string user) => PlayerOf(user)?.SendSnapshot();

    /// <summary>Sends any extension response, and changes nothing on the server.</summary>
    public void Send(string user, string cmd, TypedObject? parameters = null) => PlayerOf(user)?.Respond(cmd, parameters);

    void Change(string user, int chips)
    {
        server.Ledger.Credit(AccountOf(user).Id, chips);
        PlayerOf(user)?.AnnounceChange(chips);
    }

    Player? PlayerOf(string user) => server.PlayerOf(AccountOf(user));

    Account AccountOf(string user) => server.Accounts.Find(user) ?? throw new ArgumentException($"No account {user}.", nameof(user));

    Table TableOf(string room) => server.FindTable(room) ?? throw new ArgumentException($"No room {room}.", nameof(room));
}
