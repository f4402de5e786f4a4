namespace Quorvia.Client.Games.QZ;

/// <summary>The ten pages of the triple section, one for each first digit.</summary>
public sealed class TabsManager_QZ(TabButton_QZ[] tabButtons, Node[] tabs) : GamePart<GameQZ>
{
    public int currentTab { get; private set; }

    public Node GetTabById(int id) => tabs[id];

    public TabButton_QZ GetTabButtonById(int id) => tabButtons[id];

    public bool IsBetExists(int tab) => NumberGrid.Seats($"{tab}").Any(seat => game.Book.StakeOn(seat) > 0);

    /// <summary>A tab that was marked for its stakes stays marked until it is opened without any, or all are reset.</summary>
    public void TabClicked(int tab)
    {
        currentTab = tab;
        foreach (var (index, button) in tabButtons.Index())
        {
            tabs[index].Shown = button.openMark.Shown = index == tab;
            if (button.tabState != TabButton_QZ.TabState.BET)
                button.ChangeState(TabButton_QZ.TabState.NORMAL);
        }

        tabButtons[tab].ChangeState(IsBetExists(tab) ? TabButton_QZ.TabState.BET : TabButton_QZ.TabState.SELECTED);
    }

    public void ResetTabs()
    {
        foreach (var button in tabButtons)
            button.ChangeState(TabButton_QZ.TabState.NORMAL);
        TabClicked(0);
    }

    protected override void OnCreated()
    {
        foreach (var (index, button) in tabButtons.Index())
            button.Node.Get<Button>()!.Clicked += () => TabClicked(index);
    }
}
