/*
 * Runs the account dialogs against a headless app: login, the remembered login, password change
 * and sign-up. Tests act through keys, clicks and typed text, then read the form, the alert, the
 * screen name or the frames sent. FormAfterRestart carries the saved settings and credentials into
 * a second app to show what a restart would bring back. Raising Link.Delay keeps an answer under
 * way while a test does something else. Dispose adds a check that runs after each test.
 */
using System.Diagnostics;

namespace Quorvia.Client.Tests.Shell;

public sealed class AccountTests : IDisposable
{
    /// <summary>
    /// One key serves two stores: the record with name and toggle in the settings, and the password
    /// in the credentials.
    /// </summary>
    const string StoreKey = AppInfo.PackageIdentifier;
    const string NewPassword = "brand-new";

    readonly App app = new();

    LoginController Login => app.UI.loginPanel;
    (string User, string Password, bool Remember) Form => FormOf(app);

    /// <summary>Whatever a test did, no password may have reached the log or the settings.</summary>
    public void Dispose()
    {
        // Disposing comes first, so that whatever is written while closing is checked too. Tests
        // that plant a password in the settings pass only if the app has since overwritten it.
        app.Dispose();
        Assert.DoesNotContain(
            app.Host.Log.Lines.Concat(app.Host.Settings.Values.Values),
            text => text.Contains(App.Password) || text.Contains(NewPassword));
    }

    [Fact]
    public void The_keyboard_alone_signs_in_and_the_protected_store_is_left_alone()
    {
        app.RunToLogin();
        app.Type(App.User);
        app.Press(Key.Tab);
        app.Type(App.Password);
        // One Tab led from name to password, and three more lead back to the name, so the focus
        // goes round in four steps.
        for (var tab = 0; tab < 3; tab++)
            app.Press(Key.Tab);
        Assert.True(Login.userNameField.IsSelected);

        app.Press(Key.KeypadEnter);
        app.Settle();

        // Without "Remember me" an accepted login leaves the form empty.
        Assert.Equal(("Header Lobby", ("", "", false)), (app.Screen, Form));
        Assert.Equal(0, app.Host.Credentials.Uses);
        Assert.Equal(
            """{room_name: "QZ1", game_version: "1.0.0", mac_address: "headless-device", device_type: "M"}""",
            $"{Frame.Decode(app.Wire.Sent[^1]).GetObject("values")}");
    }

    [Theory]
    [InlineData("", "", "Empty username or password..")]
    [InlineData(App.User, NewPassword, "Incorrect pasword")]
    [InlineData("nobody", App.Password, "Invalid Username")]
    public void A_refused_login_says_why(string user, string password, string error)
    {
        app.SignIn(user, password);

        Assert.Equal(("Login", error), (app.Screen, Login.errorTxt.Value));
    }

    [Fact]
    public void A_login_is_remembered_with_its_latest_password_until_the_player_says_otherwise()
    {
        app.RunToLogin();
        app.Click("Remember me");
        app.SignIn();
        // The refused change must not replace the stored password, so the restart still shows the
        // first one.
        ChangePassword("mistaken", NewPassword, NewPassword);
        Assert.Equal((App.User, App.Password, true), FormAfterRestart());

        // A refusal leaves the dialog open under its alert, so both are closed before
        // ChangePassword opens it anew.
        app.Click("OK");
        app.Click("CANCEL");
        ChangePassword(App.Password, NewPassword, NewPassword);
        Assert.Equal((App.User, NewPassword, true), FormAfterRestart());

        app.Click("OK");
        app.DropConnection();
        // The toggle is on by now, so this click turns it off, and the next accepted login erases
        // the record and the stored password.
        app.Click("Remember me");
        app.Click("LOGIN");
        app.Settle();
        Assert.Equal(("", "", false), FormAfterRestart());
        Assert.Empty(app.Host.Credentials.Values);
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void The_login_that_was_accepted_is_remembered_whatever_is_typed_or_sent_after_it(bool sentToo)
    {
        app.RunToLogin();
        app.Click("Remember me");
        app.Link.Delay = 1;
        // The link drops before this attempt is answered, so its password must not be the one
        // remembered later.
        app.SignIn(password: "lost with the link");
        app.DropConnection();
        app.Run(3);

        app.SignIn();
        // The answer is still under way, so the field no longer holds the password that is about
        // to be accepted. What gets stored must come from the request, not from the form.
        app.Type("x");
        if (sentToo)
            app.Press(Key.Return);
        app.Run(3);

        Assert.Equal((App.User, App.Password, true), Form);
        Assert.Equal(Form, FormAfterRestart());
    }

    [Fact]
    public void The_password_of_an_older_record_moves_to_the_protected_store()
    {
        app.Host.Settings.Write(StoreKey, """{"userName":"demo","passWord":"play-money","rememberMe":true}""");
        app.RunToLogin();

        app.Click("LOGIN");
        app.Settle();

        // The login took its password from the old record. Afterwards it is in the credentials,
        // and the record is saved without it.
        Assert.Equal(App.Password, app.Host.Credentials.Read(StoreKey));
        Assert.Contains("""Saving Data : {"userName":"demo","rememberMe":true}""", app.Host.Log.Lines);
    }

    [Fact]
    public void A_stored_text_that_is_no_json_counts_as_the_empty_record()
    {
        // The text breaks off inside a key. Even the name, which is still readable, is not used.
        app.Host.Settings.Write(StoreKey, """{"userName":"demo","passWord":"play-money","remem""");
        app.RunToLogin();
        Assert.Equal(("", "", false), Form);

        app.Click("Remember me");
        app.SignIn();

        Assert.Equal((App.User, App.Password, true), FormAfterRestart());
    }

    /// <summary>
    /// A blank field counts as empty, and the repeat must match in case as well. The wrong current
    /// password is the one case here that the server has to refuse.
    /// </summary>
    [Theory]
    [InlineData(App.Password, NewPassword, " ", Constants.PASSWORD_CHANGED_EMPTY)]
    [InlineData(App.Password, NewPassword, "Brand-new", Constants.PASSWORD_CHANGED_CONF_INVALID)]
    [InlineData("mistaken", NewPassword, NewPassword, Constants.PASSWORD_CHANGED_INVALID)]
    [InlineData(App.Password, NewPassword, NewPassword, Constants.PASSWORD_CHANGED_MSG)]
    public void The_password_changes_and_its_dialog_closes_only_when_all_is_right(
        string current, string wanted, string again, string alert)
    {
        var changes = alert == Constants.PASSWORD_CHANGED_MSG;
        app.SignIn();

        ChangePassword(current, wanted, again);
        Assert.Equal((alert, changes ? "Header Lobby" : "Header Lobby Password"), (app.Alert, app.Screen));

        app.Click("OK");
        app.DropConnection();
        // Signing in again shows which password the server now holds, which the alert alone would
        // not prove.
        app.SignIn(password: changes ? NewPassword : App.Password);
        Assert.Equal("Header Lobby", app.Screen);
        Assert.Empty(app.Host.Credentials.Values);
    }

    [Theory]
    [InlineData("nothing"), InlineData("a refusal"), InlineData("a lost connection")]
    public void One_password_change_is_out_at_a_time(string earlier)
    {
        app.SignIn();
        // Each earlier course must leave the dialog able to send again. After a refusal it is
        // still open, so only the current password is filled in afresh; in the other cases it has
        // to be opened first.
        if (earlier == "a refusal")
        {
            ChangePassword("mistaken", NewPassword, NewPassword);
            app.Click("OK");
            app.Fill("Current password", App.Password);
        }
        else
        {
            if (earlier == "a lost connection")
                LoseAChangeWithTheLink();
            FillPasswordDialog(App.Password, NewPassword, NewPassword);
        }

        // Clearing the list leaves only requests from here on in the count. The delay keeps the
        // first one unanswered while a second click and Return try to send more.
        app.Wire.Sent.Clear();
        app.Link.Delay = 1;
        app.Click("CHANGE");
        app.Click("CHANGE");
        app.Press(Key.Return);
        app.Run(3);

        Assert.Equal((1, Constants.PASSWORD_CHANGED_MSG), (app.Wire.Requests("password_change").Count, app.Alert));
    }

    /// <summary>
    /// If the first proof is right, the server takes the first change, and the second, which still
    /// proves itself with the old password, is refused. If the first is "mistaken", the second is
    /// accepted and "second" is remembered.
    /// </summary>
    [Theory]
    [InlineData(App.Password, NewPassword), InlineData("mistaken", "second")]
    public void A_reopened_dialog_sends_again_and_the_accepted_password_is_remembered(string firstProof, string accepted)
    {
        app.RunToLogin();
        app.Click("Remember me");
        app.SignIn();
        LoseAChangeWithTheLink();

        app.Link.Delay = 2;
        ChangePassword(firstProof, NewPassword, NewPassword);
        // The first change is still unanswered here. Cancelling and reopening must allow another
        // to be sent, and the late answer must still be matched with its own password.
        app.Click("CANCEL");
        ChangePassword(App.Password, "second", "second");
        app.Run(5);

        Assert.Equal((App.User, accepted, true), FormAfterRestart());
    }

    /// <summary>
    /// Blank counts as empty. A domain without a dot and a trailing space are refused, while a
    /// numeric address passes.
    /// </summary>
    [Theory]
    [InlineData(" ", "ann@example.org", Constants.SIGNUP_EMPTY_USERNAME)]
    [InlineData("ann", " ", Constants.SIGNUP_EMPTY_EMAIL)]
    [InlineData("ann", "ann@example", Constants.SIGNUP_INVALID_EMAIL)]
    [InlineData("ann", "ann@example.org ", Constants.SIGNUP_INVALID_EMAIL)]
    [InlineData("ann", "ann@10.0.0.255", Constants.SIGNUP_LOGGING_IN)]
    [InlineData("ann", "ann.lee@example.org", Constants.SIGNUP_LOGGING_IN)]
    public void Sign_up_checks_its_fields_and_sends_nothing(string user, string email, string notice)
    {
        SignUp(user, email);
        // A further Return must neither alter the notice nor bring the alert forward.
        app.Press(Key.Return);
        Assert.Equal((notice, null), (Login.signupPanel.errorTxt.Value, app.Alert));

        // The alert of an accepted form comes within about two seconds; a refused form never gets
        // one.
        app.Run(2.1);

        Assert.Equal(notice == Constants.SIGNUP_LOGGING_IN, app.Alert is not null);
        Assert.All(app.Wire.Sent, frame => Assert.Equal(Messages.Op.Ping, Messages.OpOf(Frame.Decode(frame))));
    }

    [Fact]
    public void An_address_made_to_backtrack_is_refused_at_once()
    {
        var clock = Stopwatch.StartNew();

        // Fifteen groups make 120 characters that fit until the final "!" fails. A pattern that
        // tries each way of splitting them would run far beyond the 30 seconds allowed.
        SignUp("ann", $"a@{string.Concat(Enumerable.Repeat("aaaaaaa.", 15))}!");

        Assert.Equal(Constants.SIGNUP_INVALID_EMAIL, Login.signupPanel.errorTxt.Value);
        Assert.InRange(clock.Elapsed.TotalSeconds, 0, 30);
    }

    (string, string, bool) FormAfterRestart()
    {
        // Only the two stores are copied, and the first app runs on untouched, so a test can go on
        // with it. The settings must already hold a record.
        using var next = new App();
        next.Host.Settings.Write(StoreKey, app.Host.Settings.Read(StoreKey)!);
        if (app.Host.Credentials.Read(StoreKey) is { } password)
            next.Host.Credentials.Write(StoreKey, password);

        next.RunToLogin();
        return FormOf(next);
    }

    void ChangePassword(params string[] fields)
    {
        FillPasswordDialog(fields);
        app.Press(Key.Return);
        app.Settle();
    }

    /// <summary>
    /// The delay keeps the request on the link when it drops, so the server's password stays as it
    /// was and the closing SignIn works. The delay is lifted first, to let that login be answered
    /// at once.
    /// </summary>
    void LoseAChangeWithTheLink()
    {
        app.Link.Delay = 1;
        ChangePassword(App.Password, "lost", "lost");
        app.Link.Delay = 0;
        app.DropConnection();
        app.SignIn();
    }

    /// <summary>
    /// Fields go in the order current, new, repeated. The dialog opens with the first one focused,
    /// and Tab moves on after each.
    /// </summary>
    void FillPasswordDialog(params string[] fields)
    {
        app.Click("icon-key");
        foreach (var text in fields)
        {
            app.Type(text);
            app.Press(Key.Tab);
        }
    }

    void SignUp(string user, string email)
    {
        app.RunToLogin();
        // The same label is clicked twice: here it opens the form, and after the short wait for it
        // to appear, the last click submits it.
        app.Click("SIGN UP");
        app.Run(0.3);
        app.Fill("Choose a username", user);
        app.Fill("E-mail address", email);
        app.Click("SIGN UP");
    }

    /// <summary>
    /// Takes the app as an argument so that it can read the restarted one too. It reads the fields
    /// even when another panel covers them.
    /// </summary>
    static (string User, string Password, bool Remember) FormOf(App app) =>
        (app.UI.loginPanel.userNameField.Value, app.UI.loginPanel.passwordField.Value, app.UI.loginPanel.rememberToggle.IsOn);
}
