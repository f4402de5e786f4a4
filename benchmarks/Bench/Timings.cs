namespace Quorvia.Bench;

/// <summary>The milliseconds that each run of something took.</summary>
sealed class Timings
{
    readonly List<double> samples = [];

    public double Median => Percentile(0.5);

    public double Percentile(double share) => samples.Order().ElementAt((int)(share * (samples.Count - 1)));

    public void Measure(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        samples.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }
}
