/*
 * Gives roulette its own clips: ClipFor replaces six cues and leaves the others to the base, while
 * PlayNumberSounds uses the number as an index, so numberClips must be in number order from 0.
 */
namespace Quorvia.Client.Games.RT1;

/// <param name="numberClips">The voice of each number.</param>
public sealed class AudioManager_RT(IReadOnlyList<Clip> numberClips) : AudioManager
{
    protected override bool MutesWheelToo => true;

    public void PlayNumberSounds(int number) => effectsAudioSource.PlayOneShot(numberClips[number]);

    protected override string? ClipFor(Music cue) => cue switch
    {
        Music.WHEEL_SPIN => "wheelR",
        Music.WIN => "winClipR",
        Music.NO_WIN => "noWinClipR",
        Music.BLACK => "black",
        Music.RED => "red",
        Music.GREEN => "green",
        _ => base.ClipFor(cue),
    };
}
