namespace Quorvia.Client.Games;

/// <summary>The ten-by-ten board of "00" to "99". A prefix turns it into one hundred of a longer board.</summary>
public static class NumberGrid
{
    public const int Side = 10;

    public static string Seat(int row, int column, string prefix = "") => $"{prefix}{row}{column}";

    public static string[] Seats(string prefix = "") => [.. Enumerable.Range(0, Side).SelectMany(row => Line(isRow: true, row, prefix))];

    public static string[] Line(bool isRow, int digit, string prefix = "") =>
        [.. Enumerable.Range(0, Side).Select(i => isRow ? Seat(digit, i, prefix) : Seat(i, digit, prefix))];

    /// <summary>The seats are coloured like a chessboard, with "00" green.</summary>
    public static bool IsRed(int row, int column) => (row + column) % 2 == 1;
}
