/*
 * Turns each LobbyState into a set of visible panels, and carries a game from request to screen
 * and out again. ChangeState sets the screens, mostly through EnablePanel. SwitchGame starts
 * LoadGame, which has ContentPackageLoader build the game; the loader's event leads to
 * OnDownloadSuccess, which places the game and moves to IN_GAME. CloseGame either leaves the
 * running game or ends the session and quits. The fields gameInstance, iGame and loading tell what
 * is under way, so they are cleared along with what they refer to.
 */
namespace Quorvia.Client.Shell;

/// <summary>Shows the shell's screens for each state, and loads, places and closes the games.</summary>
public sealed class UIManager : GameForwarder, IKeyListener
{
    const double LoadingStepSeconds = 0.25;
    /// <summary>
    /// Each range starts where the one before ends, so the bar never moves back although each stop
    /// is random. Four steps of 0.25 seconds put one second before the package is even asked for.
    /// </summary>
    static readonly (float From, float To)[] LoadingSteps = [(0.17f, 0.3f), (0.3f, 0.55f), (0.55f, 0.8f), (0.8f, 1)];

    Node? gameInstance;
    /// <summary>
    /// Set from SwitchGame until the game comes up or the loading is abandoned. Null tells
    /// AbandonLoading to leave the loader panel alone.
    /// </summary>
    Job? loading;

    public required InputType inputType { get; init; }
    public required Node gameContainer { get; init; }
    public required Node frontPanel { get; init; }
    public required LoginController loginPanel { get; init; }
    public required LobbyController lobbyPanel { get; init; }
    public required LoaderPanel loaderPanel { get; init; }
    public required BulletinController bulletinBoard { get; init; }
    public required Node passwordChangePanel { get; init; }
    public required ExitPopup exitPopup { get; init; }
    public required PopupManager popupManager { get; init; }
    public required Node retryConnectionPanel { get; init; }
    public required Node networkErrorPanel { get; init; }
    public required UpdatePanel updatePanel { get; init; }

    public LobbyState lobbyState { get; private set; }
    public GameType gameType { get; private set; }
    public string currentGameID { get; private set; } = "";
    public bool rememberMe { get; set; }

    public bool HearsWhenCovered => true;

    RememberedLogin Remembered => field ??= new(Host);

    public static UIManager Instance(Stage stage) => stage.Single<UIManager>();

    public void ChangeState(LobbyState state)
    {
        lobbyState = state;
        // Runs before the panels change, so a game still on its way cannot arrive over the new
        // screen. OnDownloadSuccess has already cleared the job by the time it asks for IN_GAME.
        if (state != LobbyState.IN_GAME)
            AbandonLoading();

        switch (state)
        {
            case LobbyState.LOBBY:
                EnableHeader(true);
                header.SwitchState(Header.LobbyState.LOBBY);
                EnablePanel(PanelType.Lobby, true);
                EnablePanel(PanelType.Bulletin, true);
                break;
            case LobbyState.LOGIN:
                // Only this state refills the form from the store. The other states that show the
                // login screen keep what the player has typed.
                LoadUserDetails();
                ShowLoginScreen(retrying: false);
                EnablePanel(PanelType.Loader, false);
                EnablePanel(PanelType.NetworkError, false);
                popupManager.DisablePopups();
                break;
            case LobbyState.UPDATE_PANEL:
                EnablePanel(PanelType.Update, true);
                updatePanel.Upgrade();
                break;
            case LobbyState.NETWORK_ERROR:
                ShowLoginScreen(retrying: false);
                EnablePanel(PanelType.Loader, false);
                EnablePanel(PanelType.NetworkError, true);
                ShowAlert(Constants.UNABLE_TO_CONNECT_SERVER);
                break;
            case LobbyState.RECONNECTING:
                ShowLoginScreen(retrying: true);
                break;
            case LobbyState.IN_GAME:
                ShowFrontPanel(false);
                EnablePanel(PanelType.Loader, false);
                EnablePanel(PanelType.Login, false);
                header.SwitchState(Header.LobbyState.IN_GAME);
                EnablePanel(PanelType.Bulletin, false);
                break;
            case LobbyState.STOPPED:
                ShowLoginScreen(retrying: true);
                ShowAlert(Constants.UNABLE_TO_CONNECT_SERVER);
                break;
        }
    }

    public void EnablePanel(PanelType panelType, bool enable)
    {
        switch (panelType)
        {
            case PanelType.Login or PanelType.Lobby:
                // Login and lobby are opposites, so one call sets both. Lobby with true compares
                // true with false and hides the login; Login with false does the same. Lobby with
                // false compares false with false and shows the login, which is what lies beneath
                // the loader during SwitchGame. Only enabling brings the front panel up, so
                // IN_GAME can turn the login off without covering the game.
                loginPanel.Node.Shown = enable == (panelType == PanelType.Login);
                lobbyPanel.Node.Shown = !loginPanel.Node.Shown;
                if (enable)
                    ShowFrontPanel(true);
                break;
            case PanelType.Loader:
                loaderPanel.Node.Shown = enable;
                break;
            case PanelType.RetryConnection:
                retryConnectionPanel.Shown = enable;
                break;
            case PanelType.NetworkError:
                networkErrorPanel.Shown = enable;
                break;
            case PanelType.Update:
                updatePanel.EnablePanel(enable);
                break;
            case PanelType.Bulletin:
                bulletinBoard.Enable(enable);
                break;
            case PanelType.Password:
                passwordChangePanel.Shown = enable;
                break;
            case PanelType.EXIT:
                exitPopup.Node.Shown = enable;
                break;
        }
    }

    public void ShowPopup(PopupManager.PopupType pType, string msg) => popupManager.ShowPopup(pType, msg);

    public void EnableHeader(bool enable) => header.Node.Shown = enable;

    public void EnableLoginUI(bool enable) => loginPanel.EnableInputFields(enable);

    public void SwitchGame(GameType type, string gameID)
    {
        // Comes before the loader is shown, because abandoning an earlier load hides that same
        // panel.
        AbandonLoading();
        EnablePanel(PanelType.Loader, true);
        EnablePanel(PanelType.Lobby, false);
        // Kept in a property because the loader's event carries only the node; OnDownloadSuccess
        // reads it back to set the game up.
        currentGameID = gameID;
        DestroyGame();
        loading = StartRoutine(LoadGame(type));
    }

    /// <summary>Leaves the game; anywhere else it quits the app.</summary>
    public void CloseGame()
    {
        popupManager.DisablePopups();
        if (lobbyState == LobbyState.IN_GAME)
        {
            StartRoutine(ShowClosingLoader());

            // Only stored: the lobby appears when the server reports that the room was left.
            lobbyState = LobbyState.LOBBY;
            header.CloseGame();
            return;
        }

        // The logout request has to go out while the connection is still open, so closing it comes
        // later and quitting last.
        Server.SendLogoutRequest();
        ClearGame();
        Controller.RemoveListener();
        Server.CloseConnection();
        Stage.Quit();
    }

    public void SaveUserDetails() => Remembered.Save(new(loginPanel.userNameField.Value, loginPanel.passwordField.Value, rememberMe));

    public void OnKeyUp(Key key)
    {
        if (key == Key.Escape)
            EnablePanel(PanelType.EXIT, !exitPopup.Node.Shown);
    }

    protected override void OnCreated()
    {
        Stage.Single<ContentPackageLoader>().onDownloadSuccess += OnDownloadSuccess;
        ChangeState(LobbyState.LOGIN);
    }

    void LoadUserDetails()
    {
        var details = Remembered.Load();
        rememberMe = details.rememberMe;
        // The flag is restored in either case, but a stored name and password reach the form only
        // when it is set.
        loginPanel.Fill(rememberMe ? details : UserLoginDetails.Empty);
    }

    void ShowLoginScreen(bool retrying)
    {
        EnableHeader(false);
        EnablePanel(PanelType.Password, false);
        // This also raises the front panel and hides the game container, so a game that loses its
        // connection is covered and hidden but not destroyed.
        EnablePanel(PanelType.Login, true);
        EnablePanel(PanelType.RetryConnection, retrying);
    }

    /// <summary>A game that is covered is hidden too, so that it makes no sound and takes no keys.</summary>
    void ShowFrontPanel(bool shown) => (frontPanel.Shown, gameContainer.Shown) = (shown, !shown);

    /// <summary>A game whose room the player is no longer in must not come up over the login or the lobby.</summary>
    void AbandonLoading()
    {
        if (loading is null)
            return;

        loading.Cancel();
        loading = null;
        EnablePanel(PanelType.Loader, false);
    }

    Routine LoadGame(GameType type)
    {
        // Throws when the catalogue has no entry of this type, before gameType changes.
        var game = GameCatalog.All.First(entry => entry.Type == type);
        gameType = type;
        foreach (var (from, to) in LoadingSteps)
        {
            ShowProgressBetween(from, to);
            yield return Wait.Seconds(LoadingStepSeconds);
        }

        // The finished game does not come back from this wait: the loader raises onDownloadSuccess
        // during it, and OnDownloadSuccess takes over from there.
        yield return Wait.For(Stage.Single<ContentPackageLoader>().DownloadAsset(game.Package, game.Asset, dontCreate: false));
    }

    /// <summary>
    /// Called from inside the loader's TryInstantiate, so whatever is thrown here ends up there,
    /// where it is logged and the package is disposed of. That is why the catch below undoes only
    /// this class's own changes and throws again.
    /// </summary>
    void OnDownloadSuccess(Node gameObj)
    {
        Log("OnDownloadSuccess: " + gameObj);
        gameInstance = gameObj;
        gameContainer.Shown = true;
        gameObj.Offsets = Edges.None;
        gameObj.SetParent(gameContainer);
        AssignInterface();
        try
        {
            InitGame(currentGameID);
        }
        catch
        {
            // Left bound, a game that is only half set up would fail every later clean-up too, and with it the way out.
            DestroyGame();
            gameContainer.Shown = false;
            throw;
        }

        gameObj.MakeFirstChild();
        // Cleared before the game counts as running. Otherwise the change to LOBBY after leaving
        // it would find a job to abandon, and would hide the loader that ShowClosingLoader is
        // still showing.
        loading = null;
        ChangeState(LobbyState.IN_GAME);
        // The listener is in place before the spawn request goes out, so that no answer can come
        // too early for it.
        Controller.AddListener();
        Controller.SendSpawnRequest();
    }

    void AssignInterface() => iGame = gameInstance?.Get<GameCentre>();

    void DestroyGame()
    {
        // Does nothing when there is no game. Both references are dropped together, so no later
        // call is forwarded to a destroyed game.
        gameInstance?.Destroy();
        (gameInstance, iGame) = (null, null);
    }

    /// <summary>
    /// Covers the screen for 0.5 + 1 + 1 = 2.5 seconds. It is not kept in the loading field, so a
    /// change of state does not cut it short.
    /// </summary>
    Routine ShowClosingLoader()
    {
        EnablePanel(PanelType.Loader, true);
        ShowProgressBetween(0.25f, 0.45f);
        yield return Wait.Seconds(0.5);

        ShowProgressBetween(0.45f, 0.75f);
        yield return Wait.Seconds(1);

        loaderPanel.SetLoadingTxt("LOADING...");
        ShowProgressBetween(0.75f, 0.95f);
        yield return Wait.Seconds(1);

        EnablePanel(PanelType.Loader, false);
    }

    /// <summary>
    /// Picks a random point in the range: a draw of 0.5 between 0.3 and 0.55 gives 0.425.
    /// </summary>
    void ShowProgressBetween(float from, float to) => loaderPanel.SetProgress(float.Lerp(from, to, Host.Random.NextSingle()));
}
