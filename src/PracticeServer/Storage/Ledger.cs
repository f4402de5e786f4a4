/*
 * Moves chips between the balances in accounts and the rows in stakes, and closes a round by
 * writing its row in draws. Place takes chips off a balance; later Return gives them back or
 * Settle pays the prizes. Operations of several statements run in Database.InTransaction, whose
 * lock the same thread may enter again, so the Execute calls inside join that transaction.
 */
namespace Quorvia.PracticeServer;

readonly record struct RoundId(string Room, int Number);

sealed record PastDraw(int Round, Draw Draw, string Time);

/// <summary>
/// One stake row with the draw of its round. The draw repeats on every row of a round, and Reports
/// groups by it.
/// </summary>
sealed record SettledStake(int Round, Draw Draw, string Group, string Seat, int Chips, int Prize);

/// <summary>The record of every chip. Each operation happens wholly or not at all.</summary>
sealed class Ledger(Database database)
{
    /// <summary>
    /// ReturnOpenStakes uses this both to sum and to delete, so the two statements pick the same
    /// rows. It names stakes from the outside and fits only where that table is in scope.
    /// </summary>
    const string IsOpen = "NOT EXISTS (SELECT 1 FROM draws WHERE draws.room = stakes.room AND draws.round = stakes.round)";

    public int Balance(int account) =>
        database.Query("SELECT balance FROM accounts WHERE id = $1", row => row.GetInt32(0), account).Single();

    /// <summary>
    /// Takes a negative amount as a debit. A result outside 0 to 2147483647 fails the table's CHECK
    /// and throws, which undoes the whole transaction around it.
    /// </summary>
    public void Credit(int account, int chips) =>
        database.Execute("UPDATE accounts SET balance = balance + $2 WHERE id = $1", account, chips);

    public void Place(int account, RoundId round, Stakes stakes) => database.InTransaction(() =>
    {
        // This is also the check of funds: with a balance of 100 and a total of 150 the result
        // would be -50, so the CHECK fails and no stake is written.
        Credit(account, -stakes.Total);
        foreach (var (spot, chips) in stakes.Chips)
        {
            // A second bet on the same spot adds to the first, so 10 chips and then 5 become one
            // row of 15.
            database.Execute(
                """
                INSERT INTO stakes (account, room, round, grp, seat, chips) VALUES ($1, $2, $3, $4, $5, $6)
                ON CONFLICT DO UPDATE SET chips = chips + excluded.chips
                """,
                account, round.Room, round.Number, spot.Group, spot.Seat, chips);
        }
    });

    public void Return(int account, RoundId round, Stakes stakes) => database.InTransaction(() =>
    {
        Credit(account, stakes.Total);
        // Deletes all that the account has in this round, whatever spots were passed, so the
        // stakes given must be everything it placed there. Otherwise the credit and the deleted
        // chips differ.
        database.Execute("DELETE FROM stakes WHERE account = $1 AND room = $2 AND round = $3", account, round.Room, round.Number);
    });

    /// <summary>Gives back the stakes of rounds that an earlier run never drew.</summary>
    public void ReturnOpenStakes() => database.InTransaction(() => database.Execute($"""
        UPDATE accounts SET balance = min({int.MaxValue},
            balance + (SELECT coalesce(sum(chips), 0) FROM stakes WHERE account = accounts.id AND {IsOpen}));
        DELETE FROM stakes WHERE {IsOpen};
        """));

    /// <summary>
    /// Takes the prizes by account and then by spot. The record is returned only once the draw and
    /// all payments are committed.
    /// </summary>
    public PastDraw Settle(RoundId round, Draw draw, DateTime localTime, Dictionary<int, Dictionary<Spot, int>> prizesByAccount)
    {
        var record = new PastDraw(round.Number, draw, localTime.ToString("hh:mm tt"));
        database.InTransaction(() =>
        {
            // The key of room and round refuses a second draw, so settling a round twice fails
            // here, before any prize is paid. This row is also what makes the round's stakes count
            // as settled.
            database.Execute(
                "INSERT INTO draws (room, round, result, multiplier, day, time) VALUES ($1, $2, $3, $4, $5, $6)",
                round.Room, round.Number, draw.Result, draw.Multiplier, DayValue(localTime), record.Time);

            foreach (var (account, prizes) in prizesByAccount)
                Pay(account, round, prizes);
        });
        return record;
    }

    /// <summary>Newest first.</summary>
    public List<PastDraw> LatestDraws(string room, int count) => database.Query(
        "SELECT round, result, multiplier, time FROM draws WHERE room = $1 ORDER BY round DESC LIMIT $2",
        row => new PastDraw(row.GetInt32(0), new Draw(row.GetString(1), row.GetInt32(2)), row.GetString(3)),
        room, count);

    /// <summary>Newest first, both days included.</summary>
    public List<SettledStake> History(string user, string room, long fromDay, long toDay) => database.Query(
        """
        SELECT round, result, multiplier, grp, seat, chips, prize FROM stakes JOIN draws USING (room, round)
        WHERE account = (SELECT id FROM accounts WHERE name = $1) AND room = $2 AND day BETWEEN $3 AND $4 ORDER BY round DESC
        """,
        row => new SettledStake(
            row.GetInt32(0), new Draw(row.GetString(1), row.GetInt32(2)),
            row.GetString(3), row.GetString(4), row.GetInt32(5), row.GetInt32(6)),
        user, room, fromDay, toDay);

    /// <summary>
    /// The join leaves out stakes whose round has no draw. An aggregate gives one row even when
    /// nothing matches, and coalesce turns its nulls to 0, so an unknown user gets (0, 0).
    /// </summary>
    public (long Played, long Won) Totals(string user, long fromDay, long toDay) => database.Query(
        """
        SELECT coalesce(sum(chips), 0), coalesce(sum(prize), 0) FROM stakes JOIN draws USING (room, round)
        WHERE account = (SELECT id FROM accounts WHERE name = $1) AND day BETWEEN $2 AND $3
        """,
        row => (row.GetInt64(0), row.GetInt64(1)),
        user, fromDay, toDay).Single();

    void Pay(int account, RoundId round, Dictionary<Spot, int> prizes)
    {
        foreach (var (spot, prize) in prizes)
        {
            // The prize is credited whole because Place already took the stake: 10 chips staked
            // and a prize of 90 leave the balance 80 higher. Spots must be ones the account staked
            // on, since the credit does not look for a row.
            Credit(account, prize);
            database.Execute(
                "UPDATE stakes SET prize = $6 WHERE account = $1 AND room = $2 AND round = $3 AND grp = $4 AND seat = $5",
                account, round.Room, round.Number, spot.Group, spot.Seat, prize);
        }
    }

    // Days are named as the client names them: the local date, taken as midnight UTC, in Unix milliseconds.
    static long DayValue(DateTime localTime) => (localTime.Date - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerMillisecond;
}
