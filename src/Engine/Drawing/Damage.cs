namespace Quorvia.Engine;

/// <summary>The parts of the picture that are out of date, as a few rectangles of whole pixels that do not overlap.</summary>
sealed class Damage
{
    const int MostRectangles = 12;

    public List<SKRect> Rectangles { get; } = new(MostRectangles + 1);

    public void Add(SKRect changed)
    {
        if (changed.Width <= 0 || changed.Height <= 0)
            return;

        SKRect grown = SKRectI.Ceiling(changed, outwards: true);
        while (IndexToJoin(grown) is >= 0 and var index)
        {
            grown.Union(Rectangles[index]);
            Rectangles.RemoveAt(index);
        }

        Rectangles.Add(grown);
    }

    /// <summary>One that overlaps; or, when there is no room for another, the one that grows least by it.</summary>
    int IndexToJoin(SKRect added)
    {
        var (cheapest, leastGrowth) = (-1, float.MaxValue);
        for (var i = 0; i < Rectangles.Count; i++)
        {
            if (Rectangles[i].IntersectsWith(added))
                return i;

            var joined = SKRect.Union(Rectangles[i], added);
            var growth = joined.Width * joined.Height - Rectangles[i].Width * Rectangles[i].Height;
            if (growth < leastGrowth)
                (cheapest, leastGrowth) = (i, growth);
        }

        return Rectangles.Count < MostRectangles ? -1 : cheapest;
    }
}
