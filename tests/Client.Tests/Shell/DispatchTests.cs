/*
 * Checks how server responses are turned into calls on the game and into changes of the balance.
 * Each test joins a table in QZ1 with a balance of 100 and binds a GameSpy, which records the
 * calls and their last arguments. Respond delivers a command with its values, and Tell delivers
 * other server messages. The tests then compare the recorded calls with the balance, the screen,
 * the alert and the error log.
 */
namespace Quorvia.Client.Tests.Shell;

public sealed class DispatchTests : IDisposable
{
    readonly Table table = Table.Join("QZ1", balance: 100);
    readonly GameSpy game;

    public DispatchTests() => game = GameSpy.BindTo(table);

    public void Dispose() => table.Dispose();

    [Fact]
    public void Each_command_reaches_its_operation_and_only_some_write_the_balance()
    {
        // One set of values serves all the commands, so a row shows which of them a command uses.
        // A null call means that no operation is reached. "BET" does nothing where "bet" writes
        // 70, so case matters.
        var values = new TypedObject()
            .PutInt("balance", 70).PutInt("inplay", 30).PutInt("spin_no", 12345).PutInt("sec", 45)
            .PutInt("adjust_points", 8).PutInt("transfer_points", 9).PutArray("seats", []);
        (string Commands, string? Call, int Balance)[] cases =
        [
            ("reset", "UpdateResetResponse 12345 45", 100),
            ("bet", "UpdateBetResponse 70 30", 70),
            ("betting", $"UpdateBettingResponse {values} 70 30", 70),
            ("double", "UpdateDoubleResponse 70 30 []", 70),
            ("clear", "UpdateClearResponse 70 30", 70),
            ("stop_betting", "UpdateStopBettingResponse", 100),
            ("adjust_points", "UpdateAdjustPointResponse 8", 100),
            ("transfer_points", "UpdateTransferPointResponse 9", 100),
            ("reBet randomBet betarr clrmb clrsb", null, 70),
            ("paySlip timer BET bet_not_saved", null, 100),
        ];

        foreach (var (commands, call, balance) in cases)
            foreach (var cmd in commands.Split(' '))
            {
                game.Calls.Clear();
                // Set back before each command, so that 70 can only come from the command under
                // test.
                table.Controller.playerBalance = 100;
                table.Respond(cmd, values);
                // The command stands on both sides only to be named when the comparison fails.
                // SingleOrDefault also fails if one command leads to two calls.
                Assert.Equal((cmd, call, balance), (cmd, game.Calls.SingleOrDefault(), table.Balance));
            }

        Assert.Equal("Slow Network Connection", table.Alert);
        Assert.Empty(table.Host.Log.Errors);
    }

    [Fact]
    public void A_snapshot_fills_the_header_and_reads_the_multiplier_of_a_power_spin_only()
    {
        // Starts from the response that was really sent on joining, so fields not replaced here
        // keep valid values.
        var values = table.Wire.Responses().Single(response => response.Cmd == "init").Values
            .PutInt("balance", -5).PutInt("inPlay", 7).PutInt("spin_no", 88).PutInt("sec", 33).PutText("rules", "r")
            .PutInt("single_bet_limit", 1).PutInt("double_bet_limit", 2).PutInt("triple_bet_limit", 3);

        // The multiplier is a text here, which could not be read as a number. The call succeeds
        // only because the field is left alone when the mode is off, and the multiplier is then 1.
        table.Respond("init", values.PutBool("power_spin_mode", false).PutText("power_spin_value", "unread"));
        var plain = (Snapshot)game.LastArguments[0]!;
        table.Respond("reconnect", values.PutBool("power_spin_mode", true).PutInt("power_spin_value", 4));

        // The spin number arrives as a number and is handed on as text. The history is compared
        // with itself, so this line does not check it.
        Assert.Equal(new(-5, 7, "88", 33, "r", 1, 2, 3, false, 1, plain.spinHistory, true), plain);
        Assert.Equal($"UpdateReconnectResponse {plain with { powerSpinMode = true, powerSpinValue = 4 }}", game.Calls[1]);
        Assert.Equal("-5.00", table.UI.header.balChipTxt.Value);
    }

    [Fact]
    public void A_draw_writes_the_balance_only_with_a_win()
    {
        // There is no "win" among these values, which makes the draw a loss: the 160 is passed
        // over, and both the draw and the table keep 100.
        var values = new TypedObject()
            .PutInt("psv", 1).PutBool("psa", true).PutText("qz", "307").PutInt("gid", 88).PutInt("balance", 160)
            .PutArray("lucky_nos", [new TypedObject().PutText("lucky_no", "307").PutInt("bonus", 2).PutText("time", "noon")]);

        table.Respond("lucky", values);
        var lost = (Draw)game.LastArguments[0]!;
        Assert.Equal(new("307", false, 0, new(), lost.spinHistory, 100, "88", false, 1), lost);
        Assert.Equal((new("307", 2, "noon"), true), (Assert.Single(lost.spinHistory), table.Controller.playerBonus));

        table.Respond("lucky", values.PutInt("psv", 3).PutInt("win", 60)
            .PutInt("single_bet_won", 5).PutInt("double_bet_won", 10).PutInt("triple_bet_won", 20).PutInt("bahar_bet_won", 25));
        var won = (Draw)game.LastArguments[0]!;
        // With a win of 60 the 160 is taken over. The one kind of bet without an amount counts as
        // 0, and a "psv" of 3 marks a power spin where 1 did not.
        Assert.Equal(new("307", true, 60, new(5, 10, 20, 0, 25), won.spinHistory, 160, "88", true, 3), won);
        Assert.Equal(160, table.Balance);
    }

    [Fact]
    public void A_failed_response_is_logged_and_keeps_the_balance_that_it_had_written()
    {
        // "inplay" has the wrong number type, so reading fails after the balance of 70 is written,
        // and that stays. The "init" after it fails before its 5 is written. Neither reaches the
        // game.
        table.Respond("clear", new TypedObject().PutInt("balance", 70).PutLong("inplay", 0));
        table.Respond("init", new TypedObject().PutInt("id", 999).PutInt("balance", 5));

        Assert.Equal((70, 0, null), (table.Balance, game.Calls.Count, table.Alert));
        Assert.Equal(2, table.Host.Log.Errors.Count(line => line.StartsWith("Exception handling response: ", StringComparison.Ordinal)));
    }

    /// <summary>
    /// A logout stops the game before clearing it; the other endings clear first. Only "stop" and
    /// "logout" raise the alert.
    /// </summary>
    [Theory]
    [InlineData("stop", "ClearGame StopGame", "Login Retry", Constants.UNABLE_TO_CONNECT_SERVER)]
    [InlineData("logout", "StopGame ClearGame", "Login Retry", Constants.UNABLE_TO_CONNECT_SERVER)]
    [InlineData("leave", "ClearGame StopGame", "Header Lobby", null)]
    [InlineData("loss", "ClearGame StopGame", "Login", null)]
    public void However_a_game_ends_it_is_cleaned_up_and_hears_no_more(string ending, string calls, string screen, string? alert)
    {
        Action end = ending switch
        {
            "stop" => () => table.Respond("stop"),
            "logout" => () => table.Tell(Messages.LoggedOut()),
            "leave" => table.UI.header.CloseGame,
            _ => table.DropConnection,
        };

        end();
        table.Settle();
        // Sent after the end, this must add no call to the list compared below.
        table.Respond("stop_betting");

        Assert.Equal((calls, screen, alert), (string.Join(' ', game.Calls), table.Screen, table.Alert));
    }

    [Fact]
    public void What_other_players_do_changes_nothing()
    {
        // Neither the id nor the name is the player's own, so the balance must stay and the
        // other's exit must not close this game.
        table.Tell(Messages.UserVariables(999, "other", new TypedObject().PutText("balance", "5")));
        table.Tell(Messages.UserExitedRoom(999, "other", new("QZ1", true)));

        Assert.Equal((100, "Header Game"), (table.Balance, table.Screen));
    }
}
