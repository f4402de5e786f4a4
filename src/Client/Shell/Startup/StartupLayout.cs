namespace Quorvia.Client.Shell;

static class StartupLayout
{
    public static Node Build(Package art, ClientSettings settings, Func<Node> buildLobbyScene)
    {
        var scene = new Node("Start-up scene", Area.Screen);
        scene.AddChild("ContentPackageLoader").Add(new ContentPackageLoader(settings));
        var (slider, text) = AddLoadingScreen(scene, art);
        var close = scene.AddIconButton(art, "button-red", LobbyLayout.CloseControl, "icon-close");
        var loader = scene.Add(new Loader(settings, buildLobbyScene)
        {
            loadingSlider = slider,
            loadingTxt = text,
            updateDialog = AddUpdatePanel(scene, art, settings),
            alertDialog = scene.AddOverlay("Start-up alert"),
        });

        var (box, message) = PopupLayout.AddDialog(loader.alertDialog, art, "icon-offline");
        message.Value = $"{AppInfo.ProductName} cannot reach its server.\nCheck your connection and start it again.";
        box.AddTextButton(art, Widgets.GoldFace, PopupLayout.ButtonAt(0), "QUIT").Clicked += loader.Quit;
        close.Clicked += loader.Quit;
        return scene;
    }

    public static (Slider Progress, Text Caption) AddLoadingScreen(Node screen, Package art)
    {
        screen.Add(new Image(art.Sprite("backdrop")));
        screen.AddImage(art.Sprite("logo"), new(0, 110, 900, 300));
        return (screen.AddProgressBar(art, new(0, -170, 900, 40)), screen.AddText(Palette.Prose(34), new(0, -240, 900, 50)));
    }

    public static UpdatePanel AddUpdatePanel(Node scene, Package art, ClientSettings settings)
    {
        var overlay = scene.AddOverlay("Update panel");
        var box = overlay.AddPanel(art, Area.Centred(960, 580), "panel-solid");
        var icon = box.AddImage(art.Sprite("icon-download"), new(0, 205, 72, 72));
        icon.Color = Palette.Gold;
        var title = box.AddText(Palette.Title(44), new(0, 125, 840, 60));
        var text = box.AddText(Palette.Prose(32), new(0, 20, 840, 110));
        var progress = box.AddProgressBar(art, new(0, -85, 800, 40));
        var panel = overlay.Add(new UpdatePanel(settings, title, icon, art.Sprite("icon-info"), text, progress));

        box.AddTextButton(art, "button-dark", new(0, -200, 280, 84), "CLOSE").Clicked += panel.Close;
        return panel;
    }
}
