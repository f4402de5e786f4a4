namespace Quorvia.Client.Games.HN1;

public sealed class Highlight_HN(Node frame, HighLightBG_HN winBackground) : CardHighlight(Blinking(frame, "frameAnim"))
{
    public HighLightBG_HN HighLightBG => winBackground;
}

/// <summary>The rays behind the wheel, which a win shows for as long as their animation lasts.</summary>
public sealed class HighLightBG_HN : Component
{
    public void DisableObject() => Node.Shown = false;
}

/// <summary>The flash on the newest result of the strip, which hands over to that slot's own animation.</summary>
public sealed class HistoryScoreCard_HN(Animator scoreCard1) : Component
{
    public const string Bounce = "Bounce";

    public void DisableObject()
    {
        scoreCard1.Play(Bounce);
        Node.Shown = false;
    }
}
