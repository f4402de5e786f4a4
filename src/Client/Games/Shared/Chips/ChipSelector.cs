namespace Quorvia.Client.Games;

/// <summary>The row of chips, which marks the selected one with a halo or else by enlarging it.</summary>
public abstract class ChipSelector(ChipRow row) : GamePart<Game>
{
    const float SelectedScale = 1.1f;

    public IReadOnlyList<ChipButton> betChips => row.Chips;
    public Node chipHighlight => row.Highlight;
    public bool showHighlight => row.ShowHighlight;
    public int curSelectedChip { get; private set; }

    /// <summary>Whether picking a chip brings back a halo that remove mode has hidden.</summary>
    protected virtual bool ShowsHighlightAgain => true;

    public void SelectChip(int index) => Select(betChips[index]);

    public void Select(ChipButton chip)
    {
        ResetChips();
        (curSelectedChip, chip.isSelected) = (chip.chipValue, true);
        game.PlayMusic(Music.CHIPS);
        game.removeMode = false;
        chipHighlight.Position = chip.Node.Position;
        chipHighlight.Shown = showHighlight && (ShowsHighlightAgain || chipHighlight.Shown);
        chip.Node.Scale = showHighlight ? 1 : SelectedScale;
    }

    public void ResetChips()
    {
        foreach (var chip in betChips)
            (chip.isSelected, chip.Node.Scale) = (false, 1);
    }

    protected override void OnCreated() => chipHighlight.Shown = showHighlight;
}
