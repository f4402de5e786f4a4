namespace Quorvia.Client.Games.RT1;

/// <summary>One number of the board.</summary>
public sealed class BetButton(int number, BetChip chipV) : TypedSeatButton($"{number}")
{
    protected override bool UndoesOnRightClick => true;

    protected override bool RetriesShortenedAmount => true;

    public override void ButtonClick()
    {
        base.ButtonClick();
        if (TypesAmounts)
            game.PlayMusic(Music.BUTTON);
    }

    /// <summary>An open field hides the chip.</summary>
    protected override void ShowChip(int amount) => chipV.Show(FieldIsOpen ? 0 : amount);
}
