namespace Quorvia.Client.Games;

/// <summary>Plays a game's cues on one source and its wheel on another.</summary>
public abstract class AudioManager : Component
{
    /// <summary>The package's clips, under the names that its template gives them.</summary>
    public required IReadOnlyDictionary<string, Clip> clips { get; init; }

    public AudioSource effectsAudioSource { get; } = new();
    public AudioSource wheelSpinSound { get; init; } = new() { Loops = true };

    /// <summary>Otherwise muting only stops the present spin's sound, and the next spin is heard again.</summary>
    protected virtual bool MutesWheelToo => false;

    /// <summary>Refuses a template that lacks a clip now, rather than in the middle of a round.</summary>
    public void CheckClips()
    {
        if (Enum.GetValues<Music>().Select(ClipFor).FirstOrDefault(name => name is not null && !clips.ContainsKey(name)) is { } missing)
            throw new InvalidDataException($"The template names no sound for {missing}.");
    }

    public void PlayMusic(Music cue)
    {
        if (ClipFor(cue) is { } name)
            effectsAudioSource.PlayOneShot(clips[name]);
    }

    public void StartWheelSpin() => wheelSpinSound.Play(clips[ClipFor(Music.WHEEL_SPIN)!]);

    public void StopWheelSpin() => wheelSpinSound.Stop();

    /// <param name="on">True for sound, false for silence.</param>
    public void Mute(bool on)
    {
        effectsAudioSource.Muted = !on;
        wheelSpinSound.Muted = MutesWheelToo && !on;
        StopWheelSpin();
    }

    /// <returns>Null for a cue that is silent in this game.</returns>
    protected virtual string? ClipFor(Music cue) => cue switch
    {
        Music.PLACE_BETS => "placeYourBet",
        Music.WHEEL_SPIN => "wheel1Clip",
        Music.FINAL_CHANCE => "lastChanceClip",
        Music.WIN => "winClip",
        Music.COIN_ANIMATION => "coinClip",
        Music.NO_MORE_BET => "noMoreBetClip",
        Music.CHIPS => "chipClip",
        Music.BUTTON => "buttonClip",
        Music.UNDO => "undoClip",
        _ => null,
    };

    protected override void OnCreated()
    {
        Node.Add(effectsAudioSource);
        Node.Add(wheelSpinSound);
    }
}
