namespace Quorvia.Engine;

/// <summary>A button that switches between on and off, showing its mark while on.</summary>
public sealed class Toggle : Button
{
    readonly Node mark;

    public Toggle(Node mark)
    {
        this.mark = mark;
        mark.Shown = false;
        Clicked += () => IsOn = !IsOn;
    }

    public event Action<bool>? ValueChanged;

    public bool IsOn
    {
        get => mark.Shown;
        set
        {
            if (value == IsOn)
                return;

            mark.Shown = value;
            Node.Stage?.Raise(ValueChanged, value);
        }
    }
}
