/*
 * Checks how the practice server accepts, charges and pays bets in its rooms. A book is a text of
 * "seat=points" pairs. Rig runs the server, ReadyToBet returns a guest in a room that takes bets,
 * Bet sends the book, and Draw fixes the result and its multiplier. The guest's messages "bet" and
 * "lucky" are then compared with the balance the server holds, which starts at 10,000.
 */
namespace Quorvia.PracticeServer.Tests;

public sealed class BetTests : IDisposable
{
    /// <summary>
    /// The 18 red numbers of a roulette wheel, listed in full because a group bet must name its
    /// seats.
    /// </summary>
    const string Reds = "1,3,5,7,9,12,14,16,18,19,21,23,25,27,30,32,34,36";

    readonly Rig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Wins include the stake and are multiplied by the draw. In QZ1, 307 at 2 pays "7=1" 1 * 9 * 2
    /// = 18, "07=2" 2 * 90 * 2 = 360 and "307=3" 3 * 900 * 2 = 5400. In AB1, A goes by the last
    /// digit and B by the first. In roulette, 00 is seat 37 and a group of n seats pays 36 / n,
    /// rounded down: for 00 that is 10 * 36 + 1 * 18 + 100 * 7 = 1078.
    /// </summary>
    [Theory]
    [InlineData("QZ1", "7=1 07=2 307=3 3=4 30=5 703=6", "307", 2, 21, "single 18, double 360, triple 5400")]
    [InlineData("QZ2", "000=2000", "000", 1, 2000, "triple 1800000")]
    [InlineData("KVN1", "0=10 1=10", "0", 3, 20, "single 270")]
    [InlineData("WK1", "23=10 12=10", "23", 1, 20, "single 100")]
    [InlineData("HN1", "33=10 00=10", "33", 1, 20, "single 140")]
    [InlineData("VQ1", "112=10 11=7 12=7", "112", 1, 24, "single 450")]
    [InlineData("AB1", "A7=1 B3=2 37=3 A3=4 B7=5 73=6", "37", 1, 21, "double 270, andhar 9, bahar 18")]
    [InlineData("RT1", "37=10 0=7 R_GRP2:37,0=1 R_GRP5:0,37,1,2,3=100", "00", 1, 118, "single 1078")]
    [InlineData("RT1", "R_GRP3:4,5,6=1 R_GRP4:5,6,8,9=10 R_GRP6:1,2,3,4,5,6=100", "5", 1, 111, "single 702")]
    [InlineData("RT1", $"R_GRPR:{Reds}=6000 R_GRPR12:1,2,3,4,5,6,7,8,9,10,11,12=1", "12", 1, 6001, "single 12003")]
    [InlineData("RT1", "R_GRPC12:3,6,9,12,15,18,21,24,27,30,33,36=5", "36", 4, 5, "single 60")]
    public void Each_room_pays_its_winning_seats(string room, string book, string result, int multiplier, int staked, string wins)
    {
        var guest = rig.ReadyToBet(room).Bet(book);
        // The stake leaves the balance when the book is accepted, not at the draw.
        Assert.Equal($"{{balance: {10_000 - staked}, inplay: {staked}}}", $"{guest["bet"]}");

        rig.Draw(room, result, multiplier);

        var lucky = guest["lucky"];
        // Keeps the kinds of bet that won something; "single_won" becomes "single 18" in the
        // comparison below.
        var subtotals = lucky.Keys.Where(key => key.EndsWith("_won", StringComparison.Ordinal) && lucky.GetInt(key) > 0).ToList();
        var won = subtotals.Sum(lucky.GetInt);
        Assert.Equal(wins, string.Join(", ", subtotals.Select(key => $"{key.Split('_')[0]} {lucky.GetInt(key)}")));
        Assert.Equal((won, multiplier, multiplier > 1), (lucky.GetInt("win"), lucky.GetInt("psv"), lucky.GetBool("psa")));
        // The balance in the message and the one on the server must agree.
        Assert.All([lucky.GetInt("balance"), rig.Balance], balance => Assert.Equal(10_000 - staked + won, balance));
    }

    /// <summary>
    /// Covers an empty book, one that stakes the whole balance, and red against 0, which is not a
    /// red number.
    /// </summary>
    [Theory]
    [InlineData("KVN1", "", 0)]
    [InlineData("KVN1", "1=10000", 10_000)]
    [InlineData("RT1", $"R_GRPR:{Reds}=10", 10)]
    public void A_round_without_a_win_names_none(string room, string book, int staked)
    {
        var guest = rig.ReadyToBet(room).Bet(book);
        rig.Draw(room, "0");

        Assert.Equal((staked, 10_000 - staked), (guest["bet"].GetInt("inplay"), rig.Balance));
        // The key is absent, not zero, when nothing was won.
        Assert.False(guest["lucky"].ContainsKey("win"));
    }

    /// <summary>
    /// One bad entry spoils the whole book, even beside a good "1=5". Two cases stake 2147483647
    /// twice and 4 once: the sum wraps round to 2 in 32 bits and would look affordable. Among the
    /// roulette cases, 3 and 4 follow each other in number but are not neighbours on the table, and
    /// 00 must be written as 37.
    /// </summary>
    [Theory]
    [InlineData("QZ1", "1=5 1234=5")]
    [InlineData("QZ1", "1=5 2=0")]
    [InlineData("QZ1", "1=5 2=-5")]
    [InlineData("QZ1", "1=10000 2=1")]
    [InlineData("QZ1", "1=2147483647 2=2147483647 3=4")]
    [InlineData("QZ1", "1=2147483647 1=2147483647 1=4")]
    [InlineData("QZ1", "GRP1:1=5")]
    [InlineData("WK1", "30=5")]
    [InlineData("WK1", "00,01=5")]
    [InlineData("HN1", "GRP1:00=5")]
    [InlineData("VQ1", "013=5")]
    [InlineData("AB1", "C1=5")]
    [InlineData("RT1", "00=5")]
    [InlineData("RT1", "R_GRP2:3,4=5")]
    [InlineData("RT1", "R_GRP2:1,1=5")]
    [InlineData("RT1", "R_GRP1:1,2=5")]
    [InlineData("RT1", "R_GRP3:2,3,4=5")]
    [InlineData("RT1", "R_GRP4:3,4,6,7=5")]
    [InlineData("RT1", $"R_GRPB:{Reds}=5")]
    public void An_unsound_book_is_refused_whole(string room, string book)
    {
        Assert.Equal("bet_not_saved", rig.ReadyToBet(room).Bet(book).Heard());
        Assert.Equal((10_000, 0), (rig.Balance, rig.Control.InPlay("demo", room)));
    }

    [Fact]
    public void A_book_is_charged_once_and_only_to_the_round_that_asked_for_it()
    {
        var guest = rig.ReadyToBet("KVN1");
        // In this room the first book closes the round for the guest, so a second one is refused
        // even though the balance would cover it.
        Assert.Equal(("bet", "bet_not_saved"), (guest.Bet("1=10").Heard(), guest.Bet("1=10").Heard()));

        rig.Draw("KVN1", "2");
        Assert.Equal("bet_not_saved", guest.Bet("2=10").Heard());
        rig.EndPhase("KVN1");
        Assert.Equal("bet_not_saved", guest.Bet("2=10").Heard());
        Assert.Equal(9990, rig.Balance);
    }

    [Fact]
    public void Roulette_adds_up_the_requests_that_name_the_open_round()
    {
        var guest = rig.LogIn().Join("RT1").Bet("8=10");
        // A request that names an earlier round is refused, although the same bet on the open one
        // was just taken.
        Assert.Equal("bet_not_saved", guest.Bet("8=10", round: guest["init"].GetInt("spin_no") - 1).Heard());

        rig.EndPhase("RT1");
        // Roulette adds to what is already staked: 10 + 5 + 1 = 16.
        Assert.Equal(16, guest.Bet("8=5 9=1")["bet"].GetInt("inplay"));

        rig.Draw("RT1", "8");
        Assert.Equal("bet_not_saved", guest.Bet("8=10").Heard());
        // Both stakes on 8 win together: 15 * 36 = 540.
        Assert.Equal(10_000 - 16 + 15 * 36, rig.Balance);
    }

    [Fact]
    public void Only_a_book_whose_best_win_would_overflow_the_balance_is_too_large()
    {
        rig.Control.TransferPoints("demo", 2_000_000);
        var guest = rig.ReadyToBet("QZ1");

        // At 900 times the stake this would win 900,000,000, which passes the range of an int once
        // a multiplier of 3 is applied.
        Assert.Equal("bet_not_saved", guest.Bet("123=1000000").Heard());
        // The same million spread over all 1000 seats is accepted, because a draw can hit one
        // triple only and so wins 900,000 before the multiplier. The limit looks at the best
        // single outcome, not at the sum of all wins.
        Assert.Equal("bet", guest.Bet(string.Join(' ', Enumerable.Range(0, 1000).Select(seat => $"{seat:D3}=1000"))).Heard());
    }
}
