/*
 * Lets the server's messages move the round on: "stop_betting" blocks the board before the book is
 * sent, and a reset keeps the old book for repeat, takes the new id and time, and enters COUNTDOWN
 * before the timer starts.
 */
namespace Quorvia.Client.Games;

/// <summary>A wheel game whose betting stays open until the server's "stop_betting".</summary>
public abstract class ServerClosedGame : WheelGame
{
    public override void UpdateStopBettingResponse()
    {
        ChangeState(GameState.STOP_BETTING);
        SendAllBetRequest();
    }

    public override void UpdateResetResponse(string roomID, int gameTime)
    {
        wheelController.ShowBonusOnReset();
        Book.KeepForRepeat();
        BeginRound(roomID, gameTime);
        ChangeState(GameState.COUNTDOWN);
        RestartCountdown();
    }

    protected override void OnCountdown()
    {
        PlayMusic(Music.PLACE_BETS);
        ResetBetButtons();
        // Joining a snapshot comes through here as well, since JoinBetting also enters COUNTDOWN.
        SendClearRequest();
        base.OnCountdown();
        EnableBlocker(false);
        UpdateStatusMsg(GameTexts.PLACE_YOUR_CHIPS);
    }

    protected override void OnStopBetting()
    {
        base.OnStopBetting();
        UpdateStatusMsg(GameTexts.NO_MORE_PLAY);
    }
}
