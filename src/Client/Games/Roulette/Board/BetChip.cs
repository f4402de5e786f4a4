namespace Quorvia.Client.Games.RT1;

/// <summary>The chip that shows a stake, with a bubble that repeats the amount after a change and under the pointer.</summary>
public sealed class BetChip(Image face, Text amountTxt, Node bubble, Text chipHighLightTxt) : GamePart<GameR>
{
    const double BubbleSeconds = 3;

    Job? hidingBubble;

    public void Show(int amount)
    {
        var chips = game.selectedChip.Row;
        face.Node.Shown = amount > 0;
        face.Sprite = chips.PictureFor(amount) ?? chips.Chips[0].Picture;
        amountTxt.Value = chipHighLightTxt.Value = amount > 0 ? $"{amount}" : "";
        ShowBubble(true);
        if (bubble.Shown)
            hidingBubble = After(BubbleSeconds, () => ShowBubble(false));
    }

    public void ShowBubble(bool show)
    {
        hidingBubble?.Cancel();
        bubble.Shown = show && face.Node.IsVisible;
    }
}
