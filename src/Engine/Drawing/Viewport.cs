namespace Quorvia.Engine;

/// <summary>How the design screen lies in a surface of so many pixels: as large as fits, with bars beside it.</summary>
public readonly record struct Viewport(int Width, int Height)
{
    public float PixelsPerUnit => Math.Min(Width / Area.Screen.Width, Height / Area.Screen.Height);
    public Vector2 Centre => new Vector2(Width, Height) / 2;

    public SKRect Screen
    {
        get
        {
            var half = Area.Screen.Size * PixelsPerUnit / 2;
            return SKRectI.Round(new(Centre.X - half.X, Centre.Y - half.Y, Centre.X + half.X, Centre.Y + half.Y));
        }
    }

    public Vector2 ToDesign(Vector2 pixel) => (pixel - Centre) * new Vector2(1, -1) / PixelsPerUnit;

    public Vector2 ToPixel(Vector2 design) => Centre + design * new Vector2(1, -1) * PixelsPerUnit;
}
