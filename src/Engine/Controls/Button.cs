namespace Quorvia.Engine;

/// <summary>A control that shades everything under its node as hovered, pressed or disabled.</summary>
public class Button : Control
{
    bool reachedByKeyboard;

    /// <summary>A press on it leaves the keyboard where it is.</summary>
    public bool LeavesSelection { get; init; }

    internal override bool TakesSelection => true;

    internal override void OnSelected(bool byPointer)
    {
        reachedByKeyboard = !byPointer;
        Restyle();
    }

    internal override void OnDeselected()
    {
        reachedByKeyboard = false;
        Restyle();
    }

    internal override void OnKey(Key key, KeyModifiers modifiers)
    {
        if (key == Key.Space && reachedByKeyboard)
            Click(PointerButton.Left);
    }

    private protected override void Restyle()
    {
        // An object initialiser can set Interactable before the button has a node.
        Node?.Shade = !Interactable ? Shade.Disabled
            : IsPressed && IsHovered ? Shade.Pressed
            : IsHovered || reachedByKeyboard ? Shade.Hover
            : Shade.Normal;
    }
}
