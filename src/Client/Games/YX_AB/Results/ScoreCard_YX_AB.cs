/*
 * Writes past draws into the score strip, where texts[i] must belong to slots[i]. A draw of "37"
 * with a bonusSpin of 2 gives "3", "7", "37" and "2X"; a bonusSpin of 0 or 1 gives "N".
 */
namespace Quorvia.Client.Games.YX_AB;

public sealed class ScoreCard_YX_AB(IReadOnlyList<ScoreSlot> slots, ScoreCard_YX_AB.Texts[] texts) : ScoreCard(slots)
{
    protected override void UpdateGamePlayHistory(int index, SpinHistory entry) => texts[index].Write(
        entry.luckyNo[..1], entry.luckyNo[1..], entry.luckyNo, entry.bonusSpin is 0 or 1 ? "N" : $"{entry.bonusSpin}X");

    protected override void ClearSlot(int index) => texts[index].Write("", "", "", "");

    public sealed record Texts(Text Bahar, Text Andar, Text Number, Text PowerSpin)
    {
        public void Write(string bahar, string andar, string number, string powerSpin) =>
            (Bahar.Value, Andar.Value, Number.Value, PowerSpin.Value) = (bahar, andar, number, powerSpin);
    }
}
