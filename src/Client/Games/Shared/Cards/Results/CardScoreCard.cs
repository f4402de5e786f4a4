namespace Quorvia.Client.Games;

/// <summary>The strip of recent cards. Emptying a slot leaves its draw time and its badge.</summary>
public abstract class CardScoreCard(IReadOnlyList<ScoreSlot> slots, CardFace[] faces) : ScoreCard(slots)
{
    public IReadOnlyList<CardFace> Faces => faces;

    protected override void UpdateGamePlayHistory(int index, SpinHistory entry)
    {
        faces[index].Show(entry.luckyNo);
        gamehistoryObjs[index].ShowBadge(entry.bonusSpin);
    }

    protected override void ClearSlot(int index) => faces[index].Show("");
}
