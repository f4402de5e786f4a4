using Quorvia.PracticeServer;

namespace Quorvia.Rig;

/// <summary>Takes a table through a round by letting the server's own clock run, so both sides stay in step.</summary>
public sealed class Dealer(Table table)
{
    const double ShownAfterSeconds = 10.6;

    /// <summary>The last "bet" request that reached the server.</summary>
    public TypedObject LastBet => table.Control.BetRequests[^1].Request;

    string Room => table.Guide.Room;

    /// <summary>Runs until "stop_betting" has come and the "bet" request has been answered.</summary>
    public void StopBetting() => RunWhile(RoundPhase.Betting);

    /// <summary>Runs until "lucky" has come with this result.</summary>
    public void Draw(string result, int multiplier = 1)
    {
        table.Control.FixNextDraw(Room, result, multiplier);
        StopBetting();
        RunWhile(RoundPhase.Closing);
    }

    public void Draw(bool losing) => Draw(losing ? table.Guide.Losing : table.Guide.Winning);

    /// <summary>Runs on from a draw until the result is on show, with the round's stakes still on the board.</summary>
    public void ShowResult() => table.Run(ShownAfterSeconds);

    public void OpenNextRound()
    {
        RunWhile(RoundPhase.Result);
        table.RunUntil(() => table.IsOpen);
        table.OpenBoard();
    }

    /// <summary>Sends any response, of which the server itself knows nothing.</summary>
    public void Send(string cmd, TypedObject? values = null)
    {
        table.Control.Send(App.User, cmd, values);
        table.Settle();
    }

    public void SendMoney(string cmd, int balance, int inplay) =>
        Send(cmd, new TypedObject().PutInt("balance", balance).PutInt("inplay", inplay));

    public void SendPoints(string cmd, int points) => Send(cmd, new TypedObject().PutInt(cmd, points));

    /// <summary>Sends a "lucky" without a win.</summary>
    public void SendLucky(string result, int multiplier = 1) => Send("lucky", new TypedObject()
        .PutInt("psv", multiplier)
        .PutBool("psa", multiplier > 1)
        .PutText("qz", result)
        .PutInt("gid", 1)
        .PutArray("lucky_nos", [new TypedObject().PutText("lucky_no", result).PutInt("bonus", multiplier).PutText("time", "02:30 PM")]));

    public void SendReset(int seconds, int round = 12345) =>
        Send("reset", new TypedObject().PutInt("spin_no", round).PutInt("sec", seconds));

    public void SendSnapshot()
    {
        table.Control.SendSnapshot(App.User);
        table.Settle();
    }

    void RunWhile(RoundPhase phase)
    {
        table.RunUntil(() => table.Control.Phase(Room) != phase);
        table.Settle();
    }
}
