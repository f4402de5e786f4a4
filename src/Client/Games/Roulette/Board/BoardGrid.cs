/*
 * Works out the geometry of the board and which numbers a bet covers, and draws nothing itself.
 * BoardLayout_RT asks CellOf for the place of a number's box, then turns what OutsideBets and
 * InsideBets yield into nodes. Outside bets take their numbers from slices, filters and the
 * template's colour lists; inside bets find theirs by overlapping small hot spots with the cells.
 * Moving a cell can therefore change what an inside bet covers, not just where it lies.
 */
using static Quorvia.Client.Games.RT1.ButtonConnecter;

namespace Quorvia.Client.Games.RT1;

/// <summary>Where every bet lies: twelve streets of three numbers, with 1 at the bottom left and the zeros before them.</summary>
static class BoardGrid
{
    const int Streets = 12;
    const int Rows = 3;
    const int Dozen = 12;
    const float CellWidth = 81;
    const float CellHeight = 132;
    const float OutsideHeight = 84;
    /// <summary>
    /// Spots beside the zeros lie 33 apart (CellHeight / 4), so a size above 33 would make them
    /// overlap. Above 66, a spot meant for one zero and the 2 would reach both zeros.
    /// </summary>
    const float HotSpot = 30;

    /// <summary>
    /// X and Y are an area's centre and Y grows upwards: the grid runs from -844 to 128 and from
    /// -20 to 376. Static fields initialise in written order, so it must stay above the areas
    /// derived from it.
    /// </summary>
    static readonly Area Grid = new(-358, 178, Streets * CellWidth, Rows * CellHeight);
    static readonly Area Zeros = Grid with { X = Grid.Left - CellWidth / 2, Width = CellWidth };
    static readonly Area Columns = Zeros with { X = Grid.Right + CellWidth / 2 };
    static readonly Area Dozens = Grid with { Y = Grid.Bottom - OutsideHeight / 2, Height = OutsideHeight };
    static readonly Area EvenMoney = Dozens with { Y = Dozens.Y - OutsideHeight };
    static readonly int[] Numbers = [.. Enumerable.Range(1, Streets * Rows)];

    /// <summary>
    /// Column 0 is the street 1 to 3 and row 0 is the top: 5 gives column 4 / 3 = 1 and row 2 - 4 %
    /// 3 = 1, the middle.
    /// </summary>
    public static Area CellOf(int number) => number switch
    {
        Pocket.DoubleZero => Zeros.Row(0, 2),
        0 => Zeros.Row(1, 2),
        _ => Grid.Cell((number - 1) / Rows, Rows - 1 - (number - 1) % Rows, Streets, Rows),
    };

    public static IEnumerable<GroupBet> OutsideBets(Template_RT template)
    {
        string[] dozens = ["1st 12", "2nd 12", "3rd 12"];
        for (var i = 0; i < Rows; i++)
        {
            // Adding i to R1 or C1 relies on the enum's order; i = 1 slices out 13 to 24 as R2.
            yield return new(Dozens.Column(i, dozens.Length), Numbers[(i * Dozen)..][..Dozen], GroupBetType.R1 + i, dozens[i]);
            int[] column = [.. Numbers.Where(number => (number - 1) % Rows == i)];
            // For i = 0 the numbers are 1, 4 and so on to 34, so the box goes to row 2, level with
            // their cells.
            yield return new(Columns.Row(Rows - 1 - i, Rows), column, GroupBetType.C1 + i, "2 to 1");
        }

        (int[] Numbers, GroupBetType Kind, string Caption)[] evenMoney =
        [
            (Numbers[..(Numbers.Length / 2)], GroupBetType.FH, "1 to 18"),
            ([.. Numbers.Where(int.IsEvenInteger)], GroupBetType.EVEN, "EVEN"),
            (template.redButtonID, GroupBetType.RED, "RED"),
            (template.blackButtonID, GroupBetType.BLACK, "BLACK"),
            ([.. Numbers.Where(int.IsOddInteger)], GroupBetType.ODD, "ODD"),
            (Numbers[(Numbers.Length / 2)..], GroupBetType.SH, "19 to 36"),
        ];
        foreach (var (index, bet) in evenMoney.Index())
            yield return new(EvenMoney.Column(index, evenMoney.Length), bet.Numbers, bet.Kind, bet.Caption);
    }

    /// <summary>A hot spot covers the numbers that it touches; on the lower edge, their whole streets.</summary>
    public static IEnumerable<GroupBet> InsideBets() =>
        from spot in HotSpots()
        let reach = spot.Y == Grid.Bottom ? spot with { Y = Grid.Y, Height = Grid.Height } : spot
        let covered = Pocket.All.Where(number => Touches(CellOf(number), reach)).ToArray()
        where covered.Length > 1
        select new GroupBet(spot, covered);

    /// <summary>Every half step of the grid, and three more places where the zeros meet each other and the 2.</summary>
    static IEnumerable<Area> HotSpots() =>
    [
        .. from across in Enumerable.Range(0, 2 * Streets)
           from up in Enumerable.Range(0, 2 * Rows)
           select SpotAt(Grid.Left + across * CellWidth / 2, Grid.Bottom + up * CellHeight / 2),
        SpotAt(Zeros.X, Grid.Y),
        SpotAt(Grid.Left, Grid.Y - CellHeight / 4),
        SpotAt(Grid.Left, Grid.Y + CellHeight / 4),
    ];

    static Area SpotAt(float x, float y) => new(x, y, HotSpot, HotSpot);

    /// <summary>
    /// Strict comparisons, so areas that only share an edge do not touch. The spot at the centre of
    /// 1 touches that cell alone and is dropped; the one where 1, 2, 4 and 5 meet yields a corner.
    /// </summary>
    static bool Touches(Area a, Area b) => a.Left < b.Right && b.Left < a.Right && a.Bottom < b.Top && b.Bottom < a.Top;
}
