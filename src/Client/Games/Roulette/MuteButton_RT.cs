namespace Quorvia.Client.Games.RT1;

/// <summary>Says in words too whether the sound is on.</summary>
public sealed class MuteButton_RT(Text caption, Image icon, Sprite muteEnabled, Sprite muteDisabled)
    : MuteButton(icon, muteEnabled, muteDisabled)
{
    public override void SetSound(bool on)
    {
        base.SetSound(on);
        caption.Value = on ? "Sound On" : "Sound Off";
    }
}
