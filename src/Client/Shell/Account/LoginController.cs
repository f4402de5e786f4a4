/*
 * Runs the login form: it sends what was typed and settles the outcome when the server's events
 * arrive. OnStarted subscribes to those events and leaves the inputs disabled until
 * EnableInputFields turns them on. Each request adds its login to a queue and each success or
 * error takes one off, so the pairing relies on replies coming in the order of the requests. A
 * lost connection empties the queue, as its replies are no longer expected.
 */
namespace Quorvia.Client.Shell;

public sealed class LoginController : ShellComponent, IKeyListener
{
    const string OldVersionCode = "204";
    const string NetworkErrorCode = "207";

    /// <summary>The logins that await their reply, oldest first: the form can be edited and sent again meanwhile.</summary>
    readonly Queue<(string User, string Password)> unanswered = [];

    public required SignupController signupPanel { get; init; }
    public required InputField userNameField { get; init; }
    public required InputField passwordField { get; init; }
    public required Text errorTxt { get; init; }
    public required Toggle rememberToggle { get; init; }
    public required Button loginBtn { get; init; }
    public required Button signUpBtn { get; init; }

    public void EnableInputFields(bool enable)
    {
        Log("Enable login " + enable);
        userNameField.Interactable = passwordField.Interactable = loginBtn.Interactable = rememberToggle.Interactable = enable;
    }

    public void Fill(UserLoginDetails details)
    {
        userNameField.Value = details.userName;
        passwordField.Value = details.passWord;
        rememberToggle.IsOn = details.rememberMe;
    }

    public void OnKeyDown(Key key)
    {
        if (key == Key.Tab && Stage.Input.Selected is { } selected)
        {
            if (selected.Below is null)
                Log("next nagivation element not found");
            (selected.Below ?? userNameField).Select();
        }
        else if (key is Key.Return or Key.KeypadEnter)
        {
            OnLoginBtnClicked();
        }
    }

    protected override void OnStarted()
    {
        Server.onLoginError += OnLoginError;
        Server.onLoginSuccess += OnLoginSuccess;
        Server.onConnectionLost += _ => unanswered.Clear();
        signupPanel.EnablePanel(false);
        EnableInputFields(false);
        rememberToggle.ValueChanged += on => UI.rememberMe = on;
        signUpBtn.Clicked += () => signupPanel.EnablePanel(true);
        loginBtn.Clicked += OnLoginBtnClicked;
    }

    protected override void OnEnabled() => userNameField.Select();

    void OnLoginBtnClicked()
    {
        // Returning before the enqueue matters: an entry without a request would be paired with
        // the reply to a later login.
        if (!Server.IsConnected)
            return;

        errorTxt.Value = "";
        unanswered.Enqueue((userNameField.Value, passwordField.Value));
        Server.SendLoginRequest(userNameField.Value, passwordField.Value);
    }

    void OnLoginSuccess()
    {
        UI.EnablePanel(PanelType.NetworkError, false);
        // The fields may have been edited since the request, so the accepted pair is put back
        // before the details are saved.
        if (unanswered.TryDequeue(out var accepted))
            (userNameField.Value, passwordField.Value) = accepted;

        UI.SaveUserDetails();
        // Clearing waits until after the save, which therefore runs while the fields still hold
        // the accepted login.
        if (!UI.rememberMe)
            userNameField.Value = passwordField.Value = "";
    }

    void OnLoginError(string msg, string errorCode)
    {
        // A refusal uses up its entry too. If login A is refused and B accepted, dropping A here
        // leaves B for OnLoginSuccess.
        unanswered.TryDequeue(out _);
        errorTxt.Value = msg;
        if (errorCode == NetworkErrorCode)
            UI.ShowPopup(PopupManager.PopupType.MESSAGE, msg);
        else if (errorCode == OldVersionCode)
            UI.ChangeState(LobbyState.UPDATE_PANEL);
    }
}
