using Quorvia.Rig;

namespace Quorvia.Desktop.Tests;

/// <summary>Reads the real window by comparing it with a headless app that was brought to the same point.</summary>
static class ScreenMatch
{
    /// <summary>Two ways of drawing smooth edges differently, but the most alike digits still differ in some 30 pixels.</summary>
    const int ClearDifference = 128;
    const int MostStrayPixels = 3;

    /// <summary>Waits until the window shows, in a node's rectangle, what the twin shows there.</summary>
    public static void WaitToShow(this VirtualDisplay display, App twin, Node node)
    {
        using var expected = twin.Screenshot();
        var (viewport, half) = (new Viewport(expected.Width, expected.Height), node.Size / 2 * new Vector2(1, -1));
        var (from, to) = (viewport.ToPixel(node.WorldPosition - half), viewport.ToPixel(node.WorldPosition + half));
        var region = SKRectI.Round(new(from.X, from.Y, to.X, to.Y));
        Eventually.True(
            () => CountDifferences(display, expected, region) <= MostStrayPixels,
            () => $"The window never showed \"{node.Get<Text>()?.Value ?? node.Name}\" at {region}.");
    }

    static int CountDifferences(VirtualDisplay display, SKBitmap expected, SKRectI region)
    {
        using var screen = display.Screenshot();
        var count = 0;
        for (var y = region.Top; y < region.Bottom; y++)
        {
            for (var x = region.Left; x < region.Right; x++)
            {
                var (seen, wanted) = (screen.GetPixel(x, y), expected.GetPixel(x, y));
                if (Math.Max(Math.Abs(seen.Red - wanted.Red), Math.Abs(seen.Green - wanted.Green)) > ClearDifference)
                    count++;
            }
        }

        return count;
    }
}
