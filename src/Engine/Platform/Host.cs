namespace Quorvia.Engine;

/// <summary>The world outside the app: a real desktop, or one that tests step by hand. Used from the main loop only.</summary>
public abstract class Host
{
    /// <summary>A clock that only goes forward, from any starting point.</summary>
    public abstract double Seconds { get; }

    public abstract DateTime LocalNow { get; }
    public abstract Random Random { get; }
    public abstract AppInfo App { get; }

    /// <summary>Where the app may write; it need not exist yet.</summary>
    public abstract string DataFolder { get; }

    public abstract ILog Log { get; }
    public abstract IKeyValueStore Settings { get; }

    /// <summary>A store that keeps its values protected.</summary>
    public abstract IKeyValueStore Credentials { get; }

    public abstract bool KeepScreenAwake { get; set; }

    /// <summary>The host fills this between frames, and the stage empties it.</summary>
    public Queue<InputEvent> Input { get; } = [];

    /// <summary>Starts an HTTP GET. The request changes only between frames.</summary>
    public abstract HttpRequest Get(string url);

    public abstract void Play(Playback playback);

    public abstract string ReadClipboard();

    public abstract void OpenLink(string url);

    /// <summary>Hands a file to whatever the system opens it with; throws when that cannot be started.</summary>
    public abstract void OpenFile(string path);
}
