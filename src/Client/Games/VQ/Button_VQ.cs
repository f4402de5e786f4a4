namespace Quorvia.Client.Games.VQ1;

/// <summary>A card whose amount field, while it is open, takes the place of its chip.</summary>
public sealed class Button_VQ(string seat, Image face, SeatFaces faces, ChipMarker valueChipG) : TypedSeatButton(seat)
{
    protected override bool UndoesOnRightClick => true;

    public void MarkAsWinner() => face.Sprite = faces.winSprite;

    /// <summary>The cue plays even when there is nothing to take back.</summary>
    public override void Undo()
    {
        game.PlayMusic(Music.UNDO);
        game.SendClearSingleBetRequest(seat);
    }

    protected override void ShowChip(int amount)
    {
        valueChipG.Show(FieldIsOpen ? 0 : amount);
        if (amount == 0)
            face.Sprite = faces.normalSprite;
    }
}
