namespace Quorvia.Client.Games;

/// <summary>A card's pictures: plain, with a stake, and as the winner.</summary>
public sealed record SeatFaces(Sprite normalSprite, Sprite betSprite, Sprite winSprite);

/// <summary>A seat's face, which follows its stake and pulses for a while when its card is drawn.</summary>
public abstract class BtnSpriteChange(Image face, SeatFaces faces) : Component
{
    const string WinPulse = "WinPulse";
    const double PulseSeconds = 5;

    public Sprite currentSprite { get; private set; } = faces.normalSprite;

    public bool IsPulsing => Pulse.State is not null;

    Animator Pulse => field ??= Node.Add(new Animator(
        new Animation(WinPulse, 0.8, t => Node.Scale = 1 + 0.06f * Animation.Swell(t)) { Loops = true }));

    public virtual void ShowStaked(bool staked) => face.Sprite = currentSprite = staked ? faces.betSprite : faces.normalSprite;

    public virtual void PlayAnimation()
    {
        face.Sprite = faces.winSprite;
        Pulse.Play(WinPulse);
        After(PulseSeconds, SpriteChange);
    }

    public virtual void SpriteChange()
    {
        Pulse.Stop();
        face.Sprite = currentSprite;
    }
}
