namespace Quorvia.Client.Games.YX_AB;

/// <summary>The gold-edged tiles that tie a name or a digit to the colour of its ring.</summary>
static class Tiles
{
    public static Node AddTile(this Node parent, Area area, SKColor color) =>
        parent.AddChild("Tile", area).Add(new Box(color) { Radius = 12, EdgeColor = Palette.Gold, EdgeWidth = 3 }).Node;

    public static void AddNamePlate(this Node parent, Area area, SKColor color, string name) =>
        parent.AddTile(area, color).AddText(Palette.Lettering(area.Height / 2), Area.Centred(area.Width - 20, area.Height), name);

    /// <summary>A tile with a large digit above the name of its section.</summary>
    public static Text AddDigitTile(this Node parent, Area area, SKColor color, string section)
    {
        var (tile, height) = (parent.AddTile(area, color), area.Height);
        var digit = tile.AddText(Palette.Lettering(height * 0.56f), new(0, height * 0.12f, area.Width, height * 0.7f));
        tile.AddText(Palette.Light(height * 0.22f), new(0, -height * 0.3f, area.Width - 12, height * 0.3f), section);
        return digit;
    }
}
