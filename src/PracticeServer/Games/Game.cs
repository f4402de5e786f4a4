namespace Quorvia.PracticeServer;

/// <summary>The rules of one room: what can be drawn, what can be bet on, and how a "bet" request names it.</summary>
sealed record Game(Room Room, IReadOnlyList<string> Results, IReadOnlyList<Spot> Spots, Func<TypedObject, Spot?> FindSpot)
{
    public int RoundSeconds { get; init; } = 90;
    public int ResultSeconds { get; init; } = 13;
    public bool HasPowerSpins { get; init; } = true;

    /// <summary>Requests name their round, so they can be taken at any time before the draw, and more than once.</summary>
    public bool BetsNameTheirRound { get; init; }

    // Limits are advice to the client. They are not enforced, because its REPEAT may pass them.
    public int SingleLimit { get; init; } = HouseLimit;
    public int DoubleLimit { get; init; } = 5000;
    public int TripleLimit { get; init; } = 1000;

    const int HouseLimit = 10_000;

    /// <summary>The game with the countdown and the time of the result that the server sets in place of its own.</summary>
    public Game TimedBy(ServerOptions options) => this with
    {
        RoundSeconds = options.RoundSeconds ?? RoundSeconds,
        ResultSeconds = options.ResultSeconds ?? ResultSeconds,
    };

    public static IReadOnlyList<Game> All { get; } =
    [
        QZ("QZ1"),
        QZ("QZ2") with { HasPowerSpins = false },
        KVN(),
        Cards("WK1", "GRP1", Pairs(3, 4), PayTable.WK),
        Cards("HN1", "HN_GRP1", Pairs(4, 4), PayTable.HN),
        Cards("VQ1", "VQ_GRP1", Pairs(4, 13), PayTable.VQ) with { TripleLimit = HouseLimit },
        AndarBahar(),
        new(new Room("RT1", IsGame: true), RouletteBoard.Results, RouletteBoard.Spots, RouletteBoard.Find)
        {
            RoundSeconds = 120,

            // The client uncovers its board 11 s after the draw, and needs the next round by then.
            ResultSeconds = 10,
            BetsNameTheirRound = true,
        },
    ];

    static Game QZ(string room)
    {
        var results = Digits(3);
        var byLastDigits = (int length, int pays, Section section) =>
            results.GroupBy(result => result[^length..]).Select(won => new Spot(won.Key, pays, won, section));

        return WithPlainSeats(room, results,
        [
            .. byLastDigits(1, PayTable.QZSingle, Section.Single),
            .. byLastDigits(2, PayTable.QZDouble, Section.Double),
            .. byLastDigits(3, PayTable.QZTriple, Section.Triple),
        ]);
    }

    static Game KVN() => WithPlainSeats("KVN1", Digits(1), OneSeatEach(Digits(1), PayTable.KVN));

    static Game AndarBahar()
    {
        var results = Digits(2);
        return WithPlainSeats("AB1", results,
        [
            .. results.GroupBy(result => $"A{result[1]}").Select(won => new Spot(won.Key, PayTable.Andar, won, Section.Andar)),
            .. results.GroupBy(result => $"B{result[0]}").Select(won => new Spot(won.Key, PayTable.Bahar, won, Section.Bahar)),
            .. OneSeatEach(results, PayTable.YX_ABDouble, Section.Double),
        ]);
    }

    static Game Cards(string room, string groupId, string[] cards, int pays)
    {
        var spots = OneSeatEach(cards, pays);
        var bySeat = spots.ToDictionary(spot => spot.Seat);
        return new Game(new Room(room, IsGame: true), cards, spots, Find) { DoubleLimit = HouseLimit };

        Spot? Find(TypedObject bet) => bet.GetText("group_id") == groupId && bet.GetArray("seats") is [var only]
            ? bySeat.GetValueOrDefault(only.GetText("seat"))
            : null;
    }

    static Game WithPlainSeats(string room, string[] results, Spot[] spots)
    {
        var bySeat = spots.ToDictionary(spot => spot.Seat);
        return new Game(new Room(room, IsGame: true), results, spots, bet => bySeat.GetValueOrDefault(bet.GetText("seat")));
    }

    static Spot[] OneSeatEach(string[] results, int pays, Section section = Section.Single) =>
        [.. results.Select(result => new Spot(result, pays, [result], section))];

    static string[] Digits(int length) => [.. Enumerable.Range(0, (int)Math.Pow(10, length)).Select(n => n.ToString($"D{length}"))];

    static string[] Pairs(int firsts, int seconds) =>
        [.. from first in Enumerable.Range(0, firsts) from second in Enumerable.Range(0, seconds) select $"{first}{second}"];
}
