namespace Quorvia.Client.Games;

/// <summary>Receives the event at the end of the centre's power-spin animation.</summary>
public abstract class WheelCentre : Component
{
    public virtual void OnAnimComplete() => InParents<WheelController>().ShowBonusOnSpin();
}
