/*
 * Runs a round on the court-card board by overriding the round hooks of SharedSlotGame. The wheel
 * panel slides away when the game is initiated and when a countdown starts, and slides in over the
 * board for the spin. While it is in, players read its own balance, play and win meters, so each
 * update writes the table's text first and then copies it across. The win lettering turns green on
 * a win, and goes back to black when betting stops or a stake is shown.
 */
namespace Quorvia.Client.Games.WK;

/// <summary>Twelve court cards, whose wheels slide in over the board. A seat id is the value's digit, then the suit's.</summary>
public sealed class GameWK : SharedSlotGame
{
    static readonly SKColor WinColor = new(0, 122, 44);

    public required SlidingPanel wheelPanel { get; init; }

    /// <summary>The wheel panel's copies of the three figures.</summary>
    public required Text balanceWTxt { get; init; }
    public required Text inplayWTxt { get; init; }
    public required Text winWTxt { get; init; }

    public override string gameIDMark => "WK";

    protected override string BetGroupId => "GRP1";
    protected override BetRules Rules => base.Rules with { PlacingCap = _ => CardRules.SeatCap };

    protected override ButtonType[] ButtonsOffWhenBettingStops =>
        [ButtonType.INFO, ButtonType.CLEAR, ButtonType.REPEAT, ButtonType.DOUBLE];

    public override void UpdateBalance(int balance)
    {
        // The base call has to come first: the copy below takes whatever the table's text holds by
        // then, so a swapped order would leave the panel one update behind.
        base.UpdateBalance(balance);
        balanceWTxt.Value = table.balanceTxt.Value;
    }

    public override void UpdateInPlayChips(int chips)
    {
        base.UpdateInPlayChips(chips);
        inplayWTxt.Value = table.inplayTxt.Value;
    }

    public override void EnableWinLabel(bool enable)
    {
        base.EnableWinLabel(enable);
        winWTxt.Enabled = enable;
    }

    protected override void UpdateWinChips(int? chips)
    {
        base.UpdateWinChips(chips);
        winWTxt.Value = table.winTxt.Value;
    }

    protected override void OnInitiated()
    {
        wheelPanel.OpenWheelPanel(open: false);
        SwitchSpritePlayWin(false);
        base.OnInitiated();
    }

    protected override void OnCountdown()
    {
        wheelPanel.OpenWheelPanel(open: false);
        base.OnCountdown();
    }

    protected override void OnStopBetting()
    {
        base.OnStopBetting();
        DisablePlay();
        SwitchSpritePlayWin(false);
    }

    protected override void OnSpinning()
    {
        EnableWinLabel(false);
        wheelPanel.OpenWheelPanel(open: true);
    }

    protected override void OnShowingResult()
    {
        // The winning card's twin on the wheel panel is animated even when the player won nothing.
        // Only the message, the green lettering and the music depend on a win above zero.
        base.OnShowingResult();
        ((Button_WK)betButtons[winNumer]).wheelButton.Face.PlayAnimation();
        if (totalWinAmount <= 0)
            return;

        UpdateStatusMsg(Constants_WK.YOU_WIN);
        SwitchSpritePlayWin(true);
        PlayMusic(Music.WIN);
    }

    protected override void OnStakeShown(string seat)
    {
        Log("bet chip update " + Book.seatBetDict.Count);
        base.OnStakeShown(seat);
        SwitchSpritePlayWin(false);
    }

    void SwitchSpritePlayWin(bool won) => table.winTxt.Color = table.winLabelTxt.Color = won ? WinColor : SKColors.Black;

    /// <summary>
    /// Clears the play on each seat's marker and its twin's, then on the group totals, which the
    /// seats do not reach.
    /// </summary>
    void DisablePlay()
    {
        foreach (var seat in Node.FindAll<Button_WK>())
            seat.ClearPlay();
        foreach (var group in Node.FindAll<GroupBtn_WK>())
            group.valueChipG.ClearPlay();
    }
}
