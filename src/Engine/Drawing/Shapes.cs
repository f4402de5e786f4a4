namespace Quorvia.Engine;

static class Shapes
{
    /// <summary>A slice of a ring around the origin. Angles are the canvas's: clockwise from three o'clock.</summary>
    public static SKPath Sector(float innerRadius, float outerRadius, float start, float sweep)
    {
        using var path = new SKPathBuilder();
        path.ArcTo(new SKRect(-outerRadius, -outerRadius, outerRadius, outerRadius), start, sweep, forceMoveTo: true);
        path.ArcTo(new SKRect(-innerRadius, -innerRadius, innerRadius, innerRadius), start + sweep, -sweep, forceMoveTo: false);
        path.Close();
        return path.Detach();
    }
}
