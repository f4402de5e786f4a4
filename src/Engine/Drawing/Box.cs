namespace Quorvia.Engine;

/// <summary>A rectangle of flat colour, with round corners and an edge if it is given them.</summary>
public sealed class Box(SKColor color) : Graphic
{
    public SKColor Color { get; set => Change(ref field, value); } = color;
    public float Radius { get; init; }
    public SKColor EdgeColor { get; set => Change(ref field, value); }
    public float EdgeWidth { get; init; }

    protected internal override void Draw(Painter painter, SKRect box)
    {
        if (Color.Alpha > 0)
            painter.Canvas.DrawRoundRect(box, Radius, Radius, painter.Solid(Color));
        if (EdgeWidth <= 0)
            return;

        var half = EdgeWidth / 2;
        var radius = Math.Max(0, Radius - half);
        painter.Canvas.DrawRoundRect(SKRect.Inflate(box, -half, -half), radius, radius, painter.Solid(EdgeColor, EdgeWidth));
    }
}
