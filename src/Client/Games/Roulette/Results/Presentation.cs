/*
 * Runs a round's result sequence as one timed routine. StartWheelRotation cancels any earlier run
 * and starts Timeline, which spins the wheel and, for a player bonus, the reel; it stops the reel
 * at 7 seconds, raises the tray at 9, reveals the money at 10 and reopens betting at 11. The wheel
 * lands its ball in a routine of its own, so only the waits keep the two in step.
 */
namespace Quorvia.Client.Games.RT1;

/// <summary>The eleven seconds from the throw of the ball to the end of the round.</summary>
public sealed class Presentation : GamePart<GameR>
{
    const int CoinShowerFrom = 900;

    public required WheelR1 wheel { get; init; }
    public required ResultTray tray { get; init; }
    public required BonusSlot bonusSlot { get; init; }
    public required AudioManager_RT audio { get; init; }
    public required Animator balanceAnim { get; init; }

    public bool IsRunning { get; private set; }

    public void StartWheelRotation(Draw draw, bool playerBonus)
    {
        // Has to come before IsRunning is set, because Stop clears that flag.
        Stop();
        IsRunning = true;
        StartRoutine(Timeline(Pocket.Parse(draw.luckyNumber), draw, playerBonus));
    }

    /// <summary>Abandons the timeline, so that it cannot end a later round. A ball that is on its way still lands.</summary>
    public void Stop()
    {
        StopRoutines();
        IsRunning = false;
        bonusSlot.Reset();
        wheel.ResetWheel();
        audio.StopWheelSpin();
    }

    /// <summary>Takes the last result off the table when betting closes.</summary>
    public void PutAway()
    {
        tray.Lower();
        wheel.ResetWheel();
    }

    Routine Timeline(int number, Draw draw, bool playerBonus)
    {
        if (playerBonus)
            bonusSlot.Spin(draw.powerSpinV);
        tray.Prepare(number);
        wheel.SpinWheelSeq1(number, draw.winAmount);
        audio.StartWheelSpin();
        game.EnableWinLabel(false);

        yield return Wait.RealSeconds(7);
        bonusSlot.Stop();

        yield return Wait.RealSeconds(2);
        // Any win at all, even one smaller than the stakes, skips this sweep.
        if (draw.winAmount <= 0)
            game.SweepLostStakes();
        audio.PlayNumberSounds(number);
        bonusSlot.Reset();
        tray.Raise(number);
        audio.StopWheelSpin();

        yield return Wait.Seconds(1);
        game.PlayMusic(game.template.ByColour(number, Music.RED, Music.BLACK, Music.GREEN));
        tray.Reveal(draw.powerSpinM && playerBonus ? draw.powerSpinV : null);
        game.RevealMoney();
        HighLightWonNumber(draw.winAmount);
        game.ShowSpinHistory();

        yield return Wait.Seconds(1);
        // The tray's one-second slide, begun at 9 seconds, reads this flag when it ends to decide
        // whether to show the win marker, so the flag may not be cleared earlier.
        IsRunning = false;
        game.EnableBettingState();
    }

    void HighLightWonNumber(int totalWon)
    {
        game.table.winTxt.Value = totalWon > 0 ? $"{totalWon}" : "";
        if (totalWon <= 0)
            return;

        game.EnableWinLabel(true);
        balanceAnim.Play(nameof(balanceAnim));
        if (totalWon >= CoinShowerFrom)
            wheel.ThrowCoins();
    }
}
