namespace Quorvia.Client.Games.YX_AB;

/// <summary>Makes a button of the info panel breathe while the pointer is over it.</summary>
public sealed class InfoPanelBtn_YX_AB : GamePart<GameYX_AB>
{
    const string State = "InfoBtn";

    Animator Breath => field ??= Node.Add(new Animator(
        new Animation(State, 0.9, t => Node.Scale = 1 + 0.04f * Animation.Swell(t)) { Loops = true }));

    public void PlayAnim() => Breath.Play(State);

    protected override void OnCreated()
    {
        OwnButton.PointerEntered += PlayAnim;
        OwnButton.PointerExited += Breath.Stop;
    }
}
