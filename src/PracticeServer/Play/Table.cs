using Microsoft.Data.Sqlite;

namespace Quorvia.PracticeServer;

/// <summary>Betting runs from "reset" to "stop_betting", Closing from there to "lucky", Result from there to "reset".</summary>
public enum RoundPhase { Betting, Closing, Result }

/// <summary>One room's endless run of rounds: its clock, the stakes of the round, and their settlement.</summary>
sealed class Table
{
    public const int ClosingSeconds = 5;
    const int HistoryLength = 10;
    const int FirstRound = 10_001;
    const int SecondsBetweenTries = 1;

    readonly GameServer server;
    readonly Dictionary<int, Stakes> stakesByAccount = [];
    readonly List<PastDraw> history;
    double phaseEndsAt;
    double? nextTryAt;

    public Table(Game game, GameServer server)
    {
        Game = game;
        this.server = server;
        history = server.Ledger.LatestDraws(game.Room.Name, HistoryLength);

        // A new room starts with a past, so that its first player finds a full result strip.
        for (var missing = HistoryLength - history.Count; missing > 0; missing--)
        {
            Round = NextRound;
            Settle(server.Draws.Next(game), server.LocalTime().AddSeconds(-missing * (game.RoundSeconds + game.ResultSeconds)));
        }
        OpenRound();
    }

    public Game Game { get; }
    public RoundId Round { get; private set; }
    public RoundPhase Phase { get; private set; }
    public Draw? FixedDraw { get; set; }

    /// <summary>Newest first.</summary>
    public IReadOnlyList<PastDraw> History => history;

    public double PhaseSecondsLeft => Math.Max(0, phaseEndsAt - server.Clock());

    public int CountdownSeconds => Phase switch
    {
        RoundPhase.Betting => (int)Math.Round(PhaseSecondsLeft) + ClosingSeconds,
        RoundPhase.Closing => (int)Math.Round(PhaseSecondsLeft),
        _ => 0,
    };

    RoundId NextRound => new(Game.Room.Name, history is [var latest, ..] ? latest.Round + 1 : FirstRound);

    IEnumerable<Player> Watchers => server.Players.Where(IsWatchedBy);

    public Stakes StakesOf(int account) => stakesByAccount.GetValueOrDefault(account, Stakes.None);

    // A draw that the ledger cannot take is rolled back whole, so the round waits where it is and tries again. Other
    // rooms and the players go on meanwhile, and the log hears of the trouble once, and of its end.
    public void Tick(double now)
    {
        if (now < phaseEndsAt || now < nextTryAt)
            return;

        try
        {
            EndPhase();
            if (nextTryAt is not null)
                server.Log($"{Game.Room.Name} has drawn round {Round.Number}.");
            nextTryAt = null;
        }
        catch (SqliteException failure)
        {
            if (nextTryAt is null)
            {
                server.Log($"{Game.Room.Name} cannot draw round {Round.Number}, and tries again every {SecondsBetweenTries} s: "
                    + failure.Message);
            }
            nextTryAt = now + SecondsBetweenTries;
        }
    }

    public void EndPhase()
    {
        if (Phase == RoundPhase.Betting)
            CloseBetting();
        else if (Phase == RoundPhase.Closing)
            DrawResult();
        else
            OpenRound();
    }

    /// <summary>Takes every bet of the request, or none. Throws when the request is malformed or the ledger refuses it.</summary>
    public bool TryPlace(int account, TypedObject request)
    {
        var added = Stakes.Read(Game, request);
        if (!IsInTime(account, request, added))
            return false;

        var (balance, all) = (server.Ledger.Balance(account), StakesOf(account).Plus(added));
        if (added.Total > balance || balance - added.Total + all.BestPrize() > int.MaxValue)
            return false;

        if (added.Total > 0)
        {
            server.Ledger.Place(account, Round, added);
            stakesByAccount[account] = all;
        }
        return true;
    }

    public void ReturnOpenStakes(int account)
    {
        if (Phase == RoundPhase.Result)
            return;

        server.Ledger.Return(account, Round, StakesOf(account));
        stakesByAccount.Remove(account);
    }

    // A book that names no round is sent once, in answer to "stop_betting". At any other time it is left over from an
    // earlier round, and a second one is a copy: neither may be charged.
    bool IsInTime(int account, TypedObject request, Stakes added) => Game.BetsNameTheirRound
        ? Phase != RoundPhase.Result && request.GetLong("game_id") == Round.Number
        : Phase == RoundPhase.Closing && (added.Total == 0 || !stakesByAccount.ContainsKey(account));

    void OpenRound()
    {
        Round = NextRound;
        stakesByAccount.Clear();
        Enter(RoundPhase.Betting, Game.RoundSeconds - ClosingSeconds);
        foreach (var player in Watchers)
            player.Respond("reset", RoundMessages.Reset(this));
    }

    void CloseBetting()
    {
        Enter(RoundPhase.Closing, ClosingSeconds);
        foreach (var player in Watchers)
            player.Respond("stop_betting");
    }

    void DrawResult()
    {
        var prizesByAccount = Settle(FixedDraw ?? server.Draws.Next(Game), server.LocalTime());
        FixedDraw = null;
        Enter(RoundPhase.Result, Game.ResultSeconds);

        foreach (var player in server.Players.Where(player => player.Account is not null))
        {
            var prizes = prizesByAccount.GetValueOrDefault(player.Id) ?? [];
            if (IsWatchedBy(player))
                player.Respond("lucky", RoundMessages.Lucky(this, prizes, player));
            else if (prizes.Count > 0)
                player.AnnounceChange(prizes.Values.Sum());
        }
    }

    Dictionary<int, Dictionary<Spot, int>> Settle(Draw draw, DateTime localTime)
    {
        var prizes = stakesByAccount.ToDictionary(
            entry => entry.Key, entry => entry.Value.Prizes(draw, server.Ledger.Balance(entry.Key)));
        history.Insert(0, server.Ledger.Settle(Round, draw, localTime, prizes));
        if (history.Count > HistoryLength)
            history.RemoveAt(HistoryLength);
        return prizes;
    }

    // Each phase gets its full time from now, so a stalled server never draws before the books could arrive.
    void Enter(RoundPhase phase, int seconds) => (Phase, phaseEndsAt) = (phase, server.Clock() + seconds);

    bool IsWatchedBy(Player player) => player.Table == this && player.IsWatching;
}
