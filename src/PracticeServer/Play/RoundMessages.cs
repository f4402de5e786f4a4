/*
 * Builds the parameters of the round responses, without sending anything or changing the table.
 * The methods read the table as it stands, so they must be called after the change they report:
 * Reset once the new round is open, Lucky once the draw is settled. Snapshot extends Reset for a
 * player who comes in mid-round.
 */
namespace Quorvia.PracticeServer;

/// <summary>The parameters of the responses that tell a player about a round.</summary>
static class RoundMessages
{
    /// <summary>
    /// Lucky sends one figure for each row. A section without a row would still count in "win" but
    /// show in no subtotal.
    /// </summary>
    static readonly (Section Section, string Key)[] Subtotals =
    [
        (Section.Single, "single_bet_won"),
        (Section.Double, "double_bet_won"),
        (Section.Triple, "triple_bet_won"),
        (Section.Andar, "andhar_bet_won"),
        (Section.Bahar, "bahar_bet_won"),
    ];

    public static TypedObject Reset(Table table) => new TypedObject()
        .PutInt("spin_no", table.Round.Number)
        .PutInt("sec", table.CountdownSeconds)
        .PutText("rules", "")
        .PutInt("single_bet_limit", table.Game.SingleLimit)
        .PutInt("double_bet_limit", table.Game.DoubleLimit)
        .PutInt("triple_bet_limit", table.Game.TripleLimit);

    /// <summary>
    /// The first history entry can be read without a check, because the table fills its history on
    /// construction. The "prize_chips" list has one entry for each distinct pair of payout and
    /// section, with sections counted from 1: Double, whose value is 1, goes out as 2.
    /// </summary>
    public static TypedObject Snapshot(Table table, int account, int balance) => Reset(table)
        .PutInt("id", account)
        .PutInt("balance", balance)
        .PutInt("inPlay", table.StakesOf(account).Total)
        .PutArray("result", History(table))
        .PutBool("power_spin_mode", table.History[0].Draw.IsPowerSpin)
        .PutInt("power_spin_value", table.History[0].Draw.Multiplier)
        .PutBool("started", true)
        .PutArray("prize_chips", new(table.Game.Spots
            .DistinctBy(spot => (spot.Pays, spot.Section))
            .Select(spot => new TypedObject().PutInt("prize", spot.Pays).PutInt("section", (int)spot.Section + 1))));

    public static TypedObject Money(int balance, int inPlay) =>
        new TypedObject().PutInt("balance", balance).PutInt("inplay", inPlay);

    public static TypedObject Lucky(Table table, Dictionary<Spot, int> prizes, Player player)
    {
        var draw = table.History[0].Draw;
        var lucky = new TypedObject()
            .PutText("qz", draw.Result)
            .PutInt("psv", draw.Multiplier)
            .PutBool("psa", draw.IsPowerSpin)
            .PutInt("gid", table.Round.Number)
            .PutArray("lucky_nos", History(table));
        // Without a prize, the subtotals, "win" and "balance" are left out altogether, not sent as
        // 0.
        if (prizes.Count == 0)
            return lucky;

        foreach (var (section, key) in Subtotals)
            lucky.PutInt(key, prizes.Where(prize => prize.Key.Section == section).Sum(prize => prize.Value));
        // Prizes of 90 on a Single spot and 200 on a Triple give subtotals of 90 and 200, three
        // zeros and a "win" of 290. The sum fits an int, because Stakes.Prizes keeps the total
        // within the room left in the balance.
        return lucky.PutInt("win", prizes.Values.Sum()).PutInt("balance", player.Balance);
    }

    static TypedArray History(Table table) => new(table.History.Select(past =>
        new TypedObject().PutText("lucky_no", past.Draw.Result).PutInt("bonus", past.Draw.Multiplier).PutText("time", past.Time)));
}
