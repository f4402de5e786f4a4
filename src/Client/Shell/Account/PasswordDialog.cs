/*
 * Runs the change-password dialog, from checking the three fields to storing the accepted
 * password. OnChange sends the request and queues the new password; OnExtensionResponse takes the
 * oldest entry when a reply comes, so replies must keep the order of the requests. The change
 * button doubles as the guard against sending twice: it goes off with a request and comes back
 * with a reply or when the dialog is enabled again.
 */
namespace Quorvia.Client.Shell;

/// <summary>Asks the server for a new password. <see cref="ServerConnect"/> shows the replies.</summary>
public sealed class PasswordDialog : ShellComponent, IKeyListener
{
    /// <summary>The new passwords that await their reply, oldest first: the dialog can be reopened and sent again meanwhile.</summary>
    readonly Queue<string> unanswered = [];

    public required InputField curPassword { get; init; }
    public required InputField newPassword { get; init; }
    public required InputField confirmPassword { get; init; }
    public required Button changeButton { get; init; }
    public required Button cancelButton { get; init; }

    public void OnChange()
    {
        // The Enter key gets here without going through the button, so its state has to be tested
        // again.
        if (!changeButton.Interactable)
            return;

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
            changeButton.Interactable = false;
            unanswered.Enqueue(newPassword.Value);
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
        Server.onExtensionResponse += OnExtensionResponse;
        // Entries from before this login would otherwise be matched with replies to later
        // requests.
        Server.onLoginSuccess += unanswered.Clear;
    }

    protected override void OnEnabled()
    {
        // Reopening starts from blank fields and an active button even while an earlier request is
        // waiting, which is how the queue can hold several passwords.
        curPassword.Value = newPassword.Value = confirmPassword.Value = "";
        changeButton.Interactable = true;
        curPassword.Select();
    }

    void OnExtensionResponse(string cmd, TypedObject reply)
    {
        var accepted = cmd == "password_change_success";
        // The command is tested first, so that a response to something else, such as "lucky",
        // takes no password from the queue.
        if (!(accepted || cmd == "password_change_invalid") || !unanswered.TryDequeue(out var password))
            return;

        changeButton.Interactable = true;
        if (accepted && UI.rememberMe)
        {
            // The queued password is used because the dialog's own fields may have been blanked or
            // retyped by now.
            UI.loginPanel.passwordField.Value = password;
            UI.SaveUserDetails();
        }
    }
}
