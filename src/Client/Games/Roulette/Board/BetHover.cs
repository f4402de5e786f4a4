namespace Quorvia.Client.Games.RT1;

/// <summary>While the pointer rests on a bet, lights what it covers and shows its odds and its chip's bubble.</summary>
public sealed class BetHover(IReadOnlyList<Graphic> lights, string odds, BetChip chip) : GamePart<GameR>
{
    public void Light(bool on)
    {
        foreach (var light in lights)
            light.Enabled = on;

        game.splitIndicator.Value = on ? odds : "";
        chip.ShowBubble(on);
    }

    protected override void OnCreated()
    {
        OwnButton.PointerEntered += () => Light(true);
        OwnButton.PointerExited += () => Light(false);
    }
}
