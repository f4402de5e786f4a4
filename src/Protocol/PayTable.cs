namespace Quorvia.Protocol;

/// <summary>What a winning chip returns, its own stake included. The settlement and the RULES pages both read it.</summary>
public static class PayTable
{
    public const int QZSingle = 9;
    public const int QZDouble = 90;
    public const int QZTriple = 900;
    public const int KVN = 9;
    public const int WK = 10;
    public const int HN = 14;
    public const int VQ = 45;
    public const int Andar = 9;
    public const int Bahar = 9;
    public const int YX_ABDouble = 90;

    /// <summary>No power spin multiplies the wins by more than this.</summary>
    public const int MaxMultiplier = 9;

    /// <summary>The return of a roulette bet that covers this many numbers: its odds, and the stake.</summary>
    public static int Roulette(int numbersCovered) => RouletteOdds(numbersCovered) + 1;

    /// <summary>The N of "N to 1".</summary>
    public static int RouletteOdds(int numbersCovered) => numbersCovered switch
    {
        1 => 35,
        2 => 17,
        3 => 11,
        4 => 8,
        5 => 6,
        6 => 5,
        12 => 2,
        18 => 1,
        _ => throw new ArgumentOutOfRangeException(
            nameof(numbersCovered), numbersCovered, "No roulette bet covers that many numbers."),
    };
}
