namespace Quorvia.Client.Games.YX_AB;

/// <summary>Switches the cues off and on. Its icon tells how they stand.</summary>
sealed class MuteButton_YX_AB(Sprite soundOn, Sprite soundOff) : GamePart<GameYX_AB>
{
    protected override void OnCreated() => OwnButton.Clicked += () =>
    {
        var wasMuted = game.audio.effectsAudioSource.Muted;
        game.audio.Mute(on: wasMuted);
        Node.Children[0].Get<Image>()!.Sprite = wasMuted ? soundOn : soundOff;
    };
}
