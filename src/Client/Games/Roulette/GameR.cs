namespace Quorvia.Client.Games.RT1;

/// <summary>American double-zero roulette. One book holds both kinds of stake: those on numbers first, then the groups'.</summary>
/// <remarks>The board is covered from the close of betting to the end of the presentation, whenever "reset" comes.</remarks>
public sealed class GameR : Game
{
    public const int SeatCap = 5000;

    const int VerdictSeconds = 3;

    /// <summary>A player who joins with more seconds left than this finds the wheel turning.</summary>
    const int IdleTurnAboveSeconds = 25;
    const double IdleTurnSeconds = 8;

    public required Template_RT template { get; init; }
    public required ChipSelector_RT selectedChip { get; init; }
    public required ResultStrip_RT gamePlayHis { get; init; }
    public required Presentation presentation { get; init; }
    public required PopupRT popupRT { get; init; }
    public required MuteButton muteBtn { get; init; }
    public required Button exitBtn { get; init; }
    public required Button websiteBtn { get; init; }
    public required Text version { get; init; }
    public required Text winNameText { get; init; }
    public required Text splitIndicator { get; init; }

    /// <summary>The number buttons, each at the index of its number.</summary>
    public required IReadOnlyList<BetButton> BetButtons { get; init; }

    /// <summary>The round that a "bet" request names.</summary>
    public string spinID { get; private set; } = "";

    /// <summary>No draw has come since the last snapshot.</summary>
    public bool firstGame { get; private set; }

    /// <summary>The server has told of something in play in this round.</summary>
    public bool betSaved { get; private set; }

    public override string gameIDMark => template.gameIDMark;
    public override int curChip => selectedChip.curSelectedChip;

    protected override int totalGameTime => 120;
    protected override bool ShowsDraw => presentation.IsRunning;
    protected override string TimerText => $"{gameTime}";

    /// <summary>On a group only the chip itself, or the doubled stake, meets the cap, so its stake can grow without limit.</summary>
    protected override BetRules Rules => new(
        PlacingCap: seat => isGroupKey(seat) ? GroupCap(seat, Book.StakeOn(seat)) : SeatCap,
        DoublingCap: seat => isGroupKey(seat) ? GroupCap(seat, 0) : SeatCap)
    {
        ComesLast = isGroupKey,
    };

    public override bool IsResult(string luckyNo) => Pocket.IsNumber(luckyNo);

    public override void InitGame(string gameID)
    {
        base.InitGame(gameID);
        version.Value = "V " + Host.App.Version;
        websiteBtn.Node.Shown = Controller.Settings.WebsiteUrl.Length > 0;
        WireButtons();
        selectedChip.SelectChip(0);
        DisableGameButtons(ButtonType.REPEAT, ButtonType.DOUBLE, ButtonType.CLEAR);
        muteBtn.SetSound(true);
        EnableWinLabel(false);
    }

    public override void UpdateInitResponse(Snapshot snapshot)
    {
        betSaved = snapshot.inplay > 0;
        (firstGame, gameTime, spinID, spinHistoryDict) = (true, snapshot.gameTime, snapshot.roomID, snapshot.spinHistory);
        presentation.Stop();
        if (gameTime > IdleTurnAboveSeconds)
            presentation.wheel.StartWheelSpin(IdleTurnSeconds);

        Book.Annul();
        Book.ForgetPrevious();
        ShowSpinHistory();
        if (gameTime <= ClosingSeconds)
        {
            DisableUI(notification: true);
        }
        else
        {
            gameState = GameState.COUNTDOWN;
            EnableBettingState();
        }

        ShowSnapshot(snapshot);
        RestartCountdown();
    }

    public override void UpdateResetResponse(string roomID, int gameTime)
    {
        (gameState, spinID, betSaved) = (GameState.COUNTDOWN, roomID, false);
        BeginRound(roomID, gameTime);
        RestartCountdown();
        SendCurrentTimeRequest();
    }

    public override void UpdateStopBettingResponse()
    {
        DisableUI(notification: false);
        SendAllBetRequest();
    }

    public override void UpdateBetResponse(int bal, int betInplay)
    {
        betSaved |= betInplay > 0;
        TakeBetAnswer(betInplay);

        // An answer that comes after the mark turns the verdict, unless the status line has moved on from it.
        if (table.statusMsgTxt.Value == Constants_RT1.BET_NOT_ACCEPTED)
            ShowVerdict();
    }

    public override void UpdateBettingResponse(TypedObject dt, int bal, int betInplay) => ShowServersFigures(betInplay);

    public override void UpdateDoubleResponse(int bal, int betInplay, TypedArray seatsChipsDoubeArr)
    {
        foreach (var doubled in seatsChipsDoubeArr.Where(element => betButtons.ContainsKey(element.Keys[0])))
            Book.Adopt(doubled.Keys[0], doubled.GetInt(doubled.Keys[0]));

        ShowServersFigures(betInplay);
    }

    public override void StopGame()
    {
        StopRoutines();
        presentation.Stop();
        muteBtn.SetSound(true);
        base.StopGame();
    }

    public override void ClearGame()
    {
        gamePlayHis.Reset();
        spinHistoryDict = [];
        Book.Drop();
        selectedChip.SelectChip(0);
    }

    public override void SendAllBetRequest()
    {
        if (Book.IsEmpty || Book.WasSent)
        {
            Log("Bets not found");
            return;
        }

        var round = long.Parse(spinID);
        Server.SendExtensionRequest("bet", BetRequest(Book.TakeForSending()).PutLong("game_id", round));
    }

    public override void EnableWinLabel(bool enable) => table.winTxt.Enabled = winNameText.Enabled = enable;

    public override void OnError(Exception failure)
    {
        popupRT.EnablePopup(Constants_RT1.TopUp);
        UpdateStatusMsg(Constants_RT1.NOT_ENOUGH_POINTS);
    }

    public void ClearBtnPressed()
    {
        DisableInputFields();
        SendClearRequest();
    }

    public void DoubleBtnPressed() => SendDoubleRequest(OnError);

    public void RepeatBtnpressed() => SendRebetRequest(OnError);

    public void InfoBtnPressed() => infoPanel.EnablePanel(true);

    /// <summary>Sends the stakes ahead of time and frees the board for more. Unlike CLEAR, it leaves REPEAT as it was.</summary>
    public void BetButtonPressed()
    {
        SendAllBetRequest();
        Book.Drop();
    }

    public void Quit()
    {
        Log("QUit");
        UI.header.CloseGame();
    }

    public void DisableInputFields() => TypedSeatButton.DisableInputFields(this);

    public override void ShowSpinHistory() => gamePlayHis.ShowSpinHistory(spinHistoryDict);

    /// <summary>After an early "reset", lost stakes leave the board ahead of the round's end. The book stays closed.</summary>
    public void SweepLostStakes()
    {
        if (gameState != GameState.COUNTDOWN)
            return;

        Book.KeepForRepeat();
        Book.Drop();
        Book.Close();
        ShowMoney();
    }

    /// <summary>Ends the round: its stakes, even none, become what REPEAT places, and the board is uncovered.</summary>
    public void EnableBettingState()
    {
        ShowMoney();
        presentation.tray.winMarker.Shown = false;
        UpdateMsg();
        Book.KeepForRepeat();
        ResetBetButtons();
        EnableGameButtons(ButtonType.REPEAT, Book.HasPrevious);
        EnableBlocker(false);
        SendClearRequest();
    }

    protected override void OnCountdownTick()
    {
        if (gameTime == ClosingSeconds)
        {
            DisableUI(notification: true);
            PlayMusic(Music.NO_MORE_BET);
            presentation.wheel.StopWheelSpin();
        }
        else if (gameTime == VerdictSeconds)
        {
            ShowVerdict();
        }
    }

    protected override void UpdateTimer()
    {
        base.UpdateTimer();
        if (gameTime != LastChanceSeconds)
            return;

        PlayMusic(Music.FINAL_CHANCE);
        UpdateStatusMsg(Constants_RT1.LAST_CHANCE);
    }

    protected override void OnDrawArrived(Draw draw) => firstGame = false;

    /// <summary>A round that opens calls for bets before its time is drawn, so that a last chance stands over the call.</summary>
    protected override void OnRoundBegun()
    {
        if (!presentation.IsRunning)
            OpenRound();
    }

    /// <summary>A book that missed its "stop_betting" is closed too, or an early "reset" would let it be refunded.</summary>
    protected override void StartLuckyDraw(Draw draw)
    {
        Book.Close();

        // After a short round the last presentation has uncovered the board, and this one's end would wipe new stakes.
        EnableBlocker(true);
        presentation.StartWheelRotation(draw, Controller.playerBonus);
    }

    protected override TypedObject BetElement(Stake stake) => betButtons[stake.Seat] is ButtonConnecter group
        ? GroupElement(group.GroupId, group.ConnectButtons, stake.Amount)
        : GroupElement("R_GRP1", [stake.Seat], stake.Amount);

    protected override void OnStakeShown(string seat)
    {
        EnableGameButtons(ButtonType.CLEAR, true);
        EnableGameButtons(ButtonType.DOUBLE, true);
        EnableGameButtons(ButtonType.REPEAT, false);
    }

    bool isGroupKey(string key) => betButtons[key] is ButtonConnecter;

    /// <summary>Lets the new amount alone reach <see cref="SeatCap"/>, beyond what the round has sent on the group and keeps on it.</summary>
    int GroupCap(string group, int kept) => int.CreateSaturating((long)Book.SentOn(group) + kept + SeatCap);

    void WireButtons()
    {
        OnPress(ButtonType.CLEAR, ClearBtnPressed);
        OnPress(ButtonType.DOUBLE, DoubleBtnPressed);
        OnPress(ButtonType.REPEAT, RepeatBtnpressed);
        OnPress(ButtonType.INFO, InfoBtnPressed);
        exitBtn.Clicked += Quit;
        websiteBtn.Clicked += () => Host.OpenLink(Controller.Settings.WebsiteUrl);
    }

    /// <summary>A presentation that has ended has uncovered the board already, but could not yet call for bets.</summary>
    void OpenRound()
    {
        if (firstGame || !IsBoardOpen)
        {
            EnableBettingState();
            return;
        }

        UpdateMsg();
        ShowMoney();
    }

    void DisableUI(bool notification)
    {
        DisableInputFields();
        gameState = GameState.STOP_BETTING;
        Book.ForgetPrevious();
        EnableBlocker(true);
        if (notification)
            UpdateMsg();

        presentation.PutAway();
        EnableWinLabel(false);
        infoPanel.EnablePanel(false);
        DisableGameButtons(ButtonType.CLEAR, ButtonType.DOUBLE, ButtonType.INFO, ButtonType.REPEAT);
    }

    void ShowVerdict() => UpdateStatusMsg(betSaved ? Constants_RT1.BET_ACCEPTED : Constants_RT1.BET_NOT_ACCEPTED);

    void UpdateMsg()
    {
        if (gameState == GameState.COUNTDOWN)
        {
            UpdateStatusMsg(Constants_RT1.PLACE_YOUR_CHIPS);
            PlayMusic(Music.PLACE_BETS);
        }
        else if (gameState == GameState.STOP_BETTING)
        {
            UpdateStatusMsg(Constants_RT1.NO_MORE_PLAY);
        }
    }
}
