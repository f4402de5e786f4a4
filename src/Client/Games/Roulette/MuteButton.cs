namespace Quorvia.Client.Games.RT1;

/// <summary>Turns the game's sound off and on, and says which it is.</summary>
public sealed class MuteButton(Text caption, Image icon, Sprite muteEnabled, Sprite muteDisabled) : GamePart<GameR>
{
    /// <summary>True while the sound is on.</summary>
    public bool MuteB { get; private set; }

    public void SetSound(bool on)
    {
        MuteB = on;
        game.audio.Mute(on);
        (icon.Sprite, caption.Value) = on ? (muteEnabled, "Sound On") : (muteDisabled, "Sound Off");
    }

    protected override void OnCreated() => OwnButton.Clicked += () => SetSound(!MuteB);
}
