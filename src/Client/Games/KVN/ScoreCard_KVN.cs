/*
 * Fills KVN's result strip from the spin history, where one index addresses both the slot, with
 * its badge, and the tile with its digit.
 */
namespace Quorvia.Client.Games.KVN;

/// <summary>Shows each result on a tile of its own colour; a power spin's badge pushes the digit up.</summary>
public sealed class ScoreCard_KVN(IReadOnlyList<ScoreSlot> slots, (Image Tile, Text Digit)[] faces) : ScoreCard(slots)
{
    const float BadgeRoom = 20;

    public required SKColor[] numberColors { get; init; }
    public required Sprite[] backgroundImages { get; init; }

    protected override void UpdateGamePlayHistory(int index, SpinHistory entry)
    {
        var (tile, digit) = faces[index];
        // The number indexes the colours directly, but the tile pictures start at 1: 7 takes
        // picture 6, while 1 and 0 both take picture 0.
        var number = int.Parse(entry.luckyNo);
        (tile.Color, tile.Sprite) = (numberColors[number], backgroundImages[Math.Max(0, number - 1)]);
        digit.Value = entry.luckyNo;
        gamehistoryObjs[index].ShowBadge(entry.bonusSpin);

        // With a badge the digit's box shrinks from 66 to 46 and its centre rises by 10, so its
        // top stays put and the lowest 20 units are free. Without one it fills the tile.
        var raised = entry.bonusSpin > 1 ? BadgeRoom : 0;
        (digit.Node.Position, digit.Node.Size) = (new(0, raised / 2), tile.Node.Size - new Vector2(0, raised));
    }

    protected override void ClearSlot(int index)
    {
        var (tile, digit) = faces[index];
        (tile.Color, digit.Value) = (SKColors.White, "");
        // A multiplier of 1 stands for an ordinary spin, so an emptied slot is treated like one.
        gamehistoryObjs[index].ShowBadge(multiplier: 1);
    }
}
