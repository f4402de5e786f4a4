namespace Quorvia.Client.Games.RT1;

/// <summary>The kinds of bet, each as the count of numbers that it covers, and their odds labels.</summary>
public static class ButtonSplits
{
    public const int Single1 = 1;
    public const int Split2 = 2;
    public const int Street3 = 3;
    public const int Corner4 = 4;
    public const int TopLine5 = 5;
    public const int Line6 = 6;
    public const int Split12 = 12;
    public const int Split18 = 18;

    public static string For(int covered) => $"{NameOf(covered)} With Odds {PayTable.RouletteOdds(covered)}:1";

    static string NameOf(int covered) => covered switch
    {
        Single1 => "Straight up",
        Street3 => "Street",
        Corner4 => "Corner",
        TopLine5 => "Topline",
        Line6 => "Line",
        _ => "Split",
    };
}
