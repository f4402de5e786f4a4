namespace Quorvia.Engine;

/// <summary>A rectangle in design units, given by its centre relative to the parent's centre, y up.</summary>
public readonly record struct Area(float X, float Y, float Width, float Height)
{
    public static Area Screen { get; } = new(0, 0, 1920, 1080);

    public Vector2 Centre => new(X, Y);
    public Vector2 Size => new(Width, Height);
    public float Left => X - Width / 2;
    public float Right => X + Width / 2;
    public float Top => Y + Height / 2;
    public float Bottom => Y - Height / 2;

    public static Area Centred(float width, float height) => new(0, 0, width, height);

    public static Area Square(float side) => new(0, 0, side, side);

    /// <summary>One cell of an even grid over this area, counted from the top left, with a gap between cells.</summary>
    public Area Cell(int column, int row, int columns, int rows, float gap = 0)
    {
        var (stepX, stepY) = ((Width + gap) / columns, (Height + gap) / rows);
        var (width, height) = (stepX - gap, stepY - gap);
        return new(Left + column * stepX + width / 2, Top - row * stepY - height / 2, width, height);
    }

    public Area Column(int column, int columns, float gap = 0) => Cell(column, 0, columns, 1, gap);

    public Area Row(int row, int rows, float gap = 0) => Cell(0, row, 1, rows, gap);
}
