/*
 * Finds one typeface per weight on first use and keeps it, while Create builds a new SKFont on
 * each call, which the caller disposes.
 */
namespace Quorvia.Engine;

/// <summary>The weights of the app's one typeface.</summary>
public enum Weight { Medium = 500, Bold = 700, Black = 900 }

/// <summary>Inter where the system has it, else its sans-serif.</summary>
static class Fonts
{
    const string Family = "Inter";
    const float UsualCapHeight = 0.72f;

    static readonly Dictionary<Weight, SKTypeface> Typefaces = Enum.GetValues<Weight>().ToDictionary(weight => weight, Find);

    public static SKFont Create(Weight weight, float size) => new(Typefaces[weight], size)
    {
        Edging = SKFontEdging.Antialias,
        Hinting = SKFontHinting.None,
        Subpixel = true,
        LinearMetrics = true,
    };

    /// <summary>
    /// Falls back to a share of the size when the font reports no cap height: size 20 gives 14.4.
    /// </summary>
    public static float CapHeight(SKFont font) => font.Metrics.CapHeight is > 0 and var height ? height : font.Size * UsualCapHeight;

    static SKTypeface Find(Weight weight)
    {
        using var style = new SKFontStyle((int)weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        // Ends with the default typeface, so that each weight has an entry for Create to look up.
        return SKFontManager.Default.MatchFamily(Family, style) ?? SKTypeface.FromFamilyName("sans-serif", style) ?? SKTypeface.Default;
    }
}
