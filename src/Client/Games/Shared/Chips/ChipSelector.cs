namespace Quorvia.Client.Games;

/// <summary>The row of chips, which marks the selected one with a halo or else by enlarging it.</summary>
public abstract class ChipSelector(ChipRow row) : GamePart<Game>
{
    const float SelectedScale = 1.1f;

    /// <summary>Without a halo the other chips stand back, since a tenth more in size is easily missed.</summary>
    const float UnselectedAlpha = 0.7f;

    public IReadOnlyList<ChipButton> betChips => row.Chips;
    public Node chipHighlight => row.Highlight;
    public bool showHighlight => row.ShowHighlight;
    public int curSelectedChip { get; private set; }

    /// <summary>Whether picking a chip brings back a halo that remove mode has hidden.</summary>
    protected virtual bool ShowsHighlightAgain => true;

    protected virtual bool PlaysCue => true;

    public void SelectChip(int index) => Select(betChips[index]);

    public void Select(ChipButton chip)
    {
        ResetChips();
        (curSelectedChip, chip.isSelected) = (chip.chipValue, true);
        if (PlaysCue)
            game.PlayMusic(Music.CHIPS);
        game.removeMode = false;
        chipHighlight.Position = chip.Node.Position;
        chipHighlight.Shown = showHighlight && (ShowsHighlightAgain || chipHighlight.Shown);
        (chip.Node.Scale, chip.Node.Alpha) = (showHighlight ? 1 : SelectedScale, 1);
    }

    public void ResetChips()
    {
        foreach (var chip in betChips)
            (chip.isSelected, chip.Node.Scale, chip.Node.Alpha) = (false, 1, showHighlight ? 1 : UnselectedAlpha);
    }

    protected override void OnCreated() => chipHighlight.Shown = showHighlight;
}
