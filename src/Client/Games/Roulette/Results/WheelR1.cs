namespace Quorvia.Client.Games.RT1;

/// <summary>The main wheel, which throws the ball and lands it in the result's pocket.</summary>
public sealed class WheelR1 : GamePart<GameR>
{
    public const float PocketOrbit = 130;

    const double ThrowTurnSeconds = 3.5;
    const double LandedTurnSeconds = 5;

    /// <summary>The orbits that follow the first, each with its radians a second and how long the one before it lasts.</summary>
    static readonly (double After, float Radius, float Speed)[] Descent = [(3, 155, 7), (3, PocketOrbit, 5)];
    static readonly (float Radius, float Speed) FirstOrbit = (200, 9);
    static readonly Wait BeforeLanding = Wait.Seconds(2);

    /// <summary>The pocket markers, each at the index of its number.</summary>
    public required IReadOnlyList<Node> placeHolders { get; init; }
    public required BallR ball { get; init; }
    public required Node wheelImage { get; init; }
    public required ParticleEffect coinPS { get; init; }
    public required WindialogR winDialog { get; init; }

    /// <summary>Adds one more turning, of one turn in so many seconds, to those that run already.</summary>
    public void StartWheelSpin(double speed)
    {
        Node.KeepTurning(-360, speed);
        wheelImage.KeepTurning(-360, speed);
    }

    public void StopWheelSpin()
    {
        ball.Node.Shown = false;
        Node.CancelTweens();
        wheelImage.CancelTweens();
    }

    public void ResetWheel() => coinPS.Node.Shown = false;

    public void ThrowCoins()
    {
        coinPS.Node.Shown = true;
        coinPS.Play();
        game.PlayMusic(Music.COIN_ANIMATION);
    }

    public void SpinWheelSeq1(int luckyNo, int totalWin)
    {
        StopRoutines();
        StartRoutine(startRotation(placeHolders[luckyNo], totalWin));
    }

    Routine startRotation(Node pocket, int totalWon)
    {
        StartWheelSpin(ThrowTurnSeconds);
        ball.SetballParameters(FirstOrbit.Radius, FirstOrbit.Radius, FirstOrbit.Speed);
        ball.Throw(Node);
        foreach (var (after, radius, speed) in Descent)
        {
            yield return Wait.Seconds(after);
            ball.SetballParameters(radius, radius, speed);
        }

        yield return BeforeLanding;

        // Going by the angle, not by the distance, a slow frame cannot carry the ball past its pocket unseen.
        for (var pass = ball.NextPass(pocket); ball.counter < pass;)
            yield return Wait.Frame;

        game.PlayMusic(totalWon > 0 ? Music.WIN : Music.NO_WIN);
        if (totalWon > 0)
            winDialog.SetWinData(totalWon, new());
        ball.DropInto(pocket);
        StartWheelSpin(LandedTurnSeconds);
    }
}
