namespace Quorvia.PracticeServer;

/// <summary>One player's chips on one round.</summary>
sealed class Stakes
{
    readonly OrderedDictionary<Spot, int> chips;

    Stakes(IEnumerable<KeyValuePair<Spot, int>> bets)
    {
        chips = [];
        foreach (var (spot, amount) in bets)
            chips[spot] = checked(chips.GetValueOrDefault(spot) + amount);
        Total = chips.Values.Sum();
    }

    public static Stakes None { get; } = new([]);

    public int Total { get; }
    public IReadOnlyDictionary<Spot, int> Chips => chips;

    /// <summary>Throws <see cref="ProtocolException"/> or <see cref="OverflowException"/> unless every bet is sound.</summary>
    public static Stakes Read(Game game, TypedObject request) => new(request.GetArray("bets").Select(bet => KeyValuePair.Create(
        game.FindSpot(bet) ?? throw new ProtocolException("unknown seat"),
        bet.GetInt("bet") is > 0 and var amount ? amount : throw new ProtocolException("a stake must be above 0"))));

    public Stakes Plus(Stakes more) => new(chips.Concat(more.chips));

    /// <summary>What the luckiest draw, at the highest multiplier, would pay.</summary>
    public long BestPrize() => PayTable.MaxMultiplier * chips
        .SelectMany(bet => bet.Key.WinningResults.Select(result => (Result: result, Prize: (long)bet.Value * bet.Key.Pays)))
        .AggregateBy(win => win.Result, 0L, (sum, win) => sum + win.Prize)
        .Select(total => total.Value)
        .DefaultIfEmpty()
        .Max();

    /// <summary>The prize of each winning spot. Together they stay within the room left in a 32-bit balance.</summary>
    public Dictionary<Spot, int> Prizes(Draw draw, int balance)
    {
        var room = int.MaxValue - balance;
        var prizes = new Dictionary<Spot, int>();
        foreach (var (spot, amount) in chips)
        {
            if (Math.Min(spot.Prize(amount, draw), room) is > 0 and var prize)
                room -= prizes[spot] = (int)prize;
        }
        return prizes;
    }
}
