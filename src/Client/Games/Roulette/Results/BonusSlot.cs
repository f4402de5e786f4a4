namespace Quorvia.Client.Games.RT1;

/// <summary>The reel of multipliers that runs behind a window during a power spin.</summary>
public sealed class BonusSlot(BonusSlot.Reel reel, Node window) : Component, IFrameListener
{
    const double StopSeconds = 0.75;

    /// <summary>The reel runs up from <paramref name="endPos"/> to <paramref name="startPos"/>, again and again.</summary>
    /// <param name="pos">The height at which it stops for each multiplier from 1 up.</param>
    public sealed record Reel(int speed, float startPos, float endPos, float defaultpos, int[] pos);

    public bool spin { get; private set; }
    public int luckyNum { get; private set; }

    /// <summary>A multiplier that is not on the reel shows no reel.</summary>
    public void Spin(int multiplier)
    {
        luckyNum = multiplier - 1;
        window.Shown = spin = luckyNum >= 0 && luckyNum < reel.pos.Length;
    }

    public void Stop()
    {
        if (spin)
            Node.MoveTo(new(Node.X, reel.pos[luckyNum]), StopSeconds).Eased(Easing.OutCubic);
        spin = false;
    }

    public void Reset()
    {
        Node.CancelTweens();
        (window.Shown, spin, Node.Y) = (false, false, reel.defaultpos);
    }

    public void OnFrame()
    {
        if (spin)
            Node.Y = Node.Y >= reel.startPos ? reel.endPos : Math.Min(reel.startPos, Node.Y + reel.speed * Stage.FrameSeconds);
    }
}
