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
        if (animationCurves.Length == 0 || gameItemNumber.Index().Any(pair => prize.Cast<int?>().ElementAtOrDefault(pair.Item) != pair.Index))
            throw new InvalidDataException("A wheel's table needs a curve, and a segment showing each value of its gameItemNumber.");
    }
}
