namespace Quorvia.Engine;

/// <summary>The platform's log: free text, plain or an error.</summary>
public interface ILog
{
    void Write(string line);

    void WriteError(string line);
}
