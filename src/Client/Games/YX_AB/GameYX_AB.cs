namespace Quorvia.Client.Games.YX_AB;

/// <summary>Two rings draw "XY", which wins the bahar seat "BX", the andar seat "AY" and the double "XY".</summary>
public sealed class GameYX_AB : ServerClosedGame
{
    public required SlidingPanel wheelPanel { get; init; }
    public required Button exitBtn { get; init; }
    public required Sprite normalTimerSprite { get; init; }
    public required Sprite noBetTimerSprite { get; init; }

    public override string gameIDMark => "AB";

    /// <summary>Every seat id has two characters, so the server's limit for doubles caps andar and bahar too.</summary>
    protected override BetRules Rules => base.Rules with { ReusesPlaces = true };

    public override bool IsResult(string luckyNo) => base.IsResult(luckyNo) && luckyNo.All(char.IsAsciiDigit);

    public override void UpdateStatusMsg(string msg)
    {
        if (msg.Length > 0)
            base.UpdateStatusMsg(msg);
    }

    /// <summary>The shell's clean-up, which also ends the countdown and silences the cues.</summary>
    public override void ClearGame()
    {
        gameState = GameState.INITIATED;
        base.ClearGame();
    }

    /// <summary>The server clears a board in mid-round, and that round must go on.</summary>
    protected override void OnServerClear() => base.ClearGame();

    protected override void WireButtons()
    {
        base.WireButtons();
        exitBtn.Clicked += UI.CloseGame;
    }

    protected override void OnRemoveBtnClick()
    {
        base.OnRemoveBtnClick();
        PlayMusic(Music.BUTTON);
        PlayMusic(Music.UNDO);
    }

    protected override IReadOnlyList<string> RandomPool(int section) => NumberGrid.Seats();

    protected override void OnDoubling(Stake stake) => Log($"doubledChips: {2L * stake.Amount}");

    protected override void UpdateTimer()
    {
        base.UpdateTimer();
        table.timerFace.Sprite = gameTime > ClosingSeconds ? normalTimerSprite : noBetTimerSprite;
    }

    protected override void OnInitiated()
    {
        base.OnInitiated();
        foreach (var button in betButtons.Values.Cast<Button_YX_AB>())
            button.OutlineNumber();
    }

    protected override void OnCountdown()
    {
        wheelPanel.OpenWheelPanel(open: false);
        base.OnCountdown();
    }

    protected override void OnSpinning()
    {
        EnableWinLabel(false);
        wheelPanel.OpenWheelPanel(open: true);
    }

    protected override void OnShowingResult()
    {
        base.OnShowingResult();
        ShowWin(Button_YX_AB.AndarSeat(winNumer[1]), winTotal.andarWin);
        ShowWin(Button_YX_AB.BaharSeat(winNumer[0]), winTotal.baharWin);
        ShowWin(winNumer, winTotal.doubleWin);

        var won = totalWinAmount > 0;
        ((WheelController_YX_AB)wheelController).ShowWinAnim(won);
        UpdateStatusMsg(won ? Constants_YX_AB.YOU_WIN : Constants_YX_AB.GOOD_LUCK_NEXT);
        if (won)
            PlayMusic(Music.WIN);

        EnableBlocker(false);
    }

    void ShowWin(string seat, int win)
    {
        if (win > 0)
            ((Button_YX_AB)betButtons[seat]).ShowWin(win);
    }
}
