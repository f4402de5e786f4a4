namespace Quorvia.Client.Games.RT1;

/// <summary>One number of the board.</summary>
public sealed class BetButton(int number, BetChip chipV) : TypedSeatButton($"{number}")
{
    bool fieldWasOpen;

    protected override bool UndoesOnRightClick => true;
    protected override bool RetriesShortenedAmount => true;

    public override void ButtonClick()
    {
        // The blocker does not stop Space, and erasing an opened field would withdraw the stake after betting has closed.
        if (game.table.buttonBlocker.Shown)
            return;

        base.ButtonClick();
        if (TypesAmounts)
            game.PlayMusic(Music.BUTTON);
    }

    /// <summary>An open field hides the chip. One that closes selects its number, so that the keys go on working.</summary>
    protected override void ShowChip(int amount)
    {
        chipV.Show(FieldIsOpen ? 0 : amount);
        if (fieldWasOpen && !FieldIsOpen && Stage.Input.Selected is null)
            OwnButton.Select();
        fieldWasOpen = FieldIsOpen;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        inputField.RightClicked += Undo;
    }
}
