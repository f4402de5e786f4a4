/*
 * Writes past draws into the score card, one digit to a text, and blanks a slot's digits together
 * with its draw time.
 */
namespace Quorvia.Client.Games.QZ;

public sealed class ScoreCard_QZ(IReadOnlyList<ScoreSlot> slots, Text[][] digits) : ScoreCard(slots)
{
    protected override void UpdateGamePlayHistory(int index, SpinHistory entry)
    {
        // Zip stops at the shorter of the two.
        foreach (var (text, digit) in digits[index].Zip(entry.luckyNo))
            text.Value = $"{digit}";
    }

    protected override void ClearSlot(int index)
    {
        foreach (var text in digits[index].Append(gamehistoryObjs[index].drawTimeTxt))
            text.Value = "";
    }
}
