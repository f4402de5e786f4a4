namespace Quorvia.Engine;

/// <summary>A component that draws inside its node's rectangle.</summary>
public abstract class Graphic : Component
{
    /// <summary>A graphic that is not enabled draws nothing; the node's children still draw.</summary>
    public bool Enabled { get; set => Change(ref field, value); } = true;

    /// <summary>How far the drawing can reach beyond the rectangle, in design units.</summary>
    protected internal virtual float Bleed => 0;

    /// <summary>The drawing stays inside the circle that fits the rectangle, however it is turned.</summary>
    protected internal virtual bool IsRound => false;

    /// <summary>From how far inside its rectangle on the drawing hides everything behind it; null when it hides nothing.</summary>
    protected internal virtual float? OpaqueInset => null;

    internal bool NeedsDrawing { get; set; } = true;

    /// <summary>Where the renderer last drew this, and in which of its passes.</summary>
    internal Placement Placement;
    internal long Pass;

    /// <summary>Draws in design units around the node's centre, with y down as the canvas has it.</summary>
    protected internal abstract void Draw(Painter painter, SKRect box);

    protected internal void Invalidate()
    {
        NeedsDrawing = true;
        if (Node is { IsVisible: true })
            Node.Stage?.NoteChanged();
    }

    protected bool Change<T>(ref T current, T value)
    {
        if (EqualityComparer<T>.Default.Equals(current, value))
            return false;

        current = value;
        Invalidate();
        return true;
    }
}
