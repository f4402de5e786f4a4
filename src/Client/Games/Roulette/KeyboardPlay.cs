namespace Quorvia.Client.Games.RT1;

/// <summary>The keys of keyboard play, and the Escape key, which leaves the table in either input mode.</summary>
public sealed class KeyboardPlay : ShellComponent, IFrameListener, IKeyListener
{
    Control? lastSelected;
    BetHover? reached;

    GameR game => field ??= InParents<GameR>();
    Control? Selected => Stage.Input.Selected;
    bool IsOn => UI.inputType == InputType.KEYBOARD;

    /// <summary>The keys need a selected control, so a board that opens without one offers its first number.</summary>
    public void OfferSelection()
    {
        if (IsOn && Selected is null)
            game.BetButtons[1].Node.Get<Button>()!.Select();
    }

    public void OnFrame()
    {
        if (Stage.Input.IsHeld(Key.Escape))
            game.Quit();
        if (!IsOn || Selected == lastSelected)
            return;

        if (Selected is not InputField)
            game.DisableInputFields();
        if (Selected?.Node != reached?.Node)
            Reach(null);
        lastSelected = Selected;
    }

    public void OnKeyUp(Key key)
    {
        if (IsOn && game.IsBoardOpen && Selected is { } selected)
            ActionOf(key, selected)?.Invoke();
    }

    Action? ActionOf(Key key, Control selected) => key switch
    {
        Key.Left => () => MoveTo(selected.ToLeft),
        Key.Right => () => MoveTo(selected.ToRight),
        Key.Up => () => MoveTo(selected.Above),
        Key.Down => () => MoveTo(selected.Below),
        Key.C => game.ClearBtnPressed,
        Key.D => game.DoubleBtnPressed,
        Key.R => game.RepeatBtnpressed,
        Key.I => game.InfoBtnPressed,
        Key.Return => game.BetButtonPressed,
        Key.Escape => game.infoPanel.Node.Shown ? () => game.infoPanel.EnablePanel(false) : game.Quit,
        _ => null,
    };

    void MoveTo(Control? neighbour)
    {
        if (neighbour?.Node.Get<BetButton>() is { } number)
        {
            number.ButtonClick();
        }
        else if (neighbour is not null)
        {
            neighbour.Select();
            Reach(neighbour.Node.Get<BetHover>());
        }
    }

    /// <summary>An outside bet that the arrows reach lights up as it does under the pointer.</summary>
    void Reach(BetHover? spot)
    {
        reached?.Light(false);
        reached = spot;
        reached?.Light(true);
    }
}
