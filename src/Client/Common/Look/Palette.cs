namespace Quorvia.Client;

/// <summary>The colours and kinds of text that every screen shares.</summary>
public static class Palette
{
    public static readonly SKColor Gold = new(255, 214, 102);
    public static readonly SKColor Ivory = new(255, 246, 224);
    public static readonly SKColor Ink = new(32, 22, 18);
    public static readonly SKColor Warning = new(255, 150, 136);
    public static readonly SKColor Shadow = new(0, 0, 0, 170);
    public static readonly SKColor Veil = new(4, 2, 12, 185);

    public static TextStyle Title(float size) => new(size, Gold) { Weight = Weight.Black, Shadow = Shadow };

    /// <summary>The small gold name of a value.</summary>
    public static TextStyle Caption(float size = 22, Align align = Align.Centre) => new(size, Gold, align);

    public static TextStyle Light(float size, Align align = Align.Centre) => new(size, SKColors.White, align);

    /// <summary>Heavy white figures that stand on a coloured ground.</summary>
    public static TextStyle Lettering(float size) => Light(size) with { Weight = Weight.Black, Shadow = Shadow };

    public static TextStyle Dark(float size, Align align = Align.Centre) => new(size, Ink, align);

    public static TextStyle Prose(float size, Align align = Align.Centre) =>
        new(size, Ivory, align) { Weight = Weight.Medium, Wraps = true };
}
