namespace Quorvia.Engine;

/// <summary>Plays any number of one-shots and one clip of its own. It is silent while its node is hidden.</summary>
public sealed class AudioSource : Component
{
    readonly List<Playback> playbacks = [];
    Playback? own;

    /// <summary>Whether the clip given to <see cref="Play"/> starts again at its end.</summary>
    public bool Loops { get; init; }

    public bool IsPlaying => own is { Ended: false };

    public bool Muted
    {
        get;
        set
        {
            field = value;
            playbacks.ForEach(playback => playback.Muted = value);
        }
    }

    public void PlayOneShot(Clip clip) => Begin(clip, loops: false);

    /// <summary>Plays a clip from its start, in place of the one that was playing.</summary>
    public void Play(Clip clip)
    {
        Stop();
        own = Begin(clip, Loops);
    }

    public void Stop() => own?.Ended = true;

    protected override void OnDisabled() => playbacks.ForEach(playback => playback.Ended = true);

    Playback? Begin(Clip clip, bool loops)
    {
        if (!Node.IsVisible)
            return null;

        var playback = new Playback(clip, loops) { Muted = Muted };
        playbacks.RemoveAll(earlier => earlier.Ended);
        playbacks.Add(playback);
        Host.Play(playback);
        return playback;
    }
}
