/*
 * Builds the table's bets once, when the type is initialised, and finds the one a request names.
 * Bets joins the listed bets around the zeros, the inside bets worked out from the grid and the
 * outside bets, and SpotOf turns each into a Spot. Find makes the same group and seat key from a
 * request, so the order of its seats does not matter.
 */
namespace Quorvia.PracticeServer;

/// <summary>Every bet of the double-zero table. In requests 00 is the seat "37"; as a result it is "00".</summary>
static class RouletteBoard
{
    const int DoubleZero = 37;
    const int Highest = 36;
    const int Half = Highest / 2;
    const int Dozen = 12;
    const int StreetLength = 3;

    static readonly int[] Numbers = [.. Enumerable.Range(1, Highest)];
    static readonly int[] Red = [1, 3, 5, 7, 9, 12, 14, 16, 18, 19, 21, 23, 25, 27, 30, 32, 34, 36];

    static readonly int[][] AroundTheZeros =
    [
        [0], [DoubleZero],
        [0, DoubleZero], [0, 1], [0, 2], [2, DoubleZero], [3, DoubleZero],
        [0, 1, 2], [0, 2, DoubleZero], [2, 3, DoubleZero],
        [0, 1, 2, 3, DoubleZero],
    ];

    // Shapes on the grid of twelve streets, as (streets, numbers of each): straight, both splits, street, corner, line.
    static readonly (int Streets, int Across)[] InsideShapes = [(1, 1), (1, 2), (2, 1), (1, 3), (2, 2), (2, 3)];

    /// <summary>
    /// Static initialisers run in textual order, so this must stay below the arrays that Bets reads
    /// and above Spots. Two bets with the same group and seats would make ToDictionary throw.
    /// </summary>
    static readonly Dictionary<(string Group, string Seats), Spot> ByRequest =
        Bets().ToDictionary(bet => (bet.Group, Key(bet.Covered.Select(n => $"{n}"))), bet => SpotOf(bet.Group, bet.Covered));

    public static string[] Results { get; } = [.. Enumerable.Range(0, DoubleZero + 1).Select(ResultOf)];
    public static Spot[] Spots { get; } = [.. ByRequest.Values];

    public static Spot? Find(TypedObject bet) =>
        ByRequest.GetValueOrDefault((bet.GetText("group_id"), Key(bet.GetArray("seats").Select(seat => seat.GetText("seat")))));

    /// <summary>
    /// Inside groups are named by how many numbers they cover: a split is R_GRP2, a corner R_GRP4.
    /// </summary>
    static IEnumerable<(string Group, int[] Covered)> Bets() =>
    [
        .. AroundTheZeros.Concat(InsideBets()).Select(covered => ($"R_GRP{covered.Length}", covered)),
        .. Numbers.Chunk(Dozen).Select(dozen => ("R_GRPR12", dozen)),
        .. Numbers.GroupBy(n => n % StreetLength).Select(column => ("R_GRPC12", column.ToArray())),
        ("R_GRP1-18", Numbers[..Half]),
        ("R_GRP19-36", Numbers[Half..]),
        ("R_GRPE", [.. Numbers.Where(int.IsEvenInteger)]),
        ("R_GRPO", [.. Numbers.Where(int.IsOddInteger)]),
        ("R_GRPR", Red),
        ("R_GRPB", [.. Numbers.Except(Red)]),
    ];

    static IEnumerable<int[]> InsideBets()
    {
        var streets = Numbers.Chunk(StreetLength).ToArray();
        // Starts stop where the shape still fits: a corner (2, 2) has 11 streets and 2 offsets, so
        // 22 bets, the first being 1, 2, 4, 5.
        return from shape in InsideShapes
               from street in Enumerable.Range(0, streets.Length - shape.Streets + 1)
               from offset in Enumerable.Range(0, StreetLength - shape.Across + 1)
               select streets.Skip(street).Take(shape.Streets).SelectMany(row => row.Skip(offset).Take(shape.Across)).ToArray();
    }

    /// <summary>
    /// Covering [0, 37] gives the seat text "0,37" but the results "0" and "00".
    /// </summary>
    static Spot SpotOf(string group, int[] covered) =>
        new(string.Join(',', covered), PayTable.Roulette(covered.Length), covered.Select(ResultOf),
            group: covered is [_] ? "" : group);

    static string ResultOf(int number) => number == DoubleZero ? "00" : $"{number}";

    // The length in front keeps a seat named "1,2" from passing for two seats.
    static string Key(IEnumerable<string> seats) =>
        string.Join(',', seats.Order(StringComparer.Ordinal).Select(s => $"{s.Length}:{s}"));
}
