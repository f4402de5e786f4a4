namespace Quorvia.Client.Games.RT1;

/// <summary>The ball's orbit around its parent, the turning wheel.</summary>
public sealed class BallR : Component, IFrameListener
{
    /// <summary>The share of the way to a narrower orbit that the ball would cover in a second.</summary>
    const float SinkRate = 6;

    Vector2 reach;

    /// <summary>The angle on the orbit in radians, which only ever grows.</summary>
    public double counter { get; private set; }
    public float speedBall { get; private set; }
    public float width { get; private set; }
    public float height { get; private set; }
    public bool IsOrbiting { get; private set; }

    public void SetballParameters(float w, float h, float s) => (width, height, speedBall) = (w, h, s);

    public void Throw(Node wheel)
    {
        Node.SetParent(wheel);
        (Node.Shown, IsOrbiting, reach) = (true, true, new(width, height));
        Place();
    }

    /// <summary>The value of <see cref="counter"/> at which the ball next passes a pocket.</summary>
    public double NextPass(Node pocket)
    {
        var angle = Math.Atan2(pocket.Y, pocket.X);
        return angle + Math.Ceiling((counter - angle) / Math.Tau) * Math.Tau;
    }

    public void DropInto(Node pocket)
    {
        Node.SetParent(pocket);
        (IsOrbiting, Node.Position) = (false, Vector2.Zero);
    }

    public void OnFrame()
    {
        if (!IsOrbiting)
            return;

        counter += Stage.FrameSeconds * speedBall;
        reach = Vector2.Lerp(reach, new(width, height), Math.Min(1, SinkRate * Stage.FrameSeconds));
        Place();
    }

    void Place() => Node.Position = reach * new Vector2((float)Math.Cos(counter), (float)Math.Sin(counter));
}
