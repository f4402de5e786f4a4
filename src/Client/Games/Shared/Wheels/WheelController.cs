namespace Quorvia.Client.Games;

/// <summary>Spins a game's rings to a result and runs the power-spin display in their hub.</summary>
/// <param name="rings">From the outside in. The innermost one's stop alone moves the round on.</param>
public abstract class WheelController(IReadOnlyList<Wheel> rings, WheelHub hub) : GamePart<WheelGame>
{
    const double ShrinkSeconds = 0.3;
    const double PulseSeconds = 1;

    /// <summary>BONUS_1 shows the multiplier during the spin only; BONUS_2 keeps it beneath the result.</summary>
    public enum BonusType { NO_BONUS, BONUS_1, BONUS_2 }

    public required BonusType bonusType { get; set; }

    public IReadOnlyList<Wheel> Rings => rings;
    public WheelHub Hub => hub;
    public bool prevBonusSpin { get; private set; }

    protected virtual Vector2 RestPosition => Vector2.Zero;

    /// <summary>Whether a spin gives the multiplier its picture; otherwise it keeps the one it had, if any.</summary>
    protected virtual bool PicksBonusPicture => game.playerBonus;

    /// <summary>Whether the multiplier appears when the centre's animation ends.</summary>
    protected virtual bool ShowsBonusOnSpin => bonusType != BonusType.BONUS_1 || game.bonusSpin;

    /// <summary>Whether BONUS_2 keeps the multiplier once the wheel has stopped.</summary>
    protected virtual bool ShowsBonusAfterSpin => true;
    protected virtual bool ShowsBonusOnReset => true;

    Node Bonus => hub.bonusValueImg.Node;
    Node Result => hub.resultObj;

    bool spinning;
    bool roundOpenedDuringSpin;

    public virtual void Reset()
    {
        foreach (var ring in rings)
            ring.Reset();
        ResetWheelComponents();
    }

    /// <summary>Puts the rings on a result at once, with no sound, mark or callback.</summary>
    public void SetWinPos(string result)
    {
        ResetWheelComponents();
        foreach (var (index, ring) in rings.Index())
            ring.StartRotationImmediate(ValueOnRing(result, index));
    }

    public void StartSpin(string result, bool bonusS, int bonusV)
    {
        ResetWheelComponents();
        game.audio.StartWheelSpin();
        (spinning, roundOpenedDuringSpin, prevBonusSpin) = (true, false, bonusS);
        if (game.playerBonus)
            CentreWheelAnim();
        if (PicksBonusPicture)
            hub.bonusValueImg.Sprite = hub.bonusValSprite.ElementAtOrDefault(bonusS ? bonusV - 1 : 0);

        UpdateWinNumber(result);
        foreach (var (index, ring) in rings.Index())
            ring.StartRotation(ValueOnRing(result, index));
    }

    public void ShowBonusOnSpin()
    {
        if (!game.playerBonus)
        {
            Bonus.Shown = false;
            return;
        }

        CancelTweens();
        Bonus.Shown = ShowsBonusOnSpin;
        if (bonusType != BonusType.BONUS_2)
            return;

        Bonus.ScaleTo(hub.Stack.MultiplierScale, ShrinkSeconds);
        Bonus.MoveTo(hub.Stack.Multiplier, ShrinkSeconds);
    }

    /// <summary>After a power spin the result and the multiplier take turns, until the next spin. A round that opens
    /// while the rings still turn has them take turns once the rings have stopped, as if it had opened then.</summary>
    public void ShowBonusOnReset()
    {
        roundOpenedDuringSpin = spinning;
        if (spinning || bonusType == BonusType.NO_BONUS || !prevBonusSpin)
            return;

        CancelTweens();
        (Bonus.Shown, Bonus.Position, Bonus.Scale, Bonus.Alpha) = (ShowsBonusOnReset, Vector2.Zero, 1, 0);
        (Result.Position, Result.Scale) = (Vector2.Zero, 1);
        Result.ScaleTo(0, PulseSeconds).BackAndForth();
        Bonus.FadeTo(1, PulseSeconds).BackAndForth();
    }

    /// <summary>The part of a result that a ring shows; usually one character each, from the outside in.</summary>
    protected virtual string ValueOnRing(string result, int ring) => result[ring].ToString();

    /// <summary>Writes a result into the hub, where it stays hidden until the wheel stops; "" empties it.</summary>
    protected abstract void UpdateWinNumber(string result);

    protected abstract void ResetHighlight();

    /// <summary>Called as each ring stops; for the innermost one, before the game shows the result.</summary>
    protected abstract void OnRingStopped(int ring, string value);

    protected override void OnCreated()
    {
        foreach (var (index, ring) in rings.Index())
            ring.OnSpinComplete = value => OnSpinComplete(index, value);
        ResetWheelComponents();
    }

    void CentreWheelAnim() => hub.centerWheel.Play(bonusType == BonusType.NO_BONUS ? hub.IdleAnimation : hub.PowerAnimation);

    void OnSpinComplete(int ring, string value)
    {
        OnRingStopped(ring, value);
        if (ring < rings.Count - 1)
            return;

        spinning = false;
        game.audio.StopWheelSpin();
        game.SpinComplete();
        ShowBonusAfterSpin();
        if (roundOpenedDuringSpin)
            ShowBonusOnReset();
    }

    void ShowBonusAfterSpin()
    {
        Bonus.Shown = bonusType == BonusType.BONUS_2 && ShowsBonusAfterSpin;
        var stacked = Bonus.Shown && hub.bonusValueImg.Sprite is not null;
        (Result.Position, Result.Scale) = stacked ? (hub.Stack.Result, hub.Stack.ResultScale) : (Vector2.Zero, 1);
        Result.Shown = true;
    }

    void ResetWheelComponents()
    {
        ResetHighlight();
        CancelTweens();
        (Bonus.Shown, Bonus.Position, Bonus.Scale, Bonus.Alpha) = (false, RestPosition, 1, 1);
        (Result.Shown, Result.Position, Result.Scale) = (false, RestPosition, 1);
        UpdateWinNumber("");
    }

    void CancelTweens()
    {
        Bonus.CancelTweens();
        Result.CancelTweens();
    }
}
