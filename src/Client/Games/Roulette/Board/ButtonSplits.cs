namespace Quorvia.Client.Games.RT1;

/// <summary>The odds labels, which go by how many numbers a bet covers.</summary>
public static class ButtonSplits
{
    public static string For(int covered) => $"{NameOf(covered)} With Odds {PayTable.RouletteOdds(covered)}:1";

    static string NameOf(int covered) => covered switch
    {
        1 => "Straight up",
        3 => "Street",
        4 => "Corner",
        5 => "Topline",
        6 => "Line",
        _ => "Split",
    };
}
