/*
 * Adds this game's effects to the shared wheel controller: digit tiles as each ring stops, fire
 * for a power spin, and confetti after a result. Ring 0 is the outer and ring 1 the inner, as
 * Highlight_YX_AB expects.
 */
namespace Quorvia.Client.Games.YX_AB;

public sealed class WheelController_YX_AB(IReadOnlyList<Wheel> rings, WheelHub hub) : WheelController(rings, hub)
{
    /// <summary>
    /// Equals the confetti's 1.6 seconds of emission plus its 2.4 seconds of life, so the last
    /// pieces are gone when the node is hidden.
    /// </summary>
    const double WinAnimSeconds = 4;

    public required Highlight_YX_AB highlight { get; init; }
    public required Text resultTxt { get; init; }
    public required Node wheelFrameAnim { get; init; }
    public required ParticleEffect firePS { get; init; }
    public required ParticleEffect winConfed { get; init; }

    public override void Reset()
    {
        base.Reset();
        firePS.Node.Shown = false;
    }

    /// <summary>Confetti falls after every result; the rim sparkles only for a win.</summary>
    public void ShowWinAnim(bool win)
    {
        (wheelFrameAnim.Shown, winConfed.Node.Shown) = (win, true);
        winConfed.Play();
        After(WinAnimSeconds, HideWinAnim);
    }

    public void PowerSpinParticle()
    {
        firePS.Node.Shown = true;
        firePS.Play();
    }

    protected override void UpdateWinNumber(string result) => resultTxt.Value = result;

    protected override void ResetHighlight() => highlight.ResetResult();

    protected override void OnRingStopped(int ring, string value) => highlight.ShowResult(ring, value);

    void HideWinAnim() => wheelFrameAnim.Shown = winConfed.Node.Shown = false;
}
