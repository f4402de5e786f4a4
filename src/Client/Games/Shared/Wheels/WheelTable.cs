namespace Quorvia.Client.Games;

/// <summary>A ring as its package describes it. Both its picture and its spin are made from this.</summary>
/// <param name="prize">The value on each segment, clockwise from the one that starts under the pointer.</param>
/// <param name="gameItemNumber">For each value, the segment on which it is drawn as a result.</param>
/// <param name="randomTime">The whole turns added to every spin.</param>
/// <param name="colors">The segments' colours, repeated around the ring.</param>
public sealed record WheelTable(
    int[] prize, int[] gameItemNumber, bool clockwise, int randomTime, float turnSeconds, Easing[] animationCurves, SKColor[] colors)
{
    /// <summary>Refuses a table whose ring could stop on a segment that shows another value than the result.</summary>
    public void Check()
    {
        var aimedAt = gameItemNumber.Select(segment => prize.Cast<int?>().ElementAtOrDefault(segment) ?? -1);
        var values = Enumerable.Range(0, Math.Max(1, prize.Distinct().Count()));
        if (animationCurves.Length == 0 || !aimedAt.SequenceEqual(values))
            throw new InvalidDataException("A wheel's table needs a curve, and for each of its values a segment that shows it.");
    }
}
