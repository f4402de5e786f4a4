namespace Quorvia.Client.Games.WK;

/// <summary>A seat's face with a glow behind it, and an outline for as long as it pulses.</summary>
public sealed class BtnSpriteChange_WK(Image face, SeatFaces faces) : BtnSpriteChange(face, faces)
{
    public required Image glow { get; init; }
    public required Graphic outline { get; init; }
    public required Sprite betGlowSprite { get; init; }
    public required Sprite winGlowSprite { get; init; }

    /// <summary>The seat holds a stake, so a pulse ends in the bet glow.</summary>
    public bool glowPink { get; private set; }

    public void ShowBetGlow() => glow.Sprite = glowPink ? betGlowSprite : null;

    public override void ShowStaked(bool staked)
    {
        base.ShowStaked(staked);
        glowPink = staked;
        if (!staked)
            glow.Sprite = null;
    }

    public override void PlayAnimation()
    {
        base.PlayAnimation();
        (glow.Sprite, outline.Enabled) = (winGlowSprite, true);
    }

    public override void SpriteChange()
    {
        base.SpriteChange();
        ShowBetGlow();
        outline.Enabled = false;
    }
}
