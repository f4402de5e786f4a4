/*
 * Shows one section's totals on a tray button; ButtonControl_QZ sets the texts and the lights
 * through separate calls, so neither follows the other by itself.
 */
namespace Quorvia.Client.Games.QZ;

/// <summary>One section's amount in play and its win.</summary>
public sealed class ButtonTray_QZ : Component
{
    public const string WinAnimation = "Win";

    public required Text PlayTxt { get; init; }
    public required Text winTxt { get; init; }
    public required Node playHightlight { get; init; }
    public required Node winHightlight { get; init; }
    public required Animator animator { get; init; }

    public void UpdatePlay(string amount) => PlayTxt.Value = "PLAY: " + amount;

    public void UpdateWin(string amount) => winTxt.Value = "WIN: " + amount;

    public void EnablePlayHightlight(bool enable) => playHightlight.Shown = enable;

    /// <summary>
    /// Light and animation switch together. The animation loops, so it has to be stopped when the
    /// light goes out.
    /// </summary>
    public void EnableWinHightlight(bool enable)
    {
        winHightlight.Shown = enable;
        if (enable)
            animator.Play(WinAnimation);
        else
            animator.Stop();
    }
}
