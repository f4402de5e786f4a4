/*
 * Passes each ring's stop to the highlight, which fills in digit by digit, and plays the stop
 * sound; the full number goes to a text of its own.
 */
namespace Quorvia.Client.Games.QZ;

public sealed class WheelController_QZ(IReadOnlyList<Wheel> rings, WheelHub hub) : WheelController(rings, hub)
{
    public required Highlight_QZ highlight { get; init; }
    public required Text resultTxt { get; init; }

    protected override void UpdateWinNumber(string result) => resultTxt.Value = result;

    protected override void ResetHighlight() => highlight.ResetResult();

    protected override void OnRingStopped(int ring, string value)
    {
        highlight.ShowResult(ring, value);
        game.PlayMusic(Music.WHEEL_STOP);
    }
}
