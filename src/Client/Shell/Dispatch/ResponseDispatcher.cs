/*
 * Carries each server command from GameController to the bound game by way of the UI manager.
 * Dispatch wraps Handle in a catch, and Handle picks the case, reads the values and makes the
 * calls. Balances go through the controller's OverwriteBalance, so what the game receives is the
 * figure left after the BalanceOverwritten handlers have run. Commands without a case, such as the
 * password replies that PasswordDialog handles, pass through with only a log line.
 */
namespace Quorvia.Client.Shell;

/// <summary>Reads the typed values of each extension response, keeps the balance, and passes the round on to the game.</summary>
sealed class ResponseDispatcher(GameController controller, ServerConnect server, UIManager ui, ILog log)
{
    /// <summary>A missing or mistyped key ends its response; a balance that was already written stays.</summary>
    public void Dispatch(string cmd, TypedObject dt)
    {
        log.Write("OnExtensionResponse :cmd - " + cmd);
        try
        {
            Handle(cmd, dt);
        }
        catch (Exception failure)
        {
            // Stopping the exception here keeps it from the code that raised the event, so one
            // damaged response does not disturb the next.
            log.WriteError($"Exception handling response: {failure.Message} >>> {failure.StackTrace}");
        }
    }

    /// <summary>
    /// The list is filled at once and not lazily, so a bad entry throws while Dispatch can still
    /// catch it, and it ends the whole response.
    /// </summary>
    static List<SpinHistory> ReadHistory(TypedArray draws) =>
        [.. draws.Select(draw => new SpinHistory(draw.GetText("lucky_no"), draw.GetInt("bonus"), draw.GetText("time")))];

    void Handle(string cmd, TypedObject dt)
    {
        switch (cmd)
        {
            case "init":
                ui.UpdateInitResponse(ReadUserName(dt), ReadSnapshot(dt));
                break;
            case "reconnect":
                ui.UpdateReconnectResponse(ReadUserName(dt), ReadSnapshot(dt));
                break;
            case "lucky":
                ui.UpdateLuckyResponse(ReadDraw(dt));
                break;
            case "reset":
                ui.UpdateResetResponse(dt.GetInt("spin_no").ToString(), dt.GetInt("sec"));
                break;
            case "bet":
                // This must precede TakeBalance, which raises BalanceOverwritten: the listeners
                // have to know that the bet was answered before they correct the new figure.
                controller.NoteBetAnswered();
                // The tuple is read from left to right, so the balance is already written if
                // "inplay" turns out to be missing.
                var (balance, inplay) = (TakeBalance(dt), dt.GetInt("inplay"));
                ui.UpdateBetResponse(balance, inplay);
                log.Write("balkance: " + balance);
                log.Write("inplay: " + inplay);
                break;
            case "betting":
                ui.UpdateBettingResponse(dt, TakeBalance(dt), dt.GetInt("inplay"));
                break;
            case "double":
                // Reading the seats first means that a response without them fails before it
                // changes the balance.
                var seats = dt.GetArray("seats");
                ui.UpdateDoubleResponse(TakeBalance(dt), dt.GetInt("inplay"), seats);
                break;
            case "clear":
                ui.UpdateClearResponse(TakeBalance(dt), dt.GetInt("inplay"));
                break;
            case "stop_betting":
                ui.UpdateStopBettingResponse();
                break;
            case "adjust_points":
                ui.UpdateAdjustPointsResponse(dt.GetInt("adjust_points"));
                break;
            case "transfer_points":
                ui.UpdateTransferPointsResponse(dt.GetInt("transfer_points"));
                break;
            case "stop":
                log.Write("Game Stopped");
                // The game is ended before listening stops and the state changes. Later responses
                // are not dispatched until AddListener is called again.
                controller.EndGame();
                controller.RemoveListener();
                ui.ChangeState(LobbyState.STOPPED);
                break;
            case "bet_not_saved":
                // The refusal carries no balance here; the listeners of BetRefused are told before
                // the alert appears.
                controller.NoteBetRefused();
                ui.ShowPopup(PopupManager.PopupType.ALERT, Constants.SLOW_CONNECTION_1);
                break;
            // Only the balance of these answers is used. The game learns of it through
            // BalanceOverwritten, not through a call on the UI manager.
            case "reBet" or "randomBet" or "betarr" or "clrmb" or "clrsb":
                TakeBalance(dt);
                break;
        }
    }

    /// <summary>
    /// The result can differ from the server's figure: if it sends 500 and a listener takes off 30
    /// in stakes, this returns 470.
    /// </summary>
    int TakeBalance(TypedObject dt) => controller.OverwriteBalance(dt.GetInt("balance"));

    string ReadUserName(TypedObject dt)
    {
        log.Write("OnExtensionResponse : init");
        // Callers evaluate this before ReadSnapshot, so an unknown id ends the response with the
        // old balance intact.
        return server.GetUserById(dt.GetInt("id"))?.Name ?? throw new InvalidDataException("The snapshot names an unknown user.");
    }

    Snapshot ReadSnapshot(TypedObject dt)
    {
        // The old balance has to be read first, since TakeBalance overwrites it; the tuple's
        // left-to-right order ensures that.
        var (before, balance) = (controller.playerBalance, TakeBalance(dt));
        log.Write($"balance: {before} -> {balance}");

        // The power-spin value is read only when this is true. Otherwise it is 1 and its key may
        // be absent.
        var powerSpinMode = dt.GetBool("power_spin_mode");
        var snapshot = new Snapshot(
            balance,
            dt.GetInt("inPlay"),
            dt.GetInt("spin_no").ToString(),
            dt.GetInt("sec"),
            dt.GetText("rules"),
            dt.GetInt("single_bet_limit"),
            dt.GetInt("double_bet_limit"),
            dt.GetInt("triple_bet_limit"),
            powerSpinMode,
            powerSpinMode ? dt.GetInt("power_spin_value") : 1,
            ReadHistory(dt.GetArray("result")),
            dt.GetBool("started"));
        log.Write(snapshot.gameTime + " game Timer init");
        log.Write("powerSpinMode: " + snapshot.powerSpinMode);
        log.Write("powerSpinValue: " + snapshot.powerSpinValue);
        return snapshot;
    }

    Draw ReadDraw(TypedObject dt)
    {
        var psv = dt.GetInt("psv");
        log.Write(psv + " psv");
        // Stored at once, so the flag stays changed even if a later key of this draw is missing.
        controller.playerBonus = dt.GetBool("psa");
        var luckyNumber = dt.GetText("qz");

        // The presence of the key decides, not its amount: a "win" of 0 still makes the other win
        // figures and the balance required.
        var hasWin = dt.ContainsKey("win");
        var (winAmount, wins) = hasWin ? (dt.GetInt("win"), ReadWins()) : (0, new TotalWinAmount());
        // Marking the figure as a draw's tells the listeners that it may include a win not yet
        // shown. Without a win the current balance is passed on and no event is raised.
        var balance = hasWin ? controller.OverwriteBalance(dt.GetInt("balance"), ofDraw: true) : controller.playerBalance;
        var gID = dt.GetInt("gid").ToString();
        // A psv of 1 gives false for the flag and 3 gives true, with the number itself passed
        // alongside.
        return new(luckyNumber, hasWin, winAmount, wins, ReadHistory(dt.GetArray("lucky_nos")), balance, gID, psv > 1, psv);

        TotalWinAmount ReadWins() => new(
            dt.GetInt("single_bet_won"),
            dt.GetInt("double_bet_won"),
            dt.GetInt("triple_bet_won"),
            IfPresent("andhar_bet_won"),
            IfPresent("bahar_bet_won"));

        // These two amounts may be left out and then count as 0, whereas a missing single, double
        // or triple amount ends the response.
        int IfPresent(string key) => dt.ContainsKey(key) ? dt.GetInt(key) : 0;
    }
}
