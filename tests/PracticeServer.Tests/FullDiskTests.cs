/*
 * Checks that the server survives a full disk and keeps its SQLite ledger small. The first test
 * switches on a simulated full disk through the rig; the others mount a real file system of a few
 * megabytes and pass without checking anything where that is impossible. Play bets and moves time
 * on in those tests, so that the ledger and its journal grow. Log lines, balances and the
 * journal's size show whether rooms stop drawing, recover and lose nothing.
 */
using System.Globalization;
using Microsoft.Data.Sqlite;
using Xunit.Abstractions;

namespace Quorvia.PracticeServer.Tests;

public sealed class FullDiskTests(ITestOutputHelper output) : IDisposable
{
    const long Megabyte = 1024 * 1024;
    const int DiskMegabytes = 3;
    /// <summary>
    /// SQLite's write-ahead log, which lies beside the database and holds changes not yet copied
    /// back into it.
    /// </summary>
    const string Journal = "practice.db-wal";
    const long JournalCeiling = Megabyte / 2;

    // A player who bets about every 0.15 s, each time on the next number, so that the ledger grows.
    const int BetsPerSecond = 7;
    const int RouletteNumbers = 37;
    const int RoundSeconds = 6;
    const int ResultSeconds = 1;
    const int Round = RoundSeconds + ResultSeconds;
    /// <summary>
    /// Rounds of 7 s instead of the usual length, so that a short run covers many draws.
    /// </summary>
    static readonly ServerOptions ShortRounds = Rig.Defaults with { RoundSeconds = RoundSeconds, ResultSeconds = ResultSeconds };

    readonly Rig rig = new();
    /// <summary>
    /// Goes up with each bet sent, taken or not. It picks the next number and is also the upper
    /// bound for the bets taken.
    /// </summary>
    int betsPlaced;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_room_that_cannot_draw_holds_up_no_other_room_or_player_and_draws_once_the_disk_has_room()
    {
        rig.Control.AddAccount("ann", "pw", 500);
        rig.Control.AddAccount("bob", "pw", 0);
        var demo = rig.ReadyToBet("KVN1").Bet("7=10");
        Assert.Equal("bet", demo.Heard());
        var ann = rig.Connect().LogIn("ann", "pw").Join("RT1");
        rig.Control.FixNextDraw("KVN1", "7");
        // Set after the bet on 7 was saved, so the stake is in the ledger and only the draw cannot
        // be written.
        rig.Control.DiskIsFull = true;

        // KVN1 draws at 5 s and the other rooms at 90 s; roulette still takes bets until 115 s.
        rig.Run(110);
        // The guest is not told a result that could not be saved.
        Assert.Equal("", demo.Heard());
        Assert.Equal("bet_not_saved", ann.Bet("5=100").Heard());
        Assert.Equal("password_change_invalid",
            ann.Send("password_change", new TypedObject().PutText("cur_password", "pw").PutText("new_password", "new")).Heard());
        // Logging in and joining still work while writes fail.
        Assert.Equal("logged in, balance 0, joined Lobby", rig.Connect().LogIn("bob", "pw").Heard());
        // Brings the time to 115 s, when roulette closes its betting on schedule although other
        // rooms are stuck.
        rig.Run(5);
        Assert.Equal("stop_betting", ann.Heard());

        rig.Run(100);
        // After 215 s there are still only eight lines: a room reports its failure once, not at
        // every retry.
        Assert.Equal(8, rig.Log.Count);
        Assert.Contains("KVN1 cannot draw round 10011, and tries again every 1 s: SQLite Error 13", rig.Log[0]);

        rig.Control.DiskIsFull = false;
        // One second is enough because the room tries again every second.
        rig.Run(1);
        Assert.Equal("lucky", demo.Heard());
        // 10,000 - 10 + 9 * 10 = 10,080: the bet is paid as if nothing had happened, and Ann's
        // refused bet cost her nothing.
        Assert.Equal((10_080, 500), (rig.Balance, rig.Control.Balance("ann")));
        Assert.Contains("KVN1 has drawn round 10011.", rig.Log);

        rig.Run(13);
        // The balance has not moved since, so the retried draw paid once.
        Assert.Equal(("reset", 10_080), (demo.Heard(), rig.Balance));
        Assert.Equal("password_change_success",
            ann.Send("password_change", new TypedObject().PutText("cur_password", "pw").PutText("new_password", "new")).Heard());
    }

    [Fact]
    public void The_journal_stays_small_through_hundreds_of_bets()
    {
        using var disk = MountOrPassOver();
        if (disk is null)
            return;

        using var small = new Rig(ShortRounds with { DataFolder = disk.Path });
        var guest = small.LogIn().Join("RT1");
        var (taken, largest) = (0, 0L);
        for (var second = 0; second < 100; second++)
        {
            taken += Play(small, guest, 1);
            // Measured every second, since the size at the end would hide an earlier peak.
            largest = Math.Max(largest, disk.SizeOf(Journal));
        }

        Assert.InRange(largest, 0, JournalCeiling);
        // About 700 bets are sent and one second in seven takes none, which leaves some 600. The
        // lower bound makes sure that the journal was really put to work.
        Assert.InRange(taken, 500, betsPlaced);
    }

    [Fact]
    public void Once_a_full_disk_has_room_again_every_room_draws_within_a_round_and_goes_on_drawing()
    {
        using var disk = MountOrPassOver();
        if (disk is null)
            return;

        using var small = new Rig(ShortRounds with { DataFolder = disk.Path });
        var guest = small.LogIn().Join("RT1");

        // Something else takes whatever comes free, until the ledger needs room and no room can draw.
        for (var second = 0; small.Log.Count < ServerOptions.AllRooms.Count; second++)
        {
            // Gives up after 20 rounds, so a disk that never fills fails the test instead of
            // hanging it.
            Assert.InRange(second, 0, 20 * Round);
            Play(small, guest, 1);
            // Repeated every second, because space that comes free in between would let the rooms
            // draw again.
            disk.Fill();
        }
        Assert.All(small.Log, line => Assert.Contains(" cannot draw ", line, StringComparison.Ordinal));
        // Emptied so that the count below sees only the recoveries.
        small.Log.Clear();

        disk.Free();
        Play(small, guest, Round);
        // Each room reports exactly one late draw within the round.
        Assert.Equal(ServerOptions.AllRooms.Count, small.Log.Count(line => line.Contains(" has drawn ", StringComparison.Ordinal)));
        small.Log.Clear();

        Play(small, guest, 10 * Round);
        // Ordinary draws write nothing to the log, so an empty one means that no room got stuck
        // again.
        Assert.Empty(small.Log);
        Assert.InRange(disk.SizeOf(Journal), 0, JournalCeiling);
    }

    [Fact]
    public void A_ledger_whose_journal_took_the_disk_starts_again_with_every_change_and_gives_the_room_back()
    {
        using var disk = MountOrPassOver();
        if (disk is null)
            return;

        var options = ShortRounds with { DataFolder = disk.Path };
        // Starting and stopping a server once creates the database and its tables while there is
        // still room.
        new Rig(options).Dispose();
        disk.Fill(bytes: 128 * 1024);

        // A server that kept SQLite's own journal, copied back only at 1000 pages, has filled the rest of the disk with it.
        var ledger = new SqliteConnectionStringBuilder { DataSource = Path.Combine(disk.Path, "practice.db"), Pooling = false };
        var written = 0;
        using (var earlier = new SqliteConnection(ledger.ToString()))
        {
            earlier.Open();
            using var insert = earlier.CreateCommand();
            insert.CommandText = "INSERT INTO draws VALUES ('RT1', $1, '0', 1, 0, '12:00 AM')";
            try
            {
                // Ends only through the exception. The count goes up after an insert succeeds, so
                // `written` is the number of rows saved and the last round number among them.
                for (; ; written++)
                {
                    insert.Parameters.Clear();
                    insert.Parameters.AddWithValue("$1", written + 1);
                    insert.ExecuteNonQuery();
                }
            }
            catch (SqliteException full) when (full.SqliteErrorCode == SQLitePCL.raw.SQLITE_FULL)
            {
                // The last round did not fit.
            }
        }
        // SQLite normally copies the journal back and deletes it when the last connection closes;
        // on the full disk it is still there, which is the state the next server has to start
        // from.
        Assert.InRange(disk.SizeOf(Journal), 2 * Megabyte, DiskMegabytes * Megabyte);

        disk.Free();
        using (var again = new Rig(options))
        {
            // Three rounds of bets and draws must pass without an error while the journal shrinks
            // below its ceiling.
            Play(again, again.LogIn().Join("RT1"), 3 * Round);
            Assert.Empty(again.Log);
            Assert.InRange(disk.SizeOf(Journal), 0, JournalCeiling);
        }

        using var after = new SqliteConnection(ledger.ToString());
        after.Open();
        using var count = after.CreateCommand();
        // Limited to the rounds inserted above, so that later ones drawn by the new server do not
        // count.
        count.CommandText = "SELECT count(*) FROM draws WHERE room = 'RT1' AND round <= $1";
        count.Parameters.AddWithValue("$1", written);
        // Every insert that was reported as saved is still there, though it existed only in the
        // journal.
        Assert.Equal(written, Convert.ToInt32(count.ExecuteScalar(), CultureInfo.InvariantCulture));
    }

    [Fact]
    public void A_ledger_on_a_disk_that_cannot_be_written_is_told_apart_from_one_in_use()
    {
        using var disk = MountOrPassOver();
        if (disk is null)
            return;

        var options = Rig.Defaults with { DataFolder = disk.Path };
        // Starts another server on the same folder and returns the reason it gives for refusing.
        var refusal = () => Assert.Throws<ServerStartException>(() => new Rig(options)).Message;
        using (new Rig(options))
            Assert.Equal($"The practice server cannot start: another one is using {disk.Path}.", refusal());

        // Done after the first server has closed, so the refusal can no longer come from a ledger
        // in use.
        disk.MakeReadOnly();
        Assert.Equal($"The practice server cannot start: {disk.Path} cannot be written.", refusal());
    }

    /// <summary>
    /// Returns null, with a line in the test output, where no small disk can be mounted; the caller
    /// then returns early. Otherwise the caller owns the disk and disposes it.
    /// </summary>
    SmallDisk? MountOrPassOver()
    {
        var disk = SmallDisk.TryMount(DiskMegabytes);
        if (disk is null)
            output.WriteLine($"Passed over: no file system of {DiskMegabytes} MB can be mounted here.");
        return disk;
    }

    /// <returns>How many of the bets were taken. None is taken between the draw and the next round.</returns>
    int Play(Rig server, Guest guest, int seconds)
    {
        var taken = 0;
        for (var second = 0; second < seconds; second++)
        {
            for (var bet = 0; bet < BetsPerSecond; bet++)
            {
                var heard = guest.Bet($"{betsPlaced++ % RouletteNumbers}=1").Heard();
                // Heard joins several messages with commas, so a "bet" may come beside news of the
                // round. Whole messages are compared, which keeps "bet_not_saved" out of the
                // count.
                taken += heard.Split(", ").Count(message => message == "bet");
            }
            server.Run(1);
        }
        return taken;
    }
}
