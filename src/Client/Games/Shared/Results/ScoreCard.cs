namespace Quorvia.Client.Games;

/// <summary>One place on the result strip: room for the result, its draw time and a hidden multiplier badge.</summary>
public sealed record ScoreSlot(Image Back, Node Result, Text drawTimeTxt, Image Badge, Sprite[] bonusImages)
{
    /// <summary>Shows the badge of a multiplier above 1; one that has no picture shows none.</summary>
    public void ShowBadge(int multiplier) =>
        (Badge.Node.Shown, Badge.Sprite) = (multiplier > 1, multiplier > 1 ? bonusImages.ElementAtOrDefault(multiplier - 1) : null);
}

/// <summary>The strip of recent results, the latest first.</summary>
public abstract class ScoreCard(IReadOnlyList<ScoreSlot> slots) : GamePart<Game>
{
    public IReadOnlyList<ScoreSlot> gamehistoryObjs => slots;

    public void Reset()
    {
        for (var index = 0; index < slots.Count; index++)
            ClearSlot(index);
    }

    /// <summary>Slots beyond the history keep what they show; an entry that is no result of this game leaves its slot blank.</summary>
    public void ShowSpinHistory(IEnumerable<SpinHistory> history)
    {
        foreach (var (index, entry) in history.Take(slots.Count).Index())
        {
            if (game.IsResult(entry.luckyNo))
            {
                slots[index].drawTimeTxt.Value = entry.drawTime;
                UpdateGamePlayHistory(index, entry);
            }
            else
            {
                slots[index].drawTimeTxt.Value = "";
                ClearSlot(index);
            }
        }
    }

    protected abstract void UpdateGamePlayHistory(int index, SpinHistory entry);

    protected abstract void ClearSlot(int index);
}
