namespace Quorvia.Client.Games;

/// <summary>A game in which DOUBLE and REPEAT take turns in one place, and remove mode ends with each phase of the round.</summary>
public abstract class SharedSlotGame : ServerClosedGame
{
    protected override void OnInitiated()
    {
        base.OnInitiated();
        SwitchDoubleBtn(true);
    }

    protected override void OnCountdown()
    {
        base.OnCountdown();
        EndRemoveMode();
    }

    protected override void OnStopBetting()
    {
        base.OnStopBetting();
        EndRemoveMode();
    }

    protected override void OnRemoveBtnClick()
    {
        base.OnRemoveBtnClick();
        PlayMusic(Music.BUTTON);
    }

    protected override void OnStakeShown(string seat)
    {
        base.OnStakeShown(seat);
        SwitchDoubleBtn(true);
    }

    protected override void OnBoardCleared()
    {
        base.OnBoardCleared();
        SwitchDoubleBtn(!Book.HasPrevious);
    }

    /// <summary>The marker comes back too, or the next press would place a chip that nothing shows as selected.</summary>
    void EndRemoveMode()
    {
        removeMode = false;
        betChipsController.chipHighlight.Shown = betChipsController.showHighlight;
    }

    void SwitchDoubleBtn(bool showDouble) => (table.doubleBtn.Node.Shown, table.repeatBtn.Node.Shown) = (showDouble, !showDouble);
}
