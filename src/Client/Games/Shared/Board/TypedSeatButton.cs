using System.Globalization;

namespace Quorvia.Client.Games;

/// <summary>A seat whose stake, in keyboard mode, is typed into a field instead of being built from chips.</summary>
public abstract class TypedSeatButton(string seatId) : SeatButton(seatId)
{
    /// <summary>Made by <see cref="AddAmountField"/>. It mirrors the stake, open or not.</summary>
    public required InputField inputField { get; init; }

    public bool FieldIsOpen => inputField.Node.Shown;

    protected bool TypesAmounts => Stage.Single<UIManager>().inputType == InputType.KEYBOARD;

    /// <summary>Whether a refused amount is tried again once it has lost its last digit.</summary>
    protected virtual bool RetriesShortenedAmount => false;

    /// <summary>A closed field that takes digits only.</summary>
    public static InputField AddAmountField(Node parent, Package art, Area area, float textSize)
    {
        var node = parent.AddImage(art.Sprite("field"), area, Widgets.WellSlice).Named("Amount").Node.Hidden();
        var view = node.AddChild("Value", Area.Centred(area.Width - 8, area.Height)).Add(new FieldText(Palette.Dark(textSize)));
        return node.Add(new InputField(view) { DigitsOnly = true });
    }

    /// <summary>Closes the field of every seat of a game.</summary>
    public static void DisableInputFields(BettingTable game)
    {
        foreach (var button in game.betButtons.Values.OfType<TypedSeatButton>())
            button.DisableInputField();
    }

    public override void ButtonClick()
    {
        if (TypesAmounts)
            OpenInputField();
        else
            base.ButtonClick();
    }

    /// <summary>Gives this seat's field the keyboard; no other field stays open.</summary>
    public void OpenInputField()
    {
        DisableInputFields(game);
        inputField.Node.Shown = true;
        UpdateState(betButtonValue);
        inputField.Select();
    }

    public void DisableInputField()
    {
        if (!FieldIsOpen)
            return;

        inputField.Node.Shown = false;
        UpdateState(betButtonValue);
    }

    /// <summary>Makes the text the stake. An empty text withdraws it, and one that is no 32-bit whole number changes nothing.</summary>
    public void SendBetRequest(string text)
    {
        if (text.Length == 0)
            game.Book.Withdraw(seat);
        else if (int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var amount))
            game.SendBetRequest(seat, amount, OnError);

        // The book tells nothing of an edit that it has refused or ignored.
        UpdateState(betButtonValue);
    }

    /// <summary>Gives the seat its look, as <see cref="UpdateState"/> does. Also called when the field opens or closes.</summary>
    protected abstract void ShowChip(int amount);

    protected sealed override void UpdateState(int amount)
    {
        var text = amount > 0 ? amount.ToString(CultureInfo.InvariantCulture) : "";
        if (inputField.Value != text)
            inputField.Value = text;

        ShowChip(amount);
    }

    protected override void OnError(Exception failure)
    {
        if (RetriesShortenedAmount && FieldIsOpen && inputField.Value.Length > 1)
            SendBetRequest(inputField.Value = inputField.Value[..^1]);

        base.OnError(failure);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        inputField.ValueChanged += SendBetRequest;
        inputField.RightClicked += Undo;
    }
}
