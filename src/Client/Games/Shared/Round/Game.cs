namespace Quorvia.Client.Games;

/// <summary>The round as all seven games run it: the countdown, the held draw, the server's answers and the operator's points.</summary>
public abstract class Game : BettingTable, GameCentre
{
    /// <summary>With this many seconds left, or fewer, betting is closed.</summary>
    protected const int ClosingSeconds = 5;
    protected const int LastChanceSeconds = 15;

    readonly Lock lock_ = new();
    Job? countdownTimerCo;
    Job? waitForGame;

    public required InfoPanel infoPanel { get; init; }

    /// <summary>The name of the joined room.</summary>
    public string gameID { get; private set; } = "";

    public int gameTime { get; protected set; }
    public int gameTimeR => gameTime;

    /// <summary>The recent draws, the latest first.</summary>
    public IReadOnlyList<SpinHistory> spinHistoryDict { get; protected set; } = [];

    /// <summary>The code that stands in the middle of the round id.</summary>
    public abstract string gameIDMark { get; }

    public virtual bool HasPowerSpins => true;

    /// <summary>The seconds at which the timer's ring is empty.</summary>
    protected virtual int totalGameTime => 90;
    protected virtual TimeFormat TimerFormat => TimeFormat.SEC;
    protected virtual bool AlertsBeforeClearingForPoints => true;

    /// <summary>Whether a draw is still on show, which itself reveals what it brought.</summary>
    protected virtual bool ShowsDraw => false;

    /// <summary>Whether a text is a result that this game can draw.</summary>
    public abstract bool IsResult(string luckyNo);

    public virtual void InitGame(string gameID)
    {
        audio.CheckClips();
        this.gameID = gameID;
    }

    public abstract void ClearGame();

    /// <summary>Draws the result strip.</summary>
    public abstract void ShowSpinHistory();

    /// <summary>A running countdown still finishes the second that it is waiting for.</summary>
    public virtual void StopGame() => gameState = GameState.STOP_COUNTDOWN;

    public virtual void UpdateGameTimer(int v, bool hideTimer)
    {
        lock (lock_)
        {
            gameTime = Math.Max(0, gameTime - v);
            if (!hideTimer)
                UpdateTimer();
        }
    }

    public abstract void UpdateInitResponse(Snapshot snapshot);

    public void UpdateReconnectResponse(Snapshot snapshot) => UpdateInitResponse(snapshot);

    public abstract void UpdateResetResponse(string roomID, int gameTime);

    public abstract void UpdateStopBettingResponse();

    public void UpdateLuckyResponse(Draw draw)
    {
        if (!IsResult(draw.luckyNumber))
        {
            LogError($"The result \"{draw.luckyNumber}\" names no seat and is not shown.");
            return;
        }

        spinHistoryDict = draw.spinHistory;
        OnDrawArrived(draw);
        waitForGame?.Cancel();
        waitForGame = StartRoutine(WaitForGameOver(draw));
    }

    public virtual void UpdateBetResponse(int bal, int betInplay)
    {
        TakeBetAnswer(betInplay);
        if (betInplay > 0 || gameState != GameState.COUNTDOWN)
            return;

        Book.Annul();
        SendClearRequest();
    }

    public virtual void UpdateClearResponse(int bal, int betInplay)
    {
        Book.Annul();
        Book.NoteGivenBack();
        ShowServersFigures(betInplay);
        OnServerClear();
    }

    public virtual void UpdateBettingResponse(TypedObject dt, int bal, int betInplay) { }

    public virtual void UpdateDoubleResponse(int bal, int betInplay, TypedArray seatsChipsDoubeArr) { }

    public void UpdateTransferPointResponse(int transferP) => MovePoints(transferP, $"Rs.{transferP} has been added to your balance.");

    public void UpdateAdjustPointResponse(int transferP)
    {
        if ((long)Controller.playerBalance + Book.inPlay < transferP)
        {
            Log($"An adjustment of {transferP} points is not covered; nothing was deducted.");
            ShowBalance();
            return;
        }

        if (Controller.playerBalance < transferP)
        {
            if (AlertsBeforeClearingForPoints)
                ShowAlert(GameTexts.INSUFFICIENT_BALANCE);
            SendClearRequest();
        }

        MovePoints(-(long)transferP, $"Rs.{transferP} has been deducted from your balance.");
    }

    /// <summary>Called when a draw arrives, before it waits for the countdown.</summary>
    protected virtual void OnDrawArrived(Draw draw) { }

    /// <summary>Called when the countdown has run out and a draw is in.</summary>
    protected abstract void StartLuckyDraw(Draw draw);

    protected virtual void OnServerClear() => ClearGame();

    /// <summary>Called after each tick. A lag correction can jump over a second, which then has no tick.</summary>
    protected virtual void OnCountdownTick() { }

    /// <summary>Called for a new round before its time is drawn, since the drawing may write the status line.</summary>
    protected virtual void OnRoundBegun() { }

    protected virtual void UpdateTimer()
    {
        var (look, ringShare) = (table.Template, 1 - (float)gameTime / totalGameTime);
        table.timerTxt.Value = TimerText;
        table.timerTxt.Color = gameTime > LastChanceSeconds ? look.normalTimeColor
            : gameTime > ClosingSeconds ? look.lastChanceTimeColor
            : look.noBetTimeColor;
        (table.timerBg.FillAmount, table.timerBg.Color) = (ringShare, table.timerTxt.Color);
    }

    protected virtual string TimerText => TimerFormat == TimeFormat.SEC ? $"{gameTime:00}" : $"{gameTime / 60:00}:{gameTime % 60:00}";

    protected void UpdateRoomID(string roomID) =>
        table.roomIDTxt.Value = roomID.Insert(roomID.Length > 1 ? roomID.Length / 2 : roomID.Length, gameIDMark);

    /// <summary>Shows the balance, and what is in play, with the server's amount unless the board has stakes that it may count.</summary>
    protected void ShowServersFigures(int betInplay)
    {
        if (Book.IsEmpty)
            Book.NoteHeldByServer(betInplay);
        ShowMoney();
    }

    /// <summary>An answer to "bet" tells what the server holds of this round. Its balance waits like any other.</summary>
    protected void TakeBetAnswer(int betInplay)
    {
        Book.NoteHeldByServer(betInplay);
        UpdateInPlayChips(Book.Staked);
    }

    protected void ShowSnapshot(Snapshot snapshot)
    {
        if (snapshot.gameTime > ClosingSeconds)
            LeaveLastDraw();

        ShowServersFigures(snapshot.inplay);
        UpdateRoomID(snapshot.roomID);
        UpdateTimer();
    }

    /// <summary>Shows a new round's id and time, and lets the shell check the lag once more.</summary>
    protected void BeginRound(string roomID, int seconds)
    {
        LeaveLastDraw();
        UpdateRoomID(roomID);
        gameTime = seconds;
        Controller.lagProcessed = false;
        Book.BeginRound();
        OnRoundBegun();
        UpdateTimer();
    }

    /// <summary>Call it once the state is set: a countdown runs only in COUNTDOWN and STOP_BETTING.</summary>
    protected void RestartCountdown()
    {
        countdownTimerCo?.Cancel();
        countdownTimerCo = StartRoutine(StartCountdown());
    }

    protected void SendCurrentTimeRequest() => Server.SendCommand("current_time");

    Routine StartCountdown()
    {
        while (gameTime > 0 && gameState is GameState.COUNTDOWN or GameState.STOP_BETTING)
        {
            yield return Wait.Seconds(1);

            UpdateGameTimer(1, hideTimer: false);
            OnCountdownTick();
            if (gameTime <= 0)
                gameState = GameState.STOP_COUNTDOWN;
        }
    }

    Routine WaitForGameOver(Draw draw)
    {
        while (gameTime > 0)
            yield return Wait.Frame;

        StartLuckyDraw(draw);
    }

    /// <summary>
    /// Held on into another round, a draw would be spun at that round's end as if it were its result. What the draws
    /// brought shows now, unless one is still on show.
    /// </summary>
    void LeaveLastDraw()
    {
        if (waitForGame is { IsRunning: true })
        {
            waitForGame.Cancel();
            ShowSpinHistory();
        }

        if (!ShowsDraw)
            RevealMoney();
    }

    void MovePoints(long points, string notice)
    {
        Controller.playerBalance = checked((int)(Controller.playerBalance + points));
        ShowBalance();
        Log(notice);
        UpdateStatusMsg(notice);
    }
}
