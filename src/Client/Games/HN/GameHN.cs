namespace Quorvia.Client.Games.HN1;

/// <summary>Sixteen cards on two wheels. A seat id is the value's digit, then the suit's. No bet ever raises an alert.</summary>
public sealed class GameHN(string roundCode) : TimerClosedGame
{
    /// <summary>The effects of a win, each of which hides itself when its animation ends.</summary>
    public required Node balanceAnim { get; init; }
    public required Highlight_HN highlight { get; init; }
    public required HistoryScoreCard_HN newResultFlash { get; init; }

    /// <summary>SPINNING from the arrival of a draw until betting opens again.</summary>
    public GameSpinState gameSpinState { get; private set; }

    public override string gameIDMark => roundCode;
    public override bool playerBonus => true;

    protected override string BetGroupId => "HN_GRP1";
    protected override bool AlertsBeforeClearingForPoints => false;

    public override void OnError(Exception failure) => UpdateStatusMsg(GameTexts.For(failure));

    public override void UpdateInitResponse(Snapshot snapshot)
    {
        base.UpdateInitResponse(snapshot);
        gameSpinState = GameSpinState.SESSION;
    }

    protected override void JoinBetting()
    {
        Book.KeepForRepeat();
        base.JoinBetting();
    }

    protected override void EnableBettingState()
    {
        Log("Balance: " + Controller.playerBalance);
        base.EnableBettingState();
        gameSpinState = GameSpinState.SESSION;
    }

    protected override void OnDrawArrived(Draw draw)
    {
        base.OnDrawArrived(draw);
        gameSpinState = GameSpinState.SPINNING;
    }

    protected override void OnShowingResult()
    {
        ((Button_HN)betButtons[winNumer]).Face.PlayAnimation();
        newResultFlash.Node.Shown = true;
        base.OnShowingResult();
    }

    protected override void ShowWin()
    {
        balanceAnim.Shown = highlight.HighLightBG.Node.Shown = true;
        base.ShowWin();
    }

    protected override void OnExitBtnClick()
    {
        PlayMusic(Music.BUTTON);
        base.OnExitBtnClick();
    }
}
