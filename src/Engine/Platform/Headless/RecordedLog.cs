namespace Quorvia.Engine.Headless;

/// <summary>A log that keeps what it is told.</summary>
public sealed class RecordedLog : ILog
{
    /// <summary>Every line, errors included.</summary>
    public List<string> Lines { get; } = [];

    public List<string> Errors { get; } = [];

    public void Write(string line) => Lines.Add(line);

    public void WriteError(string line)
    {
        Lines.Add(line);
        Errors.Add(line);
    }
}
