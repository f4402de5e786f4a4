namespace Quorvia.Client.Games;

/// <summary>The chips as they are laid out, in rising value, and the halo that can lie behind one of them.</summary>
public sealed record ChipRow(Node Node, IReadOnlyList<ChipButton> Chips, Node Highlight, bool ShowHighlight)
{
    /// <summary>The picture of the last chip that is not above an amount; null when all are.</summary>
    public Sprite? PictureFor(int amount) => Chips.LastOrDefault(chip => chip.chipValue <= amount)?.Picture;
}
