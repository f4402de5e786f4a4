namespace Quorvia.Engine;

/// <summary>One playing of a clip. Its source sets the two flags and the audio output obeys them.</summary>
public sealed class Playback(Clip clip, bool loops)
{
    public Clip Clip => clip;
    public bool Loops => loops;

    /// <summary>A muted playback runs on unheard.</summary>
    public bool Muted { get; set; }

    /// <summary>Set by the source to stop it, and by the output when it has played out.</summary>
    public bool Ended { get; set; }
}
