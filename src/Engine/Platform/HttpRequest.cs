namespace Quorvia.Engine;

/// <summary>An HTTP GET under way. The host reports on it from the main loop, and routines wait for it.</summary>
public sealed class HttpRequest(string url)
{
    public string Url => url;
    public bool IsDone { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; set; }

    /// <summary>Why it failed, an error status included; null for a success.</summary>
    public string? Error { get; private set; }

    public byte[] Bytes { get; private set; } = [];

    public Wait Done => Wait.For(UntilDone());

    public void Complete(byte[] bytes)
    {
        if (!IsDone)
            (IsDone, Progress, Bytes) = (true, 1, bytes);
    }

    public void Fail(string error)
    {
        if (!IsDone)
            (IsDone, Error) = (true, error);
    }

    /// <summary>The host gives up the transfer of a request that is done.</summary>
    public void Abort() => Fail("Request aborted");

    Routine UntilDone()
    {
        while (!IsDone)
            yield return Wait.Frame;
    }
}
