/*
 * Exercises BetBook directly against a GameController's balance, with no table or server. Open
 * sets the balance, gives both limits the same cap and places the opening chips, which are paid
 * from that balance. The checks rest on conservation: what leaves playerBalance must appear as a
 * stake, and a refusal must change neither. Describe lists stakes in the book's own order, so the
 * expected strings fix order as well as amounts.
 */
namespace Quorvia.Client.Tests.Games;

public class BetBookTests
{
    readonly GameController player = new(new());

    [Theory]
    [InlineData(20, 20, null)]
    [InlineData(20, 19, typeof(MaxLimitReachedException))]
    [InlineData(19, 19, typeof(NotEnoughCoinsException))]
    public void A_chip_may_reach_the_cap_and_the_balance_is_tested_first(int balance, int cap, Type? refusal)
    {
        // From 20, a second chip makes exactly 20 on the seat, which a cap of 20 allows and 19
        // refuses. With 19 and 19 both rules are broken, and the balance is the one reported.
        var book = Open(balance, cap, ("a", 10));

        Assert.Equal(refusal, Record.Exception(() => book.Place(["a"], 10))?.GetType());
        Assert.Equal(balance, player.playerBalance + book.StakeOn("a"));
    }

    [Theory]
    [InlineData(79, 100, typeof(NotEnoughCoinsException))]
    [InlineData(500, 55, typeof(MaxLimitReachedException))]
    public void A_refused_group_places_nothing(int balance, int cap, Type refusal)
    {
        // With 79, the 50 on c leaves 29 for a group costing 30; with a cap of 55, a and b fit but
        // c would reach 60.
        var book = Open(balance, cap, ("c", 50));

        Assert.Throws(refusal, () => book.Place(["a", "b", "c"], 10));
        Assert.Equal("c=50", Describe(book));
    }

    [Theory]
    [InlineData(170, 1000, "a=60 b=50 c=20", true, false)]
    [InlineData(200, 1000, "a=60 b=100 c=40", false, false)]
    [InlineData(900, 60, "a=60 b=50 c=40", false, true)]
    public void A_double_takes_the_leading_run_that_the_balance_covers(int balance, int cap, string stakes, bool isShort, bool limitHit)
    {
        // A shortfall ends the run: 70 left doubles a, cannot pay 50 for b, and c stays at 20
        // although 40 remains. The cap only skips a seat: b would reach 100, yet c is still
        // doubled.
        var book = Open(balance, cap, ("a", 30), ("b", 50), ("c", 20));

        Assert.Equal((isShort, limitHit), book.Double());
        Assert.Equal((stakes, balance), (Describe(book), player.playerBalance + book.inPlay));
    }

    [Fact]
    public void A_repeat_is_checked_without_its_refund_and_is_undone_in_one_step()
    {
        var book = Open(210, 1000, ("a", 60), ("a", 40));
        book.KeepForRepeat();
        // Drop gives no refund, so 110 remains, and keeping the now empty book must not erase the
        // kept 100. After b, 50 is left, and Repeat refuses even though b's 60 would make up the
        // sum.
        book.Drop();
        book.KeepForRepeat();
        book.Place(["b"], 60);
        Assert.Throws<NotEnoughCoinsException>(book.Repeat);

        player.playerBalance = 100;
        book.Repeat();
        Assert.Equal(("a=100", 60), (Describe(book), player.playerBalance));

        book.Undo(["a", "b"]);
        Assert.Equal(("", 160), (Describe(book), player.playerBalance));
    }

    [Fact]
    public void A_random_bet_replaces_its_pool_with_what_the_refund_and_the_balance_cover()
    {
        var book = Open(45, 1000, ("00", 20), ("other", 10));

        // Only 00 belongs to the pool: the 15 left plus its refund of 20 buys three chips of the
        // five asked for.
        book.PlaceAtRandom(NumberGrid.Seats(), count: 5, chip: 10, new(1));

        Assert.Equal([10, 10, 10, 10], book.seatBetDict.Select(stake => stake.Amount));
        Assert.Equal((10, 5), (book.StakeOn("other"), player.playerBalance));
    }

    /// <summary>
    /// Only the increase is paid: 450 left covers 50 to 500 and 449 does not, while lowering works
    /// even from a negative balance.
    /// </summary>
    [Theory]
    [InlineData(450, 50, 500, null)]
    [InlineData(449, 50, 500, typeof(NotEnoughCoinsException))]
    [InlineData(0, 100, 10, null)]
    [InlineData(-50, 100, 10, null)]
    [InlineData(1, 999, 1000, null)]
    [InlineData(1000, 999, 1001, typeof(MaxLimitReachedException))]
    public void A_typed_amount_pays_what_it_adds_and_is_capped_as_a_whole(int left, int stake, int typed, Type? refusal)
    {
        var book = Open(10_000, 1000, ("a", stake));
        player.playerBalance = left;

        Assert.Equal(refusal, Record.Exception(() => book.Replace("a", typed))?.GetType());
        var placed = refusal is null ? typed : stake;
        Assert.Equal((placed, left + stake - placed), (book.StakeOn("a"), player.playerBalance));
    }

    [Fact]
    public void A_lowered_typed_amount_leaves_a_history_that_adds_up()
    {
        var book = Open(1000, 1000);
        foreach (var typed in new[] { 1, 12, 120, 120, 7 })
            book.Replace("a", typed);

        // The raises were 1, 11 and 108, and repeating 120 added nothing; lowering to 7 drops the
        // 108 and cuts the 11 to 6.
        Assert.Equal([1, 6], book.HistoryOf("a").Select(increment => increment.Amount));
        Assert.Equal(993, player.playerBalance);
    }

    [Theory]
    [InlineData(false, "b=1 d=1 e=1")]
    [InlineData(true, "e=1 b=1 d=1")]
    public void A_new_seat_goes_to_the_end_or_to_the_place_vacated_last(bool reusesPlaces, string stakes)
    {
        player.playerBalance = 10;
        var book = new BetBook(player, new(_ => 10, _ => 10) { ReusesPlaces = reusesPlaces });
        book.Place(["a", "b", "c"], 1);
        book.Undo(["a", "c"]);

        // The place of c was vacated last, so with reuse d takes it and e takes a's.
        book.Place(["d", "e"], 1);

        Assert.Equal(stakes, Describe(book));
    }

    static string Describe(BetBook book) => string.Join(' ', book.seatBetDict.Select(stake => $"{stake.Seat}={stake.Amount}"));

    BetBook Open(int balance, int cap, params (string Seat, int Chip)[] chips)
    {
        player.playerBalance = balance;
        var book = new BetBook(player, new(_ => cap, _ => cap));
        foreach (var (seat, chip) in chips)
            book.Place([seat], chip);
        return book;
    }
}
