/*
 * Writes past results into the score card's slots as coloured numbers, each text sharing its
 * slot's index, with a badge for the bonus.
 */
namespace Quorvia.Client.Games.RT1;

public sealed class ResultStrip_RT(IReadOnlyList<ScoreSlot> slots, Template_RT template) : ScoreCard(slots)
{
    readonly Text[] numbers =
        [.. slots.Select(slot => slot.Result.AddText(Palette.Light(40) with { Weight = Weight.Black }, Area.Centred(80, 44)))];

    protected override void UpdateGamePlayHistory(int index, SpinHistory entry)
    {
        // Parsing first turns "00" into 37, which the colour lookup needs; Label turns it back.
        var number = Pocket.Parse(entry.luckyNo);
        (numbers[index].Value, numbers[index].Color) = (Pocket.Label(number), template.ResultColour(number));
        gamehistoryObjs[index].ShowBadge(entry.bonusSpin);
    }

    protected override void ClearSlot(int index)
    {
        numbers[index].Value = gamehistoryObjs[index].drawTimeTxt.Value = "";
        gamehistoryObjs[index].ShowBadge(1);
    }
}
