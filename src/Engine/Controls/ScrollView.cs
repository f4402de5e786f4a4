namespace Quorvia.Engine;

/// <summary>The direction in which a scroll view moves.</summary>
public enum Axis { Horizontal, Vertical }

/// <summary>Moves content that is larger than its clipping parent, by wheel or drag.</summary>
public sealed class ScrollView(Node content, Axis axis) : Control
{
    const float UnitsPerNotch = 90;

    /// <summary>How far the content is moved from its start, the left or the top.</summary>
    float offset;

    public event Action? ValueChanged;

    public Node Content => content;

    /// <summary>From 0 at the start to 1 at the end; 0 when everything fits.</summary>
    public float Position
    {
        get;
        set => MoveTo(field = Travel > 0 ? Math.Clamp(value, 0, 1) : 0);
    }

    /// <summary>The share of the content that is in view.</summary>
    public float ShareInView => Travel > 0 ? 1 - Travel / Along(content.Size) : 1;

    float Overhang => Along(content.Size - content.Parent!.Size);
    float Travel => Math.Max(0, Overhang);

    /// <summary>Gives the content a new length along the axis and goes back to its start.</summary>
    public void SetContentLength(float length)
    {
        content.Size = axis == Axis.Horizontal ? content.Size with { X = length } : content.Size with { Y = length };
        Position = 0;
    }

    protected override void OnCreated()
    {
        content.Parent!.ClipsChildren = true;
        Position = 0;
    }

    internal void Drag(Vector2 by) => MoveBy(axis == Axis.Horizontal ? -by.X : by.Y);

    internal void Scroll(float notches) => MoveBy(-notches * UnitsPerNotch);

    void MoveBy(float units) => Position = (offset + units) / Travel;

    void MoveTo(float position)
    {
        offset = position * Travel;
        var shift = Overhang / 2 - offset;
        content.Position = axis == Axis.Horizontal ? new(shift, 0) : new(0, -shift);
        Node.Stage?.Raise(ValueChanged);
    }

    float Along(Vector2 size) => axis == Axis.Horizontal ? size.X : size.Y;
}
