namespace Quorvia.Client.Shell;

static class PopupLayout
{
    /// <summary>Over the logo, where the login form stays in sight beneath it.</summary>
    const float MessageY = 385;

    public static PopupManager AddPopups(Node scene, Package art)
    {
        var holder = scene.AddChild("Popups", Area.Screen);
        // A passing message covers nothing: it stands above the forms, and the pointer and the keyboard reach what lies beneath it.
        var message = holder.AddPanel(art, new(0, MessageY, 900, 200), "panel-solid").PoppingIn().Hidden();
        var alert = holder.AddOverlay("Alert");
        var (box, text) = AddDialog(alert, art, "icon-info");
        return holder.Add(new PopupManager
        {
            alertPopup = alert,
            alertTxt = text,
            alertOk = box.AddTextButton(art, Widgets.GoldFace, ButtonAt(0), "OK"),
            messagePopup = message,
            messageTxt = message.AddText(Palette.Prose(38), Area.Centred(820, 120)),
        });
    }

    public static ExitPopup AddExitPopup(Node scene, Package art)
    {
        var popup = scene.AddOverlay("Exit popup");
        var (box, question) = AddDialog(popup, art, "icon-exit");
        var stay = box.AddTextButton(art, "button-dark", ButtonAt(-160), "STAY");
        return popup.Add(new ExitPopup(question, box.AddTextButton(art, "button-red", ButtonAt(160), "EXIT"), stay));
    }

    /// <summary>The header's close control, for a screen that has no header.</summary>
    public static void AddExitOpener(Node screen, Package art) =>
        screen.AddIconButton(art, "button-red", LobbyLayout.CloseControl, "icon-close").Clicked +=
            () => UIManager.Instance(screen.Stage!).EnablePanel(PanelType.EXIT, true);

    /// <summary>A box with an icon and a text, and room for buttons at <see cref="ButtonAt"/>.</summary>
    public static (Node Box, Text Text) AddDialog(Node overlay, Package art, string icon)
    {
        var box = overlay.AddPanel(art, Area.Centred(900, 480), "panel-solid").PoppingIn();
        box.AddImage(art.Sprite(icon), new(0, 152, 84, 84)).Color = Palette.Gold;
        return (box, box.AddText(Palette.Prose(38), new(0, 8, 800, 170)));
    }

    public static Area ButtonAt(float x) => new(x, -152, 280, 84);
}
