using System.Globalization;

namespace Quorvia.Client.Shell;

/// <summary>Reacts to the session's events, and keeps what the games and info panels share for the whole run.</summary>
public sealed class GameController(ClientSettings settings) : ShellComponent
{
    const int LagLimitMilliseconds = 6000;

    /// <summary>Raised by <see cref="OverwriteBalance"/>, for the running game to take off what the server had not seen.</summary>
    /// <remarks>
    /// It passes the balance that was replaced, and whether the figure is a draw's, which may hold a win that the wheel has yet
    /// to show.
    /// </remarks>
    public event Action<int, bool>? BalanceOverwritten;

    /// <summary>Raised when a "bet" request is taken, before the balance of that answer is.</summary>
    public event Action? BetAnswered;

    /// <summary>Raised when the server refuses a "bet" request, and so holds none of its stakes.</summary>
    public event Action? BetRefused;

    /// <summary>The one balance: the server's figures overwrite it, and the bet book debits and credits it at once.</summary>
    public int playerBalance { get; set; }

    /// <summary>The power-spin flag of the last draw.</summary>
    public bool playerBonus { get; set; }

    /// <summary>The lag check has run in this round. Every game clears it when its round resets.</summary>
    public bool lagProcessed { get; set; }

    public string userName { get; private set; } = "";
    public IReadOnlyList<string> assginedGames { get; private set; } = [];
    public List<GameHistory> gameHistory { get; } = [];
    public string domainURL => settings.OnWebHost("/QO/");
    public string baseURL => domainURL + "QO_API/api/";
    public ClientSettings Settings => settings;

    ResponseDispatcher Dispatcher => field ??= new(this, Server, UI, Host.Log);

    public static GameController Instance(Stage stage) => stage.Single<GameController>();

    /// <summary>The lag stop leaves the dispatcher listening, so this never adds it a second time.</summary>
    public void AddListener()
    {
        RemoveListener();
        Server.onExtensionResponse += OnExtensionResponse;
    }

    public void RemoveListener() => Server.onExtensionResponse -= OnExtensionResponse;

    public void OnExtensionResponse(string cmd, TypedObject dt) => Dispatcher.Dispatch(cmd, dt);

    public void NoteBetAnswered() => BetAnswered?.Invoke();

    public void NoteBetRefused() => BetRefused?.Invoke();

    /// <summary>The one way in for the server's figure. It returns the balance with the game's own stakes taken off again.</summary>
    public int OverwriteBalance(int figure, bool ofDraw = false)
    {
        var replaced = playerBalance;
        playerBalance = figure;
        BalanceOverwritten?.Invoke(replaced, ofDraw);
        return playerBalance;
    }

    public void SendSpawnRequest() => Server.SendCommand("spawnMe");

    public void SendReconnectRequest(string cmd)
    {
        if (!Server.IsConnected || UI.lobbyState != LobbyState.IN_GAME)
            return;

        Log("GC: SendReconnectRequest : " + cmd);
        Server.SendExtensionRequest(cmd, new TypedObject().WithCommand("reconnect"));
    }

    public void Disconnect()
    {
        Log("player ------------ Disconnect");
        RemoveListener();
        Server.CloseConnection();
    }

    /// <summary>Clears and stops the game and ends the keep-alive.</summary>
    internal void EndGame()
    {
        UI.ClearGame();
        UI.StopGame();
        Server.CancelDelayedCalls();
    }

    protected override void OnStarted()
    {
        Server.onPingPong += OnPingPong;
        Server.onConnection += OnConnection;
        Server.onUDPInitSuccess += OnUDPInitSuccess;
        Server.onUserDataReceived += OnLobbyDataRecieved;
        Server.onRoomJoined += OnRoomJoined;
        Server.onConnectionLost += OnConnectionLost;
        Server.onLogout += OnLogout;
        Server.onUserLeaveRoom += OnUserLeaveRoom;
        Reconnect();
    }

    void Reconnect()
    {
        UI.EnableLoginUI(false);
        Server.Reconnect();
    }

    void OnConnection(bool connected)
    {
        UI.EnablePanel(PanelType.RetryConnection, false);
        UI.EnablePanel(PanelType.NetworkError, !connected);
        if (!connected)
            return;

        if (Server.IsSlowInternetConnectivity)
            ShowAlert(Constants.SLOW_CONNECTION);
        UI.EnableLoginUI(true);
    }

    void OnLobbyDataRecieved(string username, string balance, string rooms)
    {
        assginedGames = rooms.Split(',');
        userName = username;
        UI.UpdateUserName(username.ToUpperInvariant());

        // Like a damaged response, a damaged balance is logged and passed over, and what was taken before it stays.
        var figure = 0;
        if (balance.Length > 0 && !int.TryParse(balance, NumberStyles.Integer, CultureInfo.InvariantCulture, out figure))
        {
            LogError("User variables passed over from \"balance\" on: it is not a whole number");
            return;
        }

        OverwriteBalance(figure);

        // In a game the header follows the table.
        if (UI.lobbyState != LobbyState.IN_GAME)
            UI.UpdateBalance(playerBalance);
    }

    void OnUDPInitSuccess() => UI.lobbyPanel.OnLobbyJoined();

    void OnRoomJoined(string roomName)
    {
        if (GameCatalog.All.FirstOrDefault(game => game.Room == roomName) is { } joined)
            UI.SwitchGame(joined.Type, roomName);
    }

    void OnPingPong(int lagValue)
    {
        // A game that was left stays bound, with the seconds that it had left.
        if (UI.lobbyState != LobbyState.IN_GAME || UI.gameTimeR < 1 || lagProcessed)
            return;

        if (lagValue < LagLimitMilliseconds)
        {
            UI.UpdateGameTimer(lagValue / 1000, hideTimer: true);
        }
        else
        {
            EndGame();
            UI.ChangeState(LobbyState.NETWORK_ERROR);
            Log("Lag greater than 5 secs");
        }

        lagProcessed = true;
    }

    void OnLogout()
    {
        UI.StopGame();
        UI.ClearGame();
        Server.CancelDelayedCalls();
        RemoveListener();
        UI.ChangeState(LobbyState.STOPPED);
    }

    void OnUserLeaveRoom()
    {
        EndGame();
        RemoveListener();
        UI.UpdateBalance(playerBalance);
        UI.ChangeState(LobbyState.LOBBY);
    }

    void OnConnectionLost(string message)
    {
        EndGame();
        RemoveListener();
        UI.ChangeState(LobbyState.RECONNECTING);
        UI.EnableLoginUI(true);
        Server.Reconnect();
    }
}
