/*
 * Turns JSON answers into the records that the info panel's rows show. ReadRound and ReadReport
 * take every value through strict readers, so a bad answer ends in an exception for InfoPanel's
 * Digest and not in a half-filled record.
 */
using System.Text.Json;

namespace Quorvia.Client.Info;

/// <summary>Reads the web API's history and report. A missing key or a value of another type raises a failure.</summary>
static class PlayRecords
{
    public static GameHistory ReadRound(JsonElement round, string code)
    {
        // The code goes in at half the id's length, rounded down: 1234567 becomes 123, the code,
        // then 4567.
        var id = round.Int("gameId").ToString();
        // Sorted first, since a lookup keeps that order within each group. Grouping by the seat's
        // length separates one-, two- and three-character seats, and a length that does not occur
        // gives an empty list.
        var bets = round.GetProperty("bets").EnumerateArray()
            .Select(bet => new Bets(bet.Text("seatNo"), bet.Int("chips"), bet.Prize()))
            .OrderBy(bet => bet.seatNo, StringComparer.Ordinal)
            .ToLookup(bet => bet.seatNo.Length);
        var groups = round.GetProperty("groupBets").EnumerateArray()
            .Select(bet => new GroupBets(bet.Text("group"), bet.Text("seatNo"), bet.Int("chips"), bet.Prize()));

        return new(
            round.Int("playedChips"),
            round.Int("winChips"),
            id.Insert(id.Length / 2, code),
            round.Int("bonusSpinVal"),
            round.Text("luckyNo"),
            [.. bets[1]],
            [.. bets[2]],
            [.. bets[3]],
            [.. groups]);
    }

    public static ReportObject ReadReport(JsonElement report, DateTime today) => new(
        today.ToString("dd-MM-yyyy"),
        report.Int("playedChips"),
        report.Int("winChips"),
        report.Int("claimedChips"),
        report.Int("unClaimedChips"),
        report.Int("brimelPoints"),
        report.Int("ntp"));

    public static int Int(this JsonElement holder, string key) => holder.GetProperty(key).GetInt32();

    /// <summary>
    /// GetString returns null for a JSON null, which is turned into a failure that Digest catches.
    /// </summary>
    static string Text(this JsonElement holder, string key) =>
        holder.GetProperty(key).GetString() ?? throw new JsonException($"{key} is null.");

    static double Prize(this JsonElement bet) => bet.GetProperty("prize").GetDouble();
}
