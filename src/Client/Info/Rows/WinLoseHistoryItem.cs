namespace Quorvia.Client.Info;

/// <summary>A history row that ends by saying whether the round paid anything.</summary>
public abstract class WinLoseHistoryItem(Text[] cells) : HistoryItem(cells)
{
    public const string Heading = "RESULT";

    public Text resultTxt => FifthColumn;

    public override void UpdateHistory(int sNo, GameHistory entry)
    {
        base.UpdateHistory(sNo, entry);
        resultTxt.Value = entry.winChips > 0 ? "WIN" : "LOSE";
    }
}
