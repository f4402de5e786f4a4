/*
 * Runs the round from its countdown ticks: the last-chance call comes at 15 seconds, STOP_BETTING
 * with its blocked board at 5, and the no-more-play message at 4. At 0 the held draw spins, and
 * its result leads back to COUNTDOWN. A reset keeps the old book for repeat, begins the new round,
 * restarts the timer and reopens the board last. A snapshot with more than 5 seconds left opens
 * the board through the same EnableBettingState.
 */
namespace Quorvia.Client.Games;

/// <summary>A wheel game that closes its betting on its own countdown; "stop_betting" only makes it send its book.</summary>
/// <remarks>After a result the state is COUNTDOWN again, but the board stays blocked until the next "reset".</remarks>
public abstract class TimerClosedGame : WheelGame
{
    const int NoMorePlaySeconds = ClosingSeconds - 1;

    public required InstructionPanel instructionPanel { get; init; }
    public required WinDialog winDialog { get; init; }
    public required Button exitBtn { get; init; }
    public required Text gameVersion { get; init; }

    /// <summary>
    /// Placing has one cap whatever the seat, while doubling keeps ServerLimit, which goes by the
    /// length of the seat's id.
    /// </summary>
    protected override BetRules Rules => base.Rules with { PlacingCap = _ => CardRules.SeatCap };

    public override void InitGame(string gameID)
    {
        audio.Mute(on: true);
        base.InitGame(gameID);
    }

    public override void UpdateStatusMsg(string msg) => instructionPanel.ShowMsg(msg);

    /// <summary>
    /// The state is left to the timer, so the step at 5 seconds still runs when this message comes
    /// before it.
    /// </summary>
    public override void UpdateStopBettingResponse()
    {
        EnableBlocker(true);
        SendAllBetRequest();
    }

    public override void UpdateBetResponse(int bal, int betInplay)
    {
        UpdateStatusMsg(betInplay > 0 ? GameTexts.BET_ACCEPTED : GameTexts.BET_NOT_ACCEPTED);
        base.UpdateBetResponse(bal, betInplay);
    }

    /// <summary>
    /// A refusal from another round, or one while the server still holds stakes, leaves the status
    /// line as it is.
    /// </summary>
    protected override void OnStakesRefused(bool ofThisRound)
    {
        if (ofThisRound && Book.heldByServer == 0)
            UpdateStatusMsg(GameTexts.BET_NOT_ACCEPTED);
    }

    public override void UpdateResetResponse(string roomID, int gameTime)
    {
        Book.KeepForRepeat();
        BeginRound(roomID, gameTime);
        EnterCountdownOnReset();
        RestartCountdown();
        SendCurrentTimeRequest();
        EnableBettingState();
    }

    protected virtual void EnterCountdownOnReset() => ChangeState(GameState.COUNTDOWN);

    protected override void JoinBetting()
    {
        base.JoinBetting();
        EnableBettingState();
    }

    protected virtual void EnableBettingState()
    {
        UpdateStatusMsg(GameTexts.PLACE_YOUR_CHIPS);
        PlayMusic(Music.PLACE_BETS);
        ResetBetButtons();
        SendClearRequest();
        EnableBlocker(false);
        wheelController.ShowBonusOnReset();
    }

    protected override void OnInitiated()
    {
        gameVersion.Value = "V " + Host.App.Version;
        base.OnInitiated();
    }

    protected override void WireButtons()
    {
        base.WireButtons();
        exitBtn.Clicked += OnExitBtnClick;
    }

    protected override void OnCountdownTick()
    {
        switch (gameTime)
        {
            case LastChanceSeconds:
                PlayMusic(Music.FINAL_CHANCE);
                UpdateStatusMsg(GameTexts.LAST_CHANCE);
                break;
            case ClosingSeconds:
                // The countdown loop accepts this state too, so the ticks go on down to 0, where
                // the draw is waiting.
                ChangeState(GameState.STOP_BETTING);
                break;
            case NoMorePlaySeconds:
                UpdateStatusMsg(GameTexts.NO_MORE_PLAY);
                break;
        }
    }

    /// <summary>A book that missed its "stop_betting" is closed too, or the COUNTDOWN after the result could refund it.</summary>
    protected override void OnSpinning() => Book.Close();

    protected override void OnShowingResult()
    {
        base.OnShowingResult();
        if (totalWinAmount > 0)
            ShowWin();
        // SpinComplete leads here only at 0 seconds, and no countdown is started, so the clock
        // stands until a reset.
        ChangeState(GameState.COUNTDOWN);
    }

    protected virtual void ShowWin()
    {
        UpdateStatusMsg(GameTexts.YOU_WIN);
        PlayMusic(Music.WIN);
        winDialog.SetWinData(totalWinAmount, winTotal);
    }

    /// <summary>
    /// Takes the place of ClearGame, so the result strip and the selected chip outlast a clear.
    /// </summary>
    protected override void OnServerClear() => ResetBetButtons();

    protected override void OnSeatCleared()
    {
        base.OnSeatCleared();
        EnableGameButtons(ButtonType.REPEAT, Book.HasPrevious);
    }

    protected virtual void OnExitBtnClick()
    {
        if (!Server.IsConnected)
            ShowAlert(Constants.UNABLE_TO_CONNECT_SERVER);
        // Reached with or without a connection; the alert does not hold the player back.
        UI.header.CloseGame();
    }
}
