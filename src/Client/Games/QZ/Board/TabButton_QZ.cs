/*
 * Keeps a tab's state and its picture in step by setting both in ChangeState, which needs a sprite
 * for the state it is given.
 */
namespace Quorvia.Client.Games.QZ;

public sealed class TabButton_QZ(Image image, IReadOnlyDictionary<TabButton_QZ.TabState, Sprite> sprites) : GamePart<GameQZ>
{
    public enum TabState { HIGHLIGHT, SELECTED, NORMAL, BET }

    public TabState tabState { get; private set; } = TabState.NORMAL;

    /// <summary>Shows which tab is open, which the picture of a tab with stakes does not tell.</summary>
    public required Node openMark { get; init; }

    public void ChangeState(TabState state) => (tabState, image.Sprite) = (state, sprites[state]);

    protected override void OnCreated()
    {
        OwnButton.PointerEntered += () => Swap(TabState.NORMAL, TabState.HIGHLIGHT);
        OwnButton.PointerExited += () => Swap(TabState.HIGHLIGHT, TabState.NORMAL);
    }

    /// <summary>
    /// Acts only on a tab that is exactly in from, so one in SELECTED or BET keeps its picture when
    /// the pointer enters or leaves.
    /// </summary>
    void Swap(TabState from, TabState to)
    {
        if (tabState == from)
            ChangeState(to);
    }
}
