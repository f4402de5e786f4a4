namespace Quorvia.Client.Games;

/// <summary>Turns a game's sound off and on. Its icon tells which it is, and the choice is not stored.</summary>
public class MuteButton(Image icon, Sprite soundOn, Sprite soundOff) : GamePart<Game>
{
    /// <summary>True while the sound is on.</summary>
    public bool MuteB { get; private set; } = true;

    public virtual void SetSound(bool on)
    {
        MuteB = on;
        game.audio.Mute(on);
        icon.Sprite = on ? soundOn : soundOff;
    }

    protected override void OnCreated() => OwnButton.Clicked += () => SetSound(!MuteB);
}
