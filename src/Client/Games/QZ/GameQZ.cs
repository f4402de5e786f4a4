/*
 * Connects the shared slot game to the trays, triple tabs and win dialog. Each change of the book
 * reaches the tray totals through Book.Changed. A shown stake marks its tab, and a result opens
 * the winner's tab, marks one seat in each section and reports any win. Stopping the bets or
 * clearing the board closes the open tray.
 */
namespace Quorvia.Client.Games.QZ;

/// <summary>Three rings draw "abc", which wins the single "c", the double "bc" and the triple "abc".</summary>
public sealed class GameQZ : SharedSlotGame
{
    public required ButtonControl_QZ buttonControl { get; init; }
    public required TabsManager_QZ tripleTabManager { get; init; }
    public required Windialog_QZ winDialog { get; init; }
    public required Animator statusBlinker { get; init; }

    /// <summary>The blocker's pieces slide with the trays, so that trays and tabs can be opened in every state.</summary>
    public required IReadOnlyList<Node> TrayCovers { get; init; }

    public override string gameIDMark => "QZ";

    public override bool IsResult(string luckyNo) => luckyNo.Length == Section.Triple && base.IsResult(luckyNo);

    public override void UpdateStatusMsg(string msg)
    {
        // An empty message does not reach the base; it only hides the blinker.
        if (msg.Length > 0)
            base.UpdateStatusMsg(msg);
        Blink(msg.Length > 0);
    }

    public override void EnableBlocker(bool enable)
    {
        base.EnableBlocker(enable);
        foreach (var cover in TrayCovers)
            cover.Shown = enable;
    }

    public override void ClearGame()
    {
        base.ClearGame();
        tripleTabManager.ResetTabs();
    }

    protected override void OnInitiated()
    {
        if (UI.gameType == GameType.QZ2)
            wheelController.bonusType = WheelController.BonusType.NO_BONUS;
        // Subscribed before base.OnInitiated, so a change of the book raised in there already
        // updates the totals.
        Book.Changed += UpdateButtonControlInplay;
        base.OnInitiated();
        tripleTabManager.ResetTabs();
    }

    protected override void WireButtons()
    {
        OnPress(ButtonType.CLEAR, buttonControl.CloseActiveTrays);
        OnPress(ButtonType.INFO, buttonControl.CloseActiveTrays);
        base.WireButtons();
    }

    protected override void OnStopBetting()
    {
        base.OnStopBetting();
        // This also cancels a switch that is still waiting, because isTrayOpen stays true between
        // the two trays.
        buttonControl.CloseActiveTrays();
    }

    protected override void OnShowingResult()
    {
        base.OnShowingResult();
        // The first digit is the tab's index: "307" opens tab 3, the page that holds the winning
        // triple seat.
        tripleTabManager.TabClicked(winNumer[0] - '0');
        MarkWinner(Section.Single, winTotal.singleWin);
        MarkWinner(Section.Double, winTotal.doubleWin);
        MarkWinner(Section.Triple, winTotal.tripleWin);
        // The winning seats are marked whether or not the player won; only the message and the
        // dialog depend on a win.
        if (totalWinAmount <= 0)
            return;

        UpdateStatusMsg(Constants_QZ.YOU_WIN);
        winDialog.SetWinData(totalWinAmount, winTotal);
    }

    protected override IReadOnlyList<string> RandomPool(int section) =>
        NumberGrid.Seats(section == Section.Triple ? $"{tripleTabManager.currentTab}" : "");

    /// <summary>
    /// The long factor keeps the product from overflowing an int.
    /// </summary>
    protected override void OnDoubling(Stake stake) => Log($"doubledChips: {2L * stake.Amount}");

    protected override void OnStakeShown(string seat)
    {
        base.OnStakeShown(seat);
        if (seat.Length == Section.Triple)
            tripleTabManager.GetTabButtonById(seat[0] - '0').ChangeState(TabButton_QZ.TabState.BET);
    }

    protected override void OnBoardCleared()
    {
        base.OnBoardCleared();
        buttonControl.CloseActiveTrays();
        tripleTabManager.ResetTabs();
    }

    void UpdateButtonControlInplay() => buttonControl.Inplay(Book.seatBetDict);

    void Blink(bool on)
    {
        statusBlinker.Node.Shown = on;
        if (on)
            statusBlinker.Play(Constants_QZ.StatusBlinker);
    }

    /// <summary>
    /// The last characters of the draw are the seat id: for "307", section 2 gives "07". A win of 0
    /// leaves the tray's text alone.
    /// </summary>
    void MarkWinner(int section, int win)
    {
        ((Button_QZ)betButtons[winNumer[^section..]]).MarkAsWinner();
        if (win > 0)
            buttonControl.UpdateWinText(section, win);
    }
}
