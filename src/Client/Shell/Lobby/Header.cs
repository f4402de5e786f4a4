namespace Quorvia.Client.Shell;

/// <summary>The bar above the lobby and every game.</summary>
public sealed class Header : ShellComponent
{
    public enum LobbyState { LOBBY, IN_GAME }

    public required Button keyBtn { get; init; }
    public required Button closeBtn { get; init; }
    public required Text usernameTxt { get; init; }
    public required Text balLabelTxt { get; init; }
    public required Text balChipTxt { get; init; }
    public required Text amuseTxt { get; init; }

    public void UpdateBalance(int balance) => balChipTxt.Value = balance.ToString("F");

    public void UpdateUserName(string uName) => usernameTxt.Value = "Welcome, " + uName;

    /// <summary>The two looks differ only in whether the password can be changed.</summary>
    public void SwitchState(LobbyState state) => EnableKeyButton(state == LobbyState.LOBBY);

    public void EnablePasswordButton(bool enable) => EnableKeyButton(enable);

    public void EnableKeyButton(bool enable) => keyBtn.Interactable = enable;

    /// <summary>Asks the server to take the player out of the game room.</summary>
    public void CloseGame() => Server.SendCommand("close_game");

    protected override void OnCreated()
    {
        keyBtn.Clicked += () => UI.EnablePanel(PanelType.Password, true);
        closeBtn.Clicked += () => UI.EnablePanel(PanelType.EXIT, true);
    }
}
