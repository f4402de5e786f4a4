namespace Quorvia.Client.Games.RT1;

/// <summary>The keys of keyboard play. It keeps the selection on the board, whatever else the pointer presses.</summary>
public sealed class KeyboardPlay : ShellComponent, IFrameListener, IKeyListener
{
    Control? lastSelected;
    BetHover? reached;

    GameR game => field ??= InParents<GameR>();

    bool IsOn => UI.inputType == InputType.KEYBOARD;

    /// <summary>The number or outside box that the arrows start from.</summary>
    Control Place { get => field ??= ButtonOf(game.BetButtons[1]); set; }

    public void OnFrame()
    {
        if (IsOn && (lastSelected is null || Stage.Input.Selected != lastSelected))
            FollowSelection();
    }

    public void OnKeyUp(Key key)
    {
        if (!IsOn || !game.IsBoardOpen)
            return;

        FollowSelection();
        ActionOf(key)?.Invoke();
    }

    static Button ButtonOf(BetButton number) => number.Node.Get<Button>()!;

    Action? ActionOf(Key key) => key switch
    {
        Key.Left => () => MoveTo(Place.ToLeft),
        Key.Right => () => MoveTo(Place.ToRight),
        Key.Up => () => MoveTo(Place.Above),
        Key.Down => () => MoveTo(Place.Below),
        Key.C => AsButton(ButtonType.CLEAR, game.ClearBtnPressed),
        Key.D => AsButton(ButtonType.DOUBLE, game.DoubleBtnPressed),
        Key.R => game.Book.HasPrevious ? game.RepeatBtnpressed : null,
        Key.I => AsButton(ButtonType.INFO, game.InfoBtnPressed),
        Key.Return => game.BetButtonPressed,
        _ => null,
    };

    /// <summary>A key stands for its button, and does nothing while the button is grey.</summary>
    /// <remarks>R is tied to the stakes kept for repeat instead: a stake on the board greys REPEAT, but R replaces it.</remarks>
    Action? AsButton(ButtonType type, Action press) => game.table.Buttons[type].Interactable ? press : null;

    void FollowSelection()
    {
        var selected = Stage.Input.Selected;
        if (game.BetButtons.FirstOrDefault(number => number.inputField == selected) is { } typedInto)
        {
            Place = ButtonOf(typedInto);
        }
        else
        {
            game.DisableInputFields();

            // Only the boxes of the board have neighbours.
            if ((selected?.Above ?? selected?.Below) is null)
                Place.Select();
            else
                Place = selected!;
        }

        if (Place.Node != reached?.Node)
            Reach(null);
        lastSelected = Stage.Input.Selected;
    }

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
