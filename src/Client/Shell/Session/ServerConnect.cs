namespace Quorvia.Client.Shell;

/// <summary>The one object that talks to the game server. Its events are raised in the fixed step.</summary>
public sealed class ServerConnect(ClientSettings settings, IConnector connector) : ShellComponent, IFixedStepListener, IFrameListener
{
    const double SlowConnectionSeconds = 8;
    const double LagMonitorSeconds = 10;
    const double KeepAliveSeconds = 120;
    const string DeviceType = "M";

    static readonly (int Code, string Text)[] LoginErrors =
    [
        (200, "Empty username or password.."),
        (201, "Incorrect pasword"),
        (202, "Invalid Username"),
        (203, "User already logged In"),
        (204, "Please upgrade to the latest version to continue playing Quorvia."),
        (206, "Need Authentication"),
        (207, "Network error"),
    ];

    readonly string defaultHost = settings.ServerHost;
    readonly int defaultTcpPort = settings.ServerPort;
    readonly string defaultZone = settings.Zone;
    readonly RetrySchedule retries = new();
    SessionClient? client;
    double conAttemptStartTime;

    public event Action<bool>? onConnection;
    public event Action<string>? onConnectionLost;
    public event Action<int>? onPingPong;
    public event Action? onLoginSuccess;
    public event Action<string, string>? onLoginError;
    public event Action? onLogout;
    public event Action<string>? onRoomJoined;
    public event Action<string>? onRoomJoinError;

    /// <summary>The lobby room was joined.</summary>
    public event Action? onUDPInitSuccess;
    public event Action? onUserLeaveRoom;

    /// <summary>The player's name, balance and rooms.</summary>
    public event Action<string, string, string>? onUserDataReceived;
    public event Action<string, TypedObject>? onExtensionResponse;

    public bool IsInitialized => client is not null;
    public bool IsConnected => client is { IsConnected: true };

    /// <summary>Once set, it stays set for the run.</summary>
    public bool IsSlowInternetConnectivity { get; private set; }

    public static ServerConnect Instance(Stage stage) => stage.Single<ServerConnect>();

    public User? GetUserById(int userId) => client?.GetUserById(userId);

    public void InitClient()
    {
        client?.RemoveAllHandlers();
        client?.Disconnect();

        var host = Host;
        client = new(connector, () => host.Seconds);
        conAttemptStartTime = Stage.Time;
        client.Connect(new(defaultHost, defaultTcpPort, defaultZone));

        client.PingPong += lag => onPingPong?.Invoke(lag);
        client.Connection += OnConnection;
        client.ConnectionLost += OnConnectionLost;
        client.LoggedIn += OnLogin;
        client.LoginError += OnLoginError;
        client.LoggedOut += () => onLogout?.Invoke();
        client.RoomJoined += OnRoomJoin;
        client.RoomJoinError += message => onRoomJoinError?.Invoke("Room join failed: " + message);
        client.UserExitedRoom += OnUserExitRoom;
        client.UserVariablesUpdated += OnUserVarUpdate;
        client.ExtensionResponse += OnExtensionResponse;
        foreach (var (code, text) in LoginErrors)
            client.SetErrorMessage(code, text);
    }

    public void Reconnect()
    {
        if (IsConnected)
            onConnection?.Invoke(true);
        else
            InitClient();
    }

    public void CloseConnection()
    {
        if (client is not { IsConnected: true })
            return;

        client.RemoveAllHandlers();
        client.Disconnect();
    }

    public void SendLoginRequest(string username, string password) =>
        client?.Login(username, password, client.CurrentZone, new TypedObject()
        .PutText("room_name", "QZ1")
        .PutText("game_version", Host.App.Version)
        .PutText("mac_address", Host.App.DeviceId)
        .PutText("device_type", DeviceType));

    public void SendLogoutRequest() => client?.Logout();

    public void JoinRoom(string roomName)
    {
        Log("roomName: " + roomName);
        SendExtensionRequest("join_room", new TypedObject()
            .PutText("room_name", roomName)
            .PutText("game_version", Host.App.Version)
            .PutText("game_type", DeviceType));
    }

    /// <summary>Sends to the room that was joined last. Replies come back as extension responses.</summary>
    public void SendExtensionRequest(string cmd, TypedObject requestData) =>
        client?.SendExtension(cmd, requestData, client.LastJoinedRoom);

    public void OnFixedStep() => client?.ProcessEvents();

    public void OnFrame()
    {
        if (client is { IsConnected: false, IsConnecting: false } && retries.Advance(Stage.FrameSeconds))
            InitClient();
    }

    protected override void OnCreated()
    {
        Stage.KeepAcrossScenes(Node);
        Host.KeepScreenAwake = true;
        InitClient();
    }

    protected override void OnDestroyed() => Host.KeepScreenAwake = false;

    protected override void OnAppQuit() => CloseConnection();

    void OnConnection(bool success)
    {
        if (success)
        {
            IsSlowInternetConnectivity |= Stage.Time - conAttemptStartTime >= SlowConnectionSeconds;
            retries.NoteSuccess();
            onConnection?.Invoke(true);
        }
        else if (retries.NoteFailure())
        {
            UI.EnablePanel(PanelType.RetryConnection, true);
        }
        else
        {
            onConnection?.Invoke(false);
        }
    }

    void OnConnectionLost(string reason)
    {
        Log("Connection Lost");
        retries.NoteFailure();
        onConnectionLost?.Invoke("Connection was lost; reason is: " + reason);
    }

    void OnLogin()
    {
        Log("OnLogin Success");
        Stage.Raise(onLoginSuccess);
        client?.EnableLagMonitor(LagMonitorSeconds);
    }

    void OnLoginError(string message, int code)
    {
        Log("OnLogin Error");
        onLoginError?.Invoke(message, code.ToString());
    }

    void OnRoomJoin(Room room)
    {
        CancelDelayedCalls();
        Every(KeepAliveSeconds, SendNeverExpireSessionRequest);
        Log("Room join succes " + room.Name);
        if (room.IsGame)
            onRoomJoined?.Invoke(room.Name);
        else
            onUDPInitSuccess?.Invoke();
    }

    void SendNeverExpireSessionRequest()
    {
        if (client is { IsConnected: true, LastJoinedRoom.IsGame: true })
            SendExtensionRequest("dummy", new());
    }

    void OnUserExitRoom(User user, Room room)
    {
        if (room.IsGame && user.IsItMe)
            onUserLeaveRoom?.Invoke();
    }

    void OnUserVarUpdate(User user)
    {
        if (user.IsItMe)
            onUserDataReceived?.Invoke(Variable("name"), Variable("balance"), Variable("rooms"));

        string Variable(string name) => user.Variables.GetValueOrDefault(name, "");
    }

    void OnExtensionResponse(string cmd, TypedObject parameters)
    {
        onExtensionResponse?.Invoke(cmd, parameters);
        switch (cmd)
        {
            case "password_change_invalid":
                ShowAlert(Constants.PASSWORD_CHANGED_INVALID);
                break;
            case "password_change_success":
                UI.EnablePanel(PanelType.Password, false);
                ShowAlert(Constants.PASSWORD_CHANGED_MSG);
                break;
            case "join_room":
                ShowAlert(Constants.NOT_AUTHORIZED);
                Log("room join failed " + parameters.GetLong("error_code"));
                break;
        }
    }
}
