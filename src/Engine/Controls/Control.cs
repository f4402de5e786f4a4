namespace Quorvia.Engine;

/// <summary>A rectangle that takes the pointer, and keeps it from whatever lies beneath even when disabled.</summary>
public abstract class Control : Component
{
    public event Action? Clicked;
    public event Action? RightClicked;

    /// <summary>Raised whether or not the control is interactable, like <see cref="PointerExited"/>.</summary>
    public event Action? PointerEntered;
    public event Action? PointerExited;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            Restyle();
        }
    } = true;

    /// <summary>The neighbours in the keyboard's navigation order.</summary>
    public Control? Above { get; set; }
    public Control? Below { get; set; }
    public Control? ToLeft { get; set; }
    public Control? ToRight { get; set; }

    public bool IsSelected => Node.Stage?.Input.Selected == this;

    internal virtual bool TakesSelection => false;
    private protected bool IsHovered { get; private set; }
    private protected bool IsPressed { get; private set; }

    /// <summary>Gives the control the keyboard; in an input field that puts the caret there.</summary>
    public void Select()
    {
        if (Node.IsVisible)
            Stage.Input.Select(this, byPointer: false);
    }

    protected override void OnCreated() => Restyle();

    protected override void OnDisabled()
    {
        if (IsSelected)
            Stage.Input.Select(null, byPointer: false);
    }

    internal void SetHovered(bool hovered)
    {
        IsHovered = hovered;
        Restyle();
        Node.Stage?.Raise(hovered ? PointerEntered : PointerExited);
    }

    internal virtual void Press(Vector2 point)
    {
        IsPressed = true;
        Restyle();
    }

    internal void Release()
    {
        IsPressed = false;
        Restyle();
    }

    internal void Click(PointerButton button)
    {
        if (Interactable)
            Node.Stage?.Raise(button == PointerButton.Left ? Clicked : RightClicked);
    }

    internal virtual void OnDragged(Vector2 point) { }
    internal virtual void OnKey(Key key, KeyModifiers modifiers) { }
    internal virtual void OnSelected(bool byPointer) { }
    internal virtual void OnDeselected() { }

    private protected virtual void Restyle() { }
}
