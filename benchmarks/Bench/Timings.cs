namespace Quorvia.Bench;

/// <summary>The milliseconds that each run of something took.</summary>
sealed class Timings
{
    readonly List<double> samples = [];

    public int Count => samples.Count;

    public double Median => Percentile(0.5);

    public double Percentile(double share) => Percentile(samples, share);

    /// <summary>The highest median of any <paramref name="length"/> samples in a row: the cost of the worst stretch.</summary>
    public double WorstMedian(int length) => samples.Count <= length
        ? Median
        : Enumerable.Range(0, samples.Count - length + 1).Max(start => Percentile(samples.Skip(start).Take(length), 0.5));

    public void Measure(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        samples.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    static double Percentile(IEnumerable<double> samples, double share)
    {
        var sorted = samples.Order().ToList();
        return sorted[(int)(share * (sorted.Count - 1))];
    }
}
