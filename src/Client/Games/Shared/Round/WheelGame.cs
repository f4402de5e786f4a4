namespace Quorvia.Client.Games;

/// <summary>A game that shows its draw on rings under a pointer: every game but roulette.</summary>
public abstract class WheelGame : Game
{
    public required WheelController wheelController { get; init; }
    public required ScoreCard scoreCard { get; init; }
    public required ChipSelector betChipsController { get; init; }

    public int singleBetLimit { get; private set; }
    public int doubleBetLimit { get; private set; }
    public int tripleBetLimit { get; private set; }

    /// <summary>Whether the coming or last draw is a power spin, and its multiplier.</summary>
    public bool bonusSpin { get; private set; }
    public int bonusValue { get; private set; } = 1;

    /// <summary>Whether the wheel's centre plays its power-spin display.</summary>
    public virtual bool playerBonus => table.Template.playerBonus;

    /// <summary>The result and the wins of the draw that is being spun or shown.</summary>
    public string winNumer { get; private set; } = "";
    public TotalWinAmount winTotal { get; private set; } = new();
    public int totalWinAmount { get; private set; }

    public override int curChip => betChipsController.curSelectedChip;

    public override bool HasPowerSpins => wheelController.bonusType != WheelController.BonusType.NO_BONUS;

    protected override BetRules Rules => new(PlacingCap: ServerLimit, DoublingCap: ServerLimit);

    /// <summary>The cue of the double, repeat and info buttons.</summary>
    protected virtual Music ActionCue => Music.BUTTON;

    public override bool IsResult(string luckyNo) => betButtons.ContainsKey(luckyNo);

    public override void InitGame(string gameID)
    {
        base.InitGame(gameID);
        ChangeState(GameState.INITIATED);
    }

    public override void ClearGame()
    {
        ClearSpinHistory();
        ResetBetButtons();
        betChipsController.SelectChip(0);
    }

    public override void UpdateInitResponse(Snapshot snapshot)
    {
        (singleBetLimit, doubleBetLimit, tripleBetLimit) = (snapshot.singleBetLimit, snapshot.doubleBetLimit, snapshot.tripleBetLimit);
        gameTime = snapshot.gameTime;
        spinHistoryDict = snapshot.spinHistory;
        if (spinHistoryDict is [var latest, ..] && IsResult(latest.luckyNo))
            wheelController.SetWinPos(latest.luckyNo);
        ShowSpinHistory();

        if (gameTime <= ClosingSeconds)
            ChangeState(GameState.STOP_BETTING);
        else
            JoinBetting();

        ShowSnapshot(snapshot);
        (bonusSpin, bonusValue) = (snapshot.powerSpinMode, snapshot.powerSpinMode ? snapshot.powerSpinValue : 1);
        RestartCountdown();
    }

    /// <summary>Stores the state first, so that its actions already see it.</summary>
    public void ChangeState(GameState state)
    {
        gameState = state;
        switch (state)
        {
            case GameState.INITIATED:
                OnInitiated();
                break;
            case GameState.COUNTDOWN:
                OnCountdown();
                break;
            case GameState.STOP_BETTING:
                OnStopBetting();
                break;
            case GameState.SPINNING:
                OnSpinning();
                break;
            case GameState.SHOWING_RESULT:
                OnShowingResult();
                break;
        }
    }

    /// <summary>A spin starts at 0 seconds, so with time on the clock it has run into the next round, which it leaves alone.</summary>
    public void SpinComplete()
    {
        EnableWinLabel(true);
        ShowSpinHistory();
        if (gameTime == 0)
            ChangeState(GameState.SHOWING_RESULT);
    }

    public override void ShowSpinHistory() => scoreCard.ShowSpinHistory(spinHistoryDict);

    /// <summary>The server's limit for a seat, which goes by the length of its id.</summary>
    protected int ServerLimit(string seat) => seat.Length switch { 1 => singleBetLimit, 2 => doubleBetLimit, _ => tripleBetLimit };

    /// <summary>Opens betting for a snapshot, on an empty board.</summary>
    protected virtual void JoinBetting()
    {
        Book.Annul();
        ChangeState(GameState.COUNTDOWN);
    }

    protected virtual void OnInitiated()
    {
        audio.StopWheelSpin();
        infoPanel.EnablePanel(false);
        WireButtons();
        ResetBetButtons();
        DisableGameButtons(Enum.GetValues<ButtonType>());
        wheelController.Reset();
        EnableBlocker(true);
        scoreCard.Reset();
        betChipsController.SelectChip(0);
        UpdateInPlayChips(0);
        UpdateWinChips(0);
        EnableWinLabel(false);
        ShowBalance();
        UpdateStatusMsg("");
    }

    protected virtual void OnCountdown()
    {
        infoPanel.EnablePanel(false);
        EnableGameButtons(ButtonType.INFO, true);
    }

    protected virtual void OnStopBetting()
    {
        PlayMusic(Music.NO_MORE_BET);
        infoPanel.EnablePanel(false);
        EnableBlocker(true);
        DisableGameButtons(ButtonsOffWhenBettingStops);
    }

    protected virtual ButtonType[] ButtonsOffWhenBettingStops => Enum.GetValues<ButtonType>();

    protected virtual void OnSpinning() { }

    protected virtual void OnShowingResult() => EnableGameButtons(ButtonType.INFO, true);

    protected virtual void WireButtons()
    {
        OnPress(ButtonType.CLEAR, SendClearRequest, Music.UNDO);
        OnPress(ButtonType.DOUBLE, () => SendDoubleRequest(OnError), ActionCue);
        OnPress(ButtonType.REPEAT, () => SendRebetRequest(OnError), ActionCue);
        OnPress(ButtonType.INFO, () => infoPanel.EnablePanel(true), ActionCue);
        OnPress(ButtonType.REMOVE, OnRemoveBtnClick);
    }

    /// <summary>Remove mode lasts until a chip is selected, unless a game ends it sooner.</summary>
    protected virtual void OnRemoveBtnClick()
    {
        removeMode = true;
        EnableGameButtons(ButtonType.REMOVE, false);
        betChipsController.chipHighlight.Shown = false;
    }

    /// <param name="chips">Null empties the text.</param>
    protected virtual void UpdateWinChips(int? chips) => table.winTxt.Value = $"{chips}";

    protected void ClearSpinHistory()
    {
        scoreCard.Reset();
        spinHistoryDict = [];
    }

    protected override void OnDrawArrived(Draw draw) => (bonusSpin, bonusValue) = (draw.powerSpinM, draw.powerSpinV);

    protected override void StartLuckyDraw(Draw draw)
    {
        UpdateWinChips(draw.hasWin ? draw.winAmount : null);
        (winNumer, winTotal, totalWinAmount) = (draw.luckyNumber, draw.TWA, draw.winAmount);
        ChangeState(GameState.SPINNING);
        wheelController.StartSpin(winNumer, bonusSpin, bonusValue);
    }
}
