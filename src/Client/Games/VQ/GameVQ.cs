namespace Quorvia.Client.Games.VQ1;

/// <summary>A whole deck. A seat id is the suit's digit, then the rank from 0 to 12, so "011" is a queen.</summary>
public sealed class GameVQ(int gameTimeLimit) : TimerClosedGame
{
    public override string gameIDMark => "VQ";

    /// <summary>Only a power spin plays the centre's display.</summary>
    public override bool playerBonus => Controller.playerBonus;

    protected override string BetGroupId => "VQ_GRP1";
    protected override int totalGameTime => gameTimeLimit;
    protected override TimeFormat TimerFormat => TimeFormat.MIN_SEC;
    protected override Music ActionCue => Music.CHIPS;

    /// <summary>A plain store, so that an open info panel stays open.</summary>
    protected override void EnterCountdownOnReset() => gameState = GameState.COUNTDOWN;

    protected override void OnStopBetting()
    {
        base.OnStopBetting();
        TypedSeatButton.DisableInputFields(this);
    }

    protected override void OnShowingResult()
    {
        RevealMoney();
        base.OnShowingResult();
    }

    protected override void ShowWin()
    {
        ((Button_VQ)betButtons[winNumer]).MarkAsWinner();
        base.ShowWin();
    }

    protected override void OnDoubling(Stake stake) => Log($"doubledChips: {2L * stake.Amount},tripleBetLimit: {tripleBetLimit}");

    /// <summary>A balance below 0 falls short even of a refused bet, which picks nothing.</summary>
    protected override RandomBet GenRandomBet(int section, int count, Action<Exception> onError)
    {
        var outcome = base.GenRandomBet(section, count, onError);
        return Controller.playerBalance < 0 ? RandomBet.NONE : outcome;
    }

    protected override void OnRandomBetShort()
    {
        base.OnRandomBetShort();
        ShowAlert(Constants_VQ.RandomBetShort);
    }
}
