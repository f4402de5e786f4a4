/*
 * Runs a KVN round on top of the shared server-closed game, adding the row bets, a status panel
 * that hides itself and the win display. Layout_KVN supplies the parts; WireButtons connects them,
 * OnInitiated hides the panels, and OnShowingResult reports a win. Overrides call their base
 * version as well, so the shared steps still take place.
 */
namespace Quorvia.Client.Games.KVN;

/// <summary>One wheel draws a digit, which wins the seat of that digit.</summary>
public sealed class GameKVN : ServerClosedGame
{
    const double StatusSeconds = 3;

    public required Windialog_KVN winDialog { get; init; }
    public required Node instructionPanel { get; init; }
    public required Button exitBtn { get; init; }
    public required MuteButton muteGameBtn { get; init; }

    public override string gameIDMark => "KV";

    /// <summary>
    /// Puts the unit on a second line, for which Layout_KVN enlarges the timer's text node.
    /// </summary>
    protected override string TimerText => $"{base.TimerText}\nSecs";

    /// <summary>Earlier hides are not cancelled, so a message that follows another closely is hidden early.</summary>
    public override void UpdateStatusMsg(string msg)
    {
        // An empty message is dropped whole: it neither opens the panel nor books a hide, and the
        // last text stays in place.
        if (msg.Length == 0)
            return;

        base.UpdateStatusMsg(msg);
        instructionPanel.Shown = true;
        // A message at 0 and another at 2 seconds: the first hide comes at 3, one second after the
        // second message.
        After(StatusSeconds, HideInstructionPanel);
    }

    protected override void OnInitiated()
    {
        base.OnInitiated();
        HideInstructionPanel();
        winDialog.DisablePanel();
    }

    protected override void WireButtons()
    {
        base.WireButtons();
        OnPress(ButtonType.EVEN, () => SendBetArrayRequest(Constants_KVN.EvenSeats, group: null, OnError), Music.BUTTON);
        OnPress(ButtonType.ODD, () => SendBetArrayRequest(Constants_KVN.OddSeats, group: null, OnError), Music.BUTTON);
        exitBtn.Clicked += OnExitBtnClick;
    }

    protected override void OnRemoveBtnClick()
    {
        PlayMusic(Music.UNDO);
        base.OnRemoveBtnClick();
    }

    protected override void OnSeatCleared()
    {
        base.OnSeatCleared();
        // The row buttons come back only when the last chip has left the book; while any stake
        // remains their state is left alone.
        if (!Book.IsEmpty)
            return;

        EnableGameButtons(ButtonType.EVEN, true);
        EnableGameButtons(ButtonType.ODD, true);
    }

    protected override void OnShowingResult()
    {
        base.OnShowingResult();
        // Without a win there is no message, no cue and no dialog.
        if (totalWinAmount <= 0)
            return;

        UpdateStatusMsg(Constants_KVN.YOU_WIN);
        PlayMusic(Music.WIN);
        winDialog.SetWinData(totalWinAmount, winTotal);
    }

    void HideInstructionPanel() => instructionPanel.Shown = false;

    void OnExitBtnClick()
    {
        PlayMusic(Music.BUTTON);
        UI.CloseGame();
    }
}
