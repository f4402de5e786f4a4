namespace Quorvia.Client.Tests.Info;

/// <summary>A player in QZ on 5 March 2024, whose name needs escaping in an address and looks like a colour tag.</summary>
public abstract class InfoPanelTest : IDisposable
{
    protected const string Player = "<color=red>a &b</color>";
    protected const string Today = "1709596800000";

    protected InfoPanelTest()
    {
        App.SignIn(Player);
        App.Enter("QZ2");
        App.Run(1.1);
    }

    protected App App { get; } = new(new() { UserName = Player });
    protected InfoPanelParts Parts => Game.infoPanel.Parts;

    /// <summary>The latest web request, from its file name on.</summary>
    protected string LastRequest => App.Host.RequestedUrls[^1].Split("/QO/QO_API/api/")[1];

    Game Game => (Game)App.UI.iGame!;

    public void Dispose()
    {
        App.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static string Cells(Component row) => string.Join('|', row.Node.FindAll<Text>().Select(cell => cell.Value));

    protected void Open() => Press(Game.table.Buttons[ButtonType.INFO]);

    protected void Press(InfoPanel.PanelState tab) => Press(Parts.Tabs[tab].Button);

    protected void Press(Component button)
    {
        App.Click(button);
        App.Settle();
    }
}
