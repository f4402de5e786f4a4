using Quorvia.PracticeServer;

namespace Quorvia.Client.Tests.Simulation;

/// <summary>All that the server, its operator and the link may do to a player, at any moment.</summary>
sealed class Mischief(App app, string room, Random random, Journal journal)
{
    const int FewChips = 10;
    const double LagsEndPerSecond = 0.15;
    const double TopUpsPerSecond = 0.2;
    const double StallsPerClosingSecond = 0.03;

    readonly double actsPerSecond = random.OneOf(0.03, 0.15, 0.5);

    /// <summary>While the link is slowed for whole rounds, the round after which it is quick again.</summary>
    int? slowUntilRound;

    ServerControl Server => app.Control;

    /// <summary>What takes the player from the table is rare, or few rounds would be played to their end.</summary>
    (int Weight, string Name, Action Do)[] Acts => field ??=
    [
        (16, "transfer", Transfer),
        (16, "adjust", Adjust),
        (10, "clear", () => Server.SendClear(App.User)),
        (12, "snapshot", SendSnapshot),
        (14, "balance", NameBalance),
        (6, "refuse", Server.RefuseNextBet),
        (14, "hurry", () => Server.EndPhase(room)),
        (10, "lag", () => app.Link.Delay = random.OneOf(0.05, 0.4, 1.3, 2.4, 2.9, 3.1)),
        (4, "slow link", SlowDown),
        (3, "slow requests", () => app.Link.Latest!.Delay = random.OneOf(4, 5.9, 6.1, 14)),
        (3, "slow responses", () => app.Link.Latest!.Peer.Delay = random.OneOf(4, 5.9, 6.1, 14)),
        (1, "stop", () => Server.SendStop(App.User)),
        (2, "drop", Drop),
    ];

    public void Act()
    {
        if (slowUntilRound is { } last ? Server.RoundNumber(room) > last : random.Happens(LagsEndPerSecond * app.FrameSeconds))
            (app.Link.Delay, slowUntilRound) = (0, null);
        if (app.Balance < FewChips && random.Happens(TopUpsPerSecond * app.FrameSeconds))
            Transfer();
        if (Server.Phase(room) == RoundPhase.Closing && random.Happens(StallsPerClosingSecond * app.FrameSeconds))
            Stall();
        if (!random.Happens(actsPerSecond * app.FrameSeconds))
            return;

        var lot = random.Next(Acts.Sum(act => act.Weight));
        var chosen = Acts.First(act => (lot -= act.Weight) < 0);
        journal.Note("mischief " + chosen.Name);
        chosen.Do();
    }

    void Transfer() => Server.TransferPoints(App.User, random.OneOf(1, 25, 400, 20_000));

    /// <summary>Often more than the balance on the screen, so that the stakes on the board have to cover it.</summary>
    void Adjust() =>
        Server.AdjustPoints(App.User, Math.Max(1, random.OneOf(7, app.Ledger / 3, app.Balance, app.Balance + 1, app.Ledger)));

    /// <summary>
    /// Slow enough, for a few rounds, that a book sent at "stop_betting" reaches the server after betting has closed, and
    /// it refuses it; yet not so slow that the lag check stops the game.
    /// </summary>
    void SlowDown()
    {
        app.Link.Delay = random.OneOf(2.6, 2.8, 2.95);
        slowUntilRound = Server.RoundNumber(room) + random.OneOf(1, 2, 3);
    }

    /// <summary>Only a game that has asked for its first snapshot can be sent another.</summary>
    void SendSnapshot()
    {
        if (app.UI.lobbyState == LobbyState.IN_GAME)
            Server.SendSnapshot(App.User);
    }

    /// <summary>One of the responses that bring the true balance and leave the board as it is.</summary>
    void NameBalance()
    {
        if (app.UI.lobbyState != LobbyState.IN_GAME)
            return;

        Server.Send(
            App.User,
            random.OneOf("betting", "double", "reBet", "randomBet", "betarr", "clrmb", "clrsb"),
            new TypedObject().PutInt("balance", app.Ledger).PutInt("inplay", Server.InPlay(App.User, room)).PutArray("seats", []));
    }

    /// <summary>Holds back the draw and all that follows it, by sending something slow ahead of it.</summary>
    void Stall()
    {
        journal.Note("mischief stall");
        var serversEnd = app.Link.Latest!.Peer;
        var usual = serversEnd.Delay;
        serversEnd.Delay = Server.PhaseSecondsLeft(room) + random.OneOf(3, 7, 9, 12, 15);
        Server.Send(App.User, "timer");
        serversEnd.Delay = usual;
    }

    /// <summary>A connection that fails twice running is given up for good, which would only waste the visit.</summary>
    void Drop()
    {
        if (ServerConnect.Instance(app.Stage).IsConnected)
            app.Link.Latest!.Cut();
    }
}
