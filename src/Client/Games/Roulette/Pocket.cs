namespace Quorvia.Client.Games.RT1;

/// <summary>The 38 numbers. Inside the game and in requests, 00 is the number 37.</summary>
public static class Pocket
{
    public const int DoubleZero = 37;
    public const int Count = 38;

    public static IEnumerable<int> All => Enumerable.Range(0, Count);

    public static string Label(int number) => number == DoubleZero ? "00" : $"{number}";

    public static bool IsNumber(string text) => All.Any(number => text == Label(number) || text == $"{number}");

    public static int Parse(string result) => result == "00" ? DoubleZero : int.Parse(result);
}
