namespace Quorvia.Client.Shell;

/// <summary>Asks the server for a new password. <see cref="ServerConnect"/> shows the replies.</summary>
public sealed class PasswordDialog : ShellComponent, IKeyListener
{
    /// <summary>Kept apart from its field, which can change or close before the reply comes.</summary>
    string? requestedPassword;

    public required InputField curPassword { get; init; }
    public required InputField newPassword { get; init; }
    public required InputField confirmPassword { get; init; }
    public required Button changeButton { get; init; }
    public required Button cancelButton { get; init; }

    public void OnChange()
    {
        if (new[] { curPassword, newPassword, confirmPassword }.Any(input => string.IsNullOrWhiteSpace(input.Value)))
        {
            ShowAlert(Constants.PASSWORD_CHANGED_EMPTY);
        }
        else if (newPassword.Value != confirmPassword.Value)
        {
            ShowAlert(Constants.PASSWORD_CHANGED_CONF_INVALID);
        }
        else
        {
            requestedPassword = newPassword.Value;
            Server.SendExtensionRequest("password_change", new TypedObject()
                .PutText("new_password", newPassword.Value)
                .PutText("cur_password", curPassword.Value)
                .WithCommand("password_change"));
        }
    }

    public void OnCancel() => Node.Shown = false;

    public void OnKeyDown(Key key)
    {
        if (key is Key.Return or Key.KeypadEnter)
            OnChange();
        else if (key == Key.Tab && Stage.Input.Selected is { } selected)
            (selected.Below ?? curPassword).Select();
    }

    protected override void OnCreated()
    {
        changeButton.Clicked += OnChange;
        cancelButton.Clicked += OnCancel;
        Server.onExtensionResponse += RememberAcceptedPassword;
    }

    protected override void OnEnabled()
    {
        curPassword.Value = newPassword.Value = confirmPassword.Value = "";
        curPassword.Select();
    }

    void RememberAcceptedPassword(string cmd, TypedObject reply)
    {
        if (cmd != "password_change_success" || requestedPassword is null || !UI.rememberMe)
            return;

        UI.loginPanel.passwordField.Value = requestedPassword;
        UI.SaveUserDetails();
    }
}
