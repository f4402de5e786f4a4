using Op = Quorvia.Protocol.Messages.Op;

namespace Quorvia.Protocol;

/// <summary>The player's session with a game server.</summary>
/// <remarks>Use it from one thread. What the server says takes effect, and is raised, only in <see cref="ProcessEvents"/>.</remarks>
public sealed class SessionClient(IConnector connector, Func<double> clockSeconds)
{
    const double ConnectTimeoutSeconds = 15;

    // A flooding server must not hold up a frame for ever.
    const int MaxEventsPerCall = 256;

    readonly Dictionary<int, User> users = [];
    readonly Dictionary<int, string> errorMessages = [];
    MessageChannel? channel;
    double connectDeadline;
    double lagInterval;
    double nextLagPing = double.PositiveInfinity;

    public event Action<bool>? Connection;
    public event Action<string>? ConnectionLost;
    public event Action<int>? PingPong;
    public event Action? LoggedIn;
    public event Action<string, int>? LoginError;
    public event Action? LoggedOut;
    public event Action<Room>? RoomJoined;
    public event Action<string>? RoomJoinError;
    public event Action<User, Room>? UserExitedRoom;
    public event Action<User>? UserVariablesUpdated;
    public event Action<string, TypedObject>? ExtensionResponse;

    /// <summary>The server has answered a ping. An open socket proves nothing: a proxy accepts one with its server down.</summary>
    public bool IsConnected { get; private set; }
    public bool IsConnecting => channel is not null && !IsConnected;
    public string CurrentZone { get; private set; } = "";

    /// <summary>Null before the first join and once the player has left that room.</summary>
    public Room? LastJoinedRoom { get; private set; }

    /// <summary>Null while nobody is logged in.</summary>
    public User? MySelf { get; private set; }

    long NowMilliseconds => (long)Math.Round(clockSeconds() * TimeSpan.MillisecondsPerSecond);

    /// <summary>Drops any earlier connection and starts a new one; <see cref="Connection"/> tells the outcome.</summary>
    public void Connect(SessionConfig config)
    {
        Disconnect();
        CurrentZone = config.Zone;
        channel = new MessageChannel(connector.Connect(config.Host, config.Port), clockSeconds);
        connectDeadline = clockSeconds() + ConnectTimeoutSeconds;
        channel.Probe();
    }

    /// <summary>Ends the connection or the attempt. It raises no event, and drops those still queued.</summary>
    public void Disconnect()
    {
        channel?.Close("disconnected");
        channel = null;
        IsConnected = false;
        ForgetLogin();
    }

    public User? GetUserById(int id) => users.GetValueOrDefault(id);

    public void Login(string user, string password, string zone, TypedObject values) =>
        Send(Messages.Login(user, password, zone, values));

    public void Logout() => Send(Messages.Logout());

    public void SendExtension(string cmd, TypedObject parameters, Room? room = null) =>
        Send(Messages.Extension(cmd, parameters, room));

    /// <summary>Raises <see cref="PingPong"/> with the round trip in milliseconds, until the login ends.</summary>
    public void EnableLagMonitor(double intervalSeconds)
    {
        lagInterval = intervalSeconds;
        nextLagPing = clockSeconds() + intervalSeconds;
    }

    /// <summary>Uses this text, in place of the server's, for a login refused with this code.</summary>
    public void SetErrorMessage(int code, string text) => errorMessages[code] = text;

    public void RemoveAllHandlers()
    {
        Connection = null;
        ConnectionLost = RoomJoinError = null;
        PingPong = null;
        LoggedIn = LoggedOut = null;
        LoginError = null;
        RoomJoined = null;
        UserExitedRoom = null;
        UserVariablesUpdated = null;
        ExtensionResponse = null;
    }

    /// <summary>Raises the queued events in order. If a handler throws, the later ones wait for the next call.</summary>
    public void ProcessEvents()
    {
        if (channel is not { } current)
            return;

        if (clockSeconds() >= nextLagPing)
        {
            EnableLagMonitor(lagInterval);
            Send(Messages.Ping(NowMilliseconds));
        }

        var raised = 0;
        while (channel == current && raised < MaxEventsPerCall && (IsConnected ? RaiseNext(current) : TryEndAttempt(current)))
            raised++;
    }

    bool TryEndAttempt(MessageChannel current)
    {
        if (current.TryReceive(out var message) && Messages.OpOf(message) == Op.Pong)
            IsConnected = true;
        else if (current.CloseReason is not null || clockSeconds() >= connectDeadline)
            Disconnect();
        else
            return false;

        Connection?.Invoke(IsConnected);
        return true;
    }

    bool RaiseNext(MessageChannel current)
    {
        if (current.TryReceive(out var message))
        {
            ApplyOrClose(current, message)?.Invoke();
        }
        else if (current.CloseReason is { } reason)
        {
            Disconnect();
            ConnectionLost?.Invoke(reason);
        }
        else
        {
            return false;
        }
        return true;
    }

    Action? ApplyOrClose(MessageChannel current, TypedObject message)
    {
        try
        {
            return Apply(message);
        }
        catch (ProtocolException damage)
        {
            current.Close($"malformed message: {damage.Message}");
            return null;
        }
    }

    // Returns the event to raise, so that a handler's own failure is never taken for a damaged message.
    Action? Apply(TypedObject message)
    {
        switch (Messages.OpOf(message))
        {
            case Op.Extension:
                var (cmd, parameters) = (message.GetShortString("cmd"), message.GetObject("params"));
                return () => ExtensionResponse?.Invoke(cmd, parameters);

            case Op.Pong when message.GetLong("stamp") is not MessageChannel.ProbeStamp and var sentAt:
                return () => PingPong?.Invoke(int.CreateSaturating(Math.Max(0, NowMilliseconds - sentAt)));

            case Op.LoggedIn:
                ForgetLogin();
                MySelf = UserOf(message, isItMe: true);
                return LoggedIn;

            case Op.LoginError:
                var code = message.GetInt("code");
                var text = errorMessages.GetValueOrDefault(code, message.GetText("message"));
                return () => LoginError?.Invoke(text, code);

            case Op.LoggedOut:
                ForgetLogin();
                return LoggedOut;

            case Op.RoomJoined:
                var joined = LastJoinedRoom = Messages.RoomOf(message);
                return () => RoomJoined?.Invoke(joined);

            case Op.RoomJoinError:
                var refusal = message.GetText("message");
                return () => RoomJoinError?.Invoke(refusal);

            case Op.UserExitedRoom:
                var (leaver, left) = (UserOf(message), Messages.RoomOf(message));
                if (leaver.IsItMe && left == LastJoinedRoom)
                    LastJoinedRoom = null;
                return () => UserExitedRoom?.Invoke(leaver, left);

            case Op.UserVariables:
                var user = UserOf(message);
                user.SetVariables(message.GetObject("variables"));
                return () => UserVariablesUpdated?.Invoke(user);

            default:
                return null;
        }
    }

    User UserOf(TypedObject message, bool isItMe = false)
    {
        var (id, name) = (message.GetInt("id"), message.GetText("name"));
        return users.TryGetValue(id, out var known) ? known : users[id] = new User(id, name, isItMe);
    }

    void ForgetLogin()
    {
        users.Clear();
        MySelf = null;
        LastJoinedRoom = null;
        nextLagPing = double.PositiveInfinity;
    }

    void Send(TypedObject message)
    {
        if (IsConnected)
            channel?.Send(message);
    }
}
