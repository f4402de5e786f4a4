namespace Quorvia.Client.Games;

/// <summary>A wheel panel, which slides between the middle of its parent and a place off the screen, where it starts.</summary>
public sealed class SlidingPanel(Vector2 outPosition) : Component
{
    const double SlideSeconds = 1;

    public void OpenWheelPanel(bool open)
    {
        Node.CancelTweens();
        Node.MoveTo(open ? Vector2.Zero : outPosition, SlideSeconds).Eased(open ? Easing.OutCubic : Easing.InOutSine);
    }

    protected override void OnCreated() => Node.Position = outPosition;
}
