/*
 * Plain enums naming the shell's states and panels, the game types and the two input devices,
 * numbered from zero in the order written.
 */
namespace Quorvia.Client.Corvane;

public enum LobbyState { LOBBY, LOGIN, SIGN_UP, UPDATE_PANEL, NETWORK_ERROR, RECONNECTING, LOADING, IN_GAME, STOPPED }

public enum PanelType { Login, Lobby, Loader, RetryConnection, NetworkError, Update, Bulletin, Password, EXIT }

public enum GameType { QZ1, KVN1, WK1, HN1, VQ1, YX_AB1, QZ2, RT1 }

public enum InputType { MOUSE, KEYBOARD }
