namespace Quorvia.Client.Games.KVN;

/// <summary>The single ring, whose rim flashes and whose hub beats for a while once it has stopped.</summary>
public sealed class WheelController_KVN(Wheel_KVN outerWheel, WheelHub hub) : WheelController([outerWheel], hub)
{
    const double FlashSeconds = 4;

    public required Highlight_KVN highlight { get; init; }
    public required Text resultTxt { get; init; }

    /// <summary>The players of the rim and of the hub. The first pose of each is its resting look.</summary>
    public required Animator frame { get; init; }
    public required Animator centreParent { get; init; }

    protected override Vector2 RestPosition => new(0, -25);
    protected override bool ShowsBonusOnSpin => true;

    public void PlayHighlightAnim()
    {
        frame.Play(Constants_KVN.WheelFrame);
        centreParent.Play(Constants_KVN.HubBeat);
    }

    public void StopHighlightAnim()
    {
        frame.Stop();
        centreParent.Stop();
    }

    protected override void OnStarted() => Hub.centerWheel.Play(Hub.IdleAnimation);

    protected override void UpdateWinNumber(string result) => resultTxt.Value = result;

    protected override void ResetHighlight() => highlight.ResetResult();

    protected override void OnRingStopped(int ring, string value)
    {
        highlight.ShowResult();
        PlayHighlightAnim();
        After(FlashSeconds, StopHighlightAnim);
    }
}
