namespace Quorvia.Client.Tests.Simulation;

/// <summary>Keeps accounts of its own from the wire alone, and holds the screen and the server's ledger against them.</summary>
/// <remarks>
/// The player's <b>worth</b> is the balance plus the chips on the board that no request has taken. Nothing that the player
/// does may change it, but for sending a bet. The accounts run from a game's snapshot until that game leaves the screen.
/// A failed check inside the client's frame is logged by the client, and comes out at the check after that frame.
/// </remarks>
sealed class Auditor
{
    public const string RoundAudited = "round";
    public const string BetAccepted = "bet accepted";

    readonly App app;
    readonly string room;
    readonly Journal journal;
    readonly Dictionary<int, int> ledgerAtReset = [];

    /// <summary>The requests that await their answer, how much of each the balance has had taken off, and whether it was sent this round.</summary>
    /// <remarks>
    /// Only this round's stay taken off when the server names the balance. An answer does not name its request, so the
    /// oldest is taken for the one answered; those more than a round old are forgotten.
    /// </remarks>
    Queue<(int Chips, int Debited, bool OfThisRound)> unanswered = [];

    Board? board;
    bool boardWasSent;

    /// <summary>What the server last said that it holds of this round.</summary>
    int serversInPlay;
    long worth;

    /// <summary>What the ledger may hold beyond the worth until the server next names the balance: an adjustment that the client cannot cover is not made.</summary>
    long excused;

    /// <summary>What draws have brought while the board was closed, which the screen must keep back until the game shows them.</summary>
    long held;

    public Auditor(App app, string room, Journal journal)
    {
        (this.app, this.room, this.journal) = (app, room, journal);
        app.Wire.Sending += OnSending;
        app.Wire.Receiving += OnReceiving;
    }

    Game? GameShown => app.UI.gameContainer.Shown ? app.UI.iGame as Game : null;

    /// <summary>Call it between the server's opening of a round and its next change to the ledger.</summary>
    public void WatchLedger()
    {
        var round = app.Control.RoundNumber(room);
        if (!ledgerAtReset.ContainsKey(round))
            ledgerAtReset[round] = app.Ledger;
    }

    public void Check()
    {
        WatchLedger();
        if (app.Host.Log.Errors is [var error, ..])
            Assert.Fail(error);
        if (board?.Game != GameShown)
            board = null;
        if (board is null)
            return;

        var (before, changed) = (board.Total, board.Look());
        if (changed && boardWasSent)
        {
            Assert.True(board.Total == 0, "The board has changed after it was sent.");
            boardWasSent = false;
        }

        var unsent = boardWasSent ? 0 : board.Total;
        if (app.Balance + unsent != worth)
            Assert.Fail($"The player is worth {worth}, but has {app.Balance} and {unsent} unsent in {board.Game.gameState}.");

        CheckFigures(board, hasStaked: board.Total > before);
    }

    /// <summary>The balance on the screen keeps a draw's win back until the game shows it; the rest must be true for anyone who is betting.</summary>
    void CheckFigures(Board shown, bool hasStaked)
    {
        var (game, table) = (shown.Game, shown.Game.table);
        Assert.Equal($"header {table.balanceTxt.Value}.00", $"header {app.UI.header.balChipTxt.Value}");
        shown.RequireTrueFields();
        if (game.Withheld == 0)
            held = 0;
        Assert.Equal($"kept back {held}", $"kept back {game.Withheld}");
        Assert.Equal($"balance {app.Balance - held}", $"balance {table.balanceTxt.Value}");
        if (!game.IsBoardOpen)
            return;

        Assert.True(held == 0, "The board is open while a win is kept back.");
        Assert.True(!hasStaked || app.Balance >= 0, "The player has staked more than the balance.");
        var onTheWay = unanswered.Where(request => request.OfThisRound).Sum(request => request.Chips);
        Assert.Equal($"in play {serversInPlay + onTheWay + shown.Total}", $"in play {table.inplayTxt.Value}");
    }

    void OnSending(byte[] frame)
    {
        if (Extension.In(frame) is not ("bet", var request))
            return;

        Check();
        var bets = request.GetArray("bets");
        var chips = bets.Sum(bet => bet.GetInt("bet"));
        journal.Note("sent bet", chips);
        unanswered.Enqueue((chips, chips, OfThisRound: true));
        if (board is null || boardWasSent)
        {
            Assert.True(bets.Count == 0, "A request has stakes that are not on the board, or were sent before.");
            return;
        }

        board.RequireSameAs(bets);
        worth -= chips;
        boardWasSent = chips > 0;
    }

    void OnReceiving(byte[] frame)
    {
        Check();
        if (Extension.In(frame) is not { } response)
        {
            if (Messages.OpOf(Frame.Decode(frame)) == Messages.Op.LoggedIn)
                unanswered = [];
            return;
        }

        journal.Note("heard " + response.Cmd, response);
        if (response.Values.Keys.FirstOrDefault(key => key is "inPlay" or "inplay") is { } inPlay)
            serversInPlay = response.Values.GetInt(inPlay);

        Enter(response.Cmd, response.Values);
        if (response.Cmd == "reset")
            BeginRound();
        if (response.Values.ContainsKey("balance"))
            TakeServersFigure(response.Values.GetInt("balance"), ofDraw: response.Cmd == "lucky");
    }

    void Enter(string cmd, TypedObject values)
    {
        switch (cmd)
        {
            case "init" or "reconnect" when board is null && GameShown is { } game:
                (board, boardWasSent, held) = (new(game), false, 0);
                break;
            case "bet" when unanswered.TryDequeue(out var accepted) && accepted.Chips > 0:
                journal.Count(BetAccepted);
                break;
            case "bet_not_saved" when unanswered.TryDequeue(out var refused):
                worth += refused.Debited;
                break;
            case "transfer_points":
                worth += values.GetInt(cmd);
                break;
            case "adjust_points" when app.Balance + board?.Total >= values.GetInt(cmd):
                worth -= values.GetInt(cmd);
                break;
            case "adjust_points":
                excused -= values.GetInt(cmd);
                break;
            case "reset" when board is not null:
                CheckLedger(ledgerAtReset[values.GetInt("spin_no")]);
                break;
        }
    }

    /// <summary>The server answers in order, so its figure has none of the unanswered requests taken off.</summary>
    void TakeServersFigure(int figure, bool ofDraw)
    {
        var before = worth;
        unanswered = new(unanswered.Select(request => request with { Debited = request.OfThisRound ? request.Chips : 0 }));
        (worth, excused) = (figure - unanswered.Sum(request => request.Debited), 0);
        if (ofDraw && board?.Game.IsBoardOpen == false)
            held += worth - before;
    }

    void BeginRound()
    {
        unanswered = new(unanswered.SkipWhile(request => !request.OfThisRound).Select(request => request with { OfThisRound = false }));
        serversInPlay = 0;
    }

    void CheckLedger(int ledger)
    {
        var onTheWay = unanswered.Sum(request => request.Debited);
        if (worth + onTheWay + excused != ledger)
            Assert.Fail($"The ledger has {ledger}, against a worth of {worth}, {onTheWay} on the way and {excused} excused.");

        journal.Count(RoundAudited);
        if (worth != ledger)
            journal.Count("round with an excused difference");
    }
}
