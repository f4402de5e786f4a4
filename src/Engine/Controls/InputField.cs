/*
 * Holds the text, caret and anchor, and pushes them to the view after each change. Typing, pasting
 * and deleting end in ReplaceSelection, which is where ValueChanged is raised. Caret moves,
 * including those from setting Value, end in MoveCaret, which updates the view, restarts the
 * blinking and restyles.
 */
namespace Quorvia.Engine;

/// <summary>One line of editable text. It has the caret while it is selected.</summary>
public sealed class InputField(FieldText view) : Control
{
    const double BlinkSeconds = 0.53;

    string text = "";
    int caret;

    /// <summary>The other end of the selection; equal to the caret when nothing is selected.</summary>
    int anchor;
    Job? blinking;

    /// <summary>Raised by the player's edits only, never by setting <see cref="Value"/>.</summary>
    public event Action<string>? ValueChanged;

    public bool Masked { get; init; }
    public bool DigitsOnly { get; init; }
    public int MaxLength { get; init; } = 128;

    public string Value
    {
        get => text;
        set
        {
            text = value;
            MoveCaret(text.Length);
        }
    }

    internal override bool TakesSelection => true;

    internal void Type(string typed)
    {
        // Selected characters are about to be replaced, so they count as free: with MaxLength 10,
        // a full text and 3 selected, 3 more fit. If nothing is accepted, the selection stays as
        // it was.
        var room = MaxLength - text.Length + Math.Abs(caret - anchor);
        var accepted = string.Concat(typed.Where(c => DigitsOnly ? char.IsAsciiDigit(c) : !char.IsControl(c)).Take(room));
        if (accepted.Length > 0)
            ReplaceSelection(accepted);
    }

    internal override void OnKey(Key key, KeyModifiers modifiers)
    {
        var extend = modifiers.HasFlag(KeyModifiers.Shift);
        var command = modifiers.HasFlag(KeyModifiers.Command);
        switch (key)
        {
            case Key.Left or Key.Right:
                MoveCaret(Neighbour(key == Key.Left ? -1 : 1), extend);
                break;
            case Key.Home or Key.End:
                MoveCaret(key == Key.Home ? 0 : text.Length, extend);
                break;
            case Key.Backspace or Key.Delete:
                // With nothing selected, the neighbouring character is selected first, so one path
                // does the deleting. At either end of the text Neighbour returns the caret itself,
                // and no change is raised.
                if (anchor == caret)
                    anchor = Neighbour(key == Key.Backspace ? -1 : 1);
                if (anchor != caret)
                    ReplaceSelection("");
                break;
            case Key.A when command:
                SelectAll();
                break;
            case Key.V when command:
                Type(Host.ReadClipboard());
                break;
        }
    }

    internal override void Press(Vector2 point)
    {
        base.Press(point);
        MoveCaret(view.IndexAt(point));
    }

    internal override void OnDragged(Vector2 point) => MoveCaret(view.IndexAt(point), extend: true);

    internal override void OnSelected(bool byPointer)
    {
        if (!byPointer)
            SelectAll();
    }

    /// <summary>
    /// Moving the caret to where it is drops the selection and checks IsSelected again, which
    /// decides whether the caret still blinks.
    /// </summary>
    internal override void OnDeselected() => MoveCaret(caret);

    private protected override void Restyle()
    {
        Node?.Shade = !Interactable ? Shade.Disabled : IsHovered || IsSelected ? Shade.Hover : Shade.Normal;
    }

    /// <summary>The next place for the caret, never between the halves of a surrogate pair.</summary>
    int Neighbour(int step)
    {
        var index = Math.Clamp(caret + step, 0, text.Length);
        // Stepping left from the end of a letter followed by an emoji goes from 3 to 2, which is a
        // low surrogate, so the step is repeated to 1.
        return index > 0 && index < text.Length && char.IsLowSurrogate(text[index]) ? index + step : index;
    }

    void SelectAll()
    {
        anchor = 0;
        MoveCaret(text.Length, extend: true);
    }

    void ReplaceSelection(string inserted)
    {
        var (start, end) = (Math.Min(caret, anchor), Math.Max(caret, anchor));
        text = text[..start] + inserted + text[end..];
        MoveCaret(start + inserted.Length);
        // Raised last, when text, caret and anchor already agree.
        Stage.Raise(ValueChanged, text);
    }

    void MoveCaret(int index, bool extend = false)
    {
        caret = Math.Min(index, text.Length);
        if (!extend)
            anchor = caret;

        // The mask has one bullet per char, so the caret and anchor indexes hold for it too.
        view.Show(Masked ? new string('•', text.Length) : text, caret, anchor);
        view.CaretShown = Node is not null && IsSelected;
        // The old job is cancelled before a new one starts, so only one toggles the caret, and it
        // stays lit for a full interval after each move.
        blinking?.Cancel();
        blinking = view.CaretShown ? Every(BlinkSeconds, () => view.CaretShown = !view.CaretShown) : null;
        Restyle();
    }
}
