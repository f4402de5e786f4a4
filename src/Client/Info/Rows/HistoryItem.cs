namespace Quorvia.Client.Info;

/// <summary>One played round: serial number, round id, chips played and won, and in most games a fifth column.</summary>
public abstract class HistoryItem(Text[] cells) : Component
{
    public Text sNoTxt => cells[0];
    public Text gameIDTxt => cells[1];
    public Text playTxt => cells[2];
    public Text winTxt => cells[3];

    protected Text FifthColumn => cells[4];

    public virtual void UpdateHistory(int sNo, GameHistory entry) =>
        (sNoTxt.Value, gameIDTxt.Value, playTxt.Value, winTxt.Value) = (
            $"{sNo}", entry.gameId, $"{entry.playedChips}", $"{entry.winChips}");
}

/// <summary>A history row that ends with the chips played less the chips won.</summary>
public abstract class EndPointHistoryItem(Text[] cells) : HistoryItem(cells)
{
    public const string Heading = "END POINT";

    public Text endTxt => FifthColumn;

    public override void UpdateHistory(int sNo, GameHistory entry)
    {
        base.UpdateHistory(sNo, entry);
        endTxt.Value = $"{(long)entry.playedChips - entry.winChips}";
    }
}
