namespace Quorvia.Client.Tests.Simulation;

/// <summary>Counts what happens in a room by its kind, and keeps the last few events to explain a failure.</summary>
sealed class Journal
{
    const int EventsKept = 60;

    readonly Dictionary<string, int> counts = [];
    readonly Queue<(double Seconds, string Kind, object? Detail)> latest = [];

    public double Seconds { get; set; }

    public string Latest => string.Join('\n', latest.Select(entry => $"{entry.Seconds,9:F3} {entry.Kind} {entry.Detail}"));
    public string Totals => string.Join(", ", counts.OrderBy(count => count.Key).Select(count => $"{count.Key} {count.Value}"));

    public int CountOf(string kind) => counts.GetValueOrDefault(kind);

    public void Count(string kind) => counts[kind] = CountOf(kind) + 1;

    public void Note(string kind, object? detail = null)
    {
        Count(kind);
        latest.Enqueue((Seconds, kind, detail));
        if (latest.Count > EventsKept)
            latest.Dequeue();
    }
}
