namespace Quorvia.Client.Shell;

/// <summary>The row of the player's games, and the tabs that scroll it.</summary>
public sealed class LobbyController(GameTab[] gameTabs, GameBtnHolder[] gameButtons, ScrollView tabScrollView) : ShellComponent
{
    public void OnLobbyJoined()
    {
        foreach (var icon in gameButtons.SelectMany(holder => holder.gameButtons))
            icon.Node.Shown = Controller.assginedGames.Contains(icon.Node.Name) || (icon.Node.Shown && !icon.isGameActive);

        LobbyLayout.Arrange(gameTabs, gameButtons, tabScrollView);
        ScrollViewValueChanged();
        UI.ChangeState(LobbyState.LOBBY);
    }

    public void ShowTab(GameTab chosen)
    {
        tabScrollView.Position = chosen.sliderIndexStart;
        foreach (var tab in gameTabs)
            tab.Highlight(tab == chosen);
    }

    protected override void OnCreated() => tabScrollView.ValueChanged += ScrollViewValueChanged;

    void ScrollViewValueChanged()
    {
        foreach (var tab in gameTabs)
            tab.Highlight(tabScrollView.Position >= tab.sliderIndexStart && tabScrollView.Position < tab.sliderIndexEnd);
    }
}
