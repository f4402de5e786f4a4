namespace Quorvia.Client.Games.RT1;

/// <summary>The close-up of the wheel on the result tray, which snaps to the result and has a ball of its own.</summary>
/// <param name="placeHolders">The pocket markers, each at the index of its number.</param>
public sealed class SpinWheelRoulette(IReadOnlyList<Node> placeHolders, int[] gameItemNumber) : Component
{
    /// <summary>Whole degrees, less than a pocket's true angle; the template's item numbers make up for that.</summary>
    const int anglePerItem = 360 / Pocket.Count;
    const int LeadItems = 2;

    public required Node ball { get; init; }

    public void startRotationImmediate(int number)
    {
        ball.SetParent(placeHolders[number]);
        ball.Shown = true;
        Node.Rotation = anglePerItem * (gameItemNumber[number] - LeadItems);
    }
}
