/*
 * Builds the lobby scene's node tree and hands its parts to UIManager, which from then on decides
 * what is shown. Nodes are added in drawing order, so moving a call also moves what it adds nearer
 * the front or the back. ServerConnect is made first because the RETRY buttons of both connection
 * notices subscribe to it.
 */
namespace Quorvia.Client.Shell;

/// <summary>The lobby scene, from back to front: game, login and lobby, header, loader, update, popups.</summary>
static class ShellLayout
{
    public static Node Build(Package art, ClientSettings settings, IConnector connector)
    {
        var scene = new Node("Lobby scene", Area.Screen);
        var server = scene.AddChild("ServerConnect").Add(new ServerConnect(settings, connector));
        scene.AddChild("Main Camera").Add(new GameController(settings));

        var gameContainer = scene.AddChild("Game container", Area.Screen);
        var front = scene.AddImage(art.Sprite("backdrop"), Area.Screen).Named("Front panel").Node;
        var login = AccountLayout.AddLogin(front, art);
        // Both notices hang under the login node, so opening the lobby takes them out of sight
        // although it does not reset them.
        var retry = AddConnectionNotice(login.Node, art, server, "Retry connection", "Waiting for the game server...");
        retry.AddSpinner(art, NoticeIcon);
        var networkError = AddConnectionNotice(login.Node, art, server, "Network error", "The game server cannot be reached.");
        networkError.AddImage(art.Sprite("icon-offline"), NoticeIcon).Color = Palette.Warning;
        var lobby = LobbyLayout.AddLobby(front, art);

        // Initialisers run in the order written, and the header, loader, update panel, popups and
        // exit popup join the scene as they run. Reordering these lines would change which covers
        // which.
        scene.AddChild("UIManager").Add(new UIManager
        {
            inputType = settings.InputType,
            gameContainer = gameContainer,
            frontPanel = front,
            loginPanel = login,
            retryConnectionPanel = retry,
            networkErrorPanel = networkError,
            lobbyPanel = lobby,
            bulletinBoard = LobbyLayout.AddBulletin(lobby.Node, art),
            passwordChangePanel = AccountLayout.AddPasswordDialog(lobby.Node, art).Node,
            header = LobbyLayout.AddHeader(scene, art),
            loaderPanel = AddLoader(scene, art),
            updatePanel = StartupLayout.AddUpdatePanel(scene, art, settings),
            popupManager = PopupLayout.AddPopups(scene, art),
            exitPopup = PopupLayout.AddExitPopup(scene, art),
        });
        return scene;
    }

    static Area NoticeIcon => new(-450, 0, 56, 56);

    /// <summary>
    /// Across the 1040 units of a notice the icon ends at -422, the text runs from -400 to 250 and
    /// the button starts at 275, so wider text would run under the button.
    /// </summary>
    static Node AddConnectionNotice(Node parent, Package art, ServerConnect server, string name, string text)
    {
        var notice = parent.AddPanel(art, new(0, -440, 1040, 124), "panel-solid").Hidden();
        notice.Name = name;
        notice.Add(new Blocker());
        notice.AddText(Palette.Prose(28, Align.Left), new(-75, 0, 650, 90), text);
        notice.AddTextButton(art, Widgets.GoldFace, new(380, 0, 210, 72), "RETRY").Clicked += server.Reconnect;
        return notice;
    }

    static LoaderPanel AddLoader(Node scene, Package art)
    {
        var panel = scene.AddBlocker("Loader panel", Area.Screen).Node.Hidden();
        var (slider, text) = StartupLayout.AddLoadingScreen(panel, art);
        text.Value = "LOADING...";
        PopupLayout.AddExitOpener(panel, art);
        return panel.Add(new LoaderPanel(slider, text));
    }
}
