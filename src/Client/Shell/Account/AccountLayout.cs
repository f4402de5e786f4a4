/*
 * Builds the login, sign-up and change-password forms and attaches the controllers that run them.
 * Each builder makes a titled form, places fields and buttons on it, links the controls for the
 * Tab key through Chain, and hands them to its controller as required properties. Positions are
 * measured from the centre of the parent, with y growing upwards. AddLogin also creates the
 * sign-up form, so its controller reaches LoginController ready made.
 */
namespace Quorvia.Client.Shell;

static class AccountLayout
{
    const float FormWidth = 760;
    const float RowWidth = 620;

    public static LoginController AddLogin(Node front, Package art)
    {
        var panel = front.AddChild("Login panel", Area.Screen);
        panel.AddImage(art.Sprite("logo"), new(0, 385, 720, 240));
        var form = AddForm(panel, art, "SIGN IN", new(0, -55, FormWidth, 610));
        var userName = form.AddField(art, Row(130), "icon-user", "Username");
        var password = form.AddField(art, Row(34), "icon-lock", "Password", masked: true);
        var remember = AddToggle(form, art, new(-160, -52, 300, 56), "Remember me");
        var login = form.AddTextButton(art, Widgets.GoldFace, RightButton(-208), "LOGIN", 34);
        // The chain is left open at the login button: LoginController goes back to the user name
        // when nothing is below.
        Chain(userName, password, remember, login);

        PopupLayout.AddExitOpener(panel, art);
        return panel.Add(new LoginController
        {
            userNameField = userName,
            passwordField = password,
            rememberToggle = remember,
            errorTxt = AddErrorText(form, -122),
            loginBtn = login,
            signUpBtn = form.AddTextButton(art, "button-dark", LeftButton(-208), "SIGN UP"),
            signupPanel = AddSignup(panel, art),
        });
    }

    public static PasswordDialog AddPasswordDialog(Node lobby, Package art)
    {
        var overlay = lobby.AddOverlay("Password dialog");
        var form = AddForm(overlay, art, "CHANGE PASSWORD", Area.Centred(FormWidth, 610)).PoppingIn();
        var dialog = overlay.Add(new PasswordDialog
        {
            curPassword = form.AddField(art, Row(120), "icon-lock", "Current password", masked: true),
            newPassword = form.AddField(art, Row(20), "icon-key", "New password", masked: true),
            confirmPassword = form.AddField(art, Row(-80), "icon-check", "Confirm new password", masked: true),
            cancelButton = form.AddTextButton(art, "button-dark", LeftButton(-208), "CANCEL"),
            changeButton = form.AddTextButton(art, Widgets.GoldFace, RightButton(-208), "CHANGE"),
        });
        // PasswordDialog returns to the current password after the last field, so this chain needs
        // no closing link.
        Chain(dialog.curPassword, dialog.newPassword, dialog.confirmPassword);
        return dialog;
    }

    static SignupController AddSignup(Node login, Package art)
    {
        var overlay = login.AddOverlay("Sign-up panel");
        var form = AddForm(overlay, art, "CREATE AN ACCOUNT", new(0, -55, FormWidth, 610)).PoppingIn();
        var signup = overlay.Add(new SignupController
        {
            usernameField = form.AddField(art, Row(110), "icon-user", "Choose a username"),
            emailField = form.AddField(art, Row(10), "icon-mail", "E-mail address"),
            errorTxt = AddErrorText(form, -100),
            closeBtn = form.AddTextButton(art, "button-dark", LeftButton(-208), "BACK"),
            signupBtn = form.AddTextButton(art, Widgets.GoldFace, RightButton(-208), "SIGN UP"),
        });
        // The user name is repeated to close the ring, because SignupController has no fallback
        // and Tab would stop at the last control.
        Chain(signup.usernameField, signup.emailField, signup.signupBtn, signup.usernameField);
        return signup;
    }

    static Node AddForm(Node parent, Package art, string title, Area area)
    {
        var form = parent.AddPanel(art, area, "panel-solid");
        // The title sits 76 below the top edge: a form 610 high puts it at 305 - 76 = 229.
        form.AddText(Palette.Title(46), Row(area.Height / 2 - 76), title);
        return form;
    }

    static Text AddErrorText(Node form, float y) =>
        form.AddText(Palette.Prose(26) with { Color = Palette.Warning }, new(0, y, RowWidth, 64));

    static Toggle AddToggle(Node form, Package art, Area area, string caption)
    {
        var node = form.AddChild(caption, area);
        // The box is flush with the left edge. In an area 300 wide its centre is 24 - 150 = -126,
        // so it spans -150 to -102; the caption then starts at -86, leaving a gap of 16.
        var box = node.AddImage(art.Sprite("field"), new(24 - area.Width / 2, 0, 48, 48), Widgets.WellSlice).Node;
        var mark = box.AddImage(art.Sprite("icon-check"), Area.Square(36));
        mark.Color = new(16, 110, 48);
        node.AddText(Palette.Prose(28, Align.Left), new(32, 0, area.Width - 64, area.Height), caption);
        return node.Add(new Toggle(mark.Node));
    }

    static void Chain(params Control[] fromTop)
    {
        // Zipping the list with itself shifted by one pairs neighbours, so four controls give
        // three links and the last one's Below is not set here.
        foreach (var (upper, lower) in fromTop.Zip(fromTop.Skip(1)))
            upper.Below = lower;
    }

    static Area Row(float y) => new(0, y, RowWidth, 76);

    static Area LeftButton(float y) => new(-162, y, 296, 84);

    /// <summary>
    /// Mirrors the left button. They span -310 to -14 and 14 to 310, which fills the row width of
    /// 620 with a gap of 28.
    /// </summary>
    static Area RightButton(float y) => LeftButton(y) with { X = 162 };
}
