/*
 * Holds the game on screen to the timing that the server's messages announce. OnReceiving turns
 * messages into expectations: when the countdown ends, whether bets are open, which draw must spin
 * and what the result strip must show by when. Check then compares the game with them after a step
 * of the app. Nothing is checked until a snapshot arrives while a game is shown.
 */
using Quorvia.Client.Games.RT1;

namespace Quorvia.Client.Tests.Simulation;

/// <summary>Follows the rounds on the wire, and requires that each one takes bets, counts down and shows its draw.</summary>
sealed class Timekeeper
{
    const int ClosingSeconds = 5;

    /// <summary>The longest presentation, and a slow frame before it.</summary>
    const double SecondsToShow = 11 + Visit.LongestFrameSeconds;

    readonly App app;
    readonly Journal journal;

    Game? game;
    double countdownEndsAt;
    bool isBetting;
    string? drawToSpin;
    int framesOverdue;
    (string[] Times, double Due)? stripToShow;

    public Timekeeper(App app, Journal journal)
    {
        (this.app, this.journal) = (app, journal);
        app.Wire.Receiving += OnReceiving;
    }

    double Now => app.Host.Seconds;

    Game? GameShown => app.UI.gameContainer.Shown ? app.UI.iGame as Game : null;

    public void Check()
    {
        // A game that was hidden or replaced is dropped, and the checks rest until the next
        // snapshot picks up the one on screen.
        if (game != GameShown)
            game = null;
        if (game is null)
            return;

        // The shown time may exceed what is left by 1.001 seconds: with 7.2 seconds to go, 8
        // passes and 9 fails. Past the end, the rest counts as 0, so 1 still passes.
        if (game.gameTime > Math.Max(0, countdownEndsAt - Now) + 1.001)
            Assert.Fail($"The countdown stands at {game.gameTime} in {game.gameState}, and is due to end at {countdownEndsAt:F3}.");

        // Roulette keeps its board covered while it presents the round before.
        if (isBetting && game.gameTime > ClosingSeconds && !game.IsBoardOpen && game is not GameR { presentation.IsRunning: true })
            Assert.Fail($"The round is open, but the board takes no bets in {game.gameState}.");

        CheckSpin(game);
        CheckStrip(game);
    }

    /// <summary>A draw has until the frame after the countdown's end to start.</summary>
    void CheckSpin(Game game)
    {
        if (game is GameR { presentation.IsRunning: true } || (game as WheelGame)?.winNumer == drawToSpin)
            drawToSpin = null;

        // Only checks in a row count: the first with a draw waiting at time 0 is let through, the
        // second fails, and anything else starts again from 0.
        framesOverdue = drawToSpin is not null && game.gameTime == 0 ? framesOverdue + 1 : 0;
        if (framesOverdue > 1)
            Assert.Fail($"The draw {drawToSpin} is not spun.");
    }

    void CheckStrip(Game game)
    {
        if (stripToShow is not var (times, due))
            return;

        var strip = game is GameR roulette ? roulette.gamePlayHis : ((WheelGame)game).scoreCard;
        if (strip.gamehistoryObjs.Select(slot => slot.drawTimeTxt.Value).SequenceEqual(times))
        {
            journal.Count("draw shown");
            stripToShow = null;
        }
        else if (Now > due)
        {
            Assert.Fail("The draw never reached the result strip.");
        }
    }

    void OnReceiving(byte[] frame)
    {
        switch (Extension.In(frame))
        {
            case ("init" or "reconnect", var snapshot):
                (game, stripToShow) = (GameShown, null);
                OpenRound(snapshot.GetInt("sec"));
                break;
            case ("reset", var reset):
                OpenRound(reset.GetInt("sec"));
                break;
            case ("stop_betting", _):
                isBetting = false;
                break;
            case ("lucky", var lucky) when game is not null:
                drawToSpin = lucky.GetText("qz");
                // The countdown runs out before the show, so a draw sent with 4 seconds left is
                // due within 4 + 11 + 9 = 24 seconds.
                stripToShow = ([.. lucky.GetArray("lucky_nos").Select(draw => draw.GetText("time"))], Now + game.gameTime + SecondsToShow);
                break;
            case ("clear", _):
                stripToShow = null;
                break;
        }
    }

    /// <summary>
    /// A snapshot can land late in a round: with 6 seconds left the round counts as open, with 5 it
    /// does not.
    /// </summary>
    void OpenRound(int seconds) => (countdownEndsAt, isBetting, drawToSpin) = (Now + seconds, seconds > ClosingSeconds, null);
}
