/*
 * A button standing for a group of card seats, whose highlight starts switched off and follows the
 * pointer only if isButtonGroup is set; leaving switches it off in either case.
 */
namespace Quorvia.Client.Games.HN1;

public sealed class GroupBtn_HN(string[] seats, ChipMarker marker, Graphic hoverHighlight) : CardGroup(seats, marker)
{
    /// <summary>Whether the highlight follows the pointer.</summary>
    public required bool isButtonGroup { get; init; }

    protected override bool UndoesOnRightClick => true;

    protected override void OnCreated()
    {
        base.OnCreated();
        hoverHighlight.Enabled = false;
        OwnButton.PointerEntered += () => hoverHighlight.Enabled = isButtonGroup;
        OwnButton.PointerExited += () => hoverHighlight.Enabled = false;
    }
}
