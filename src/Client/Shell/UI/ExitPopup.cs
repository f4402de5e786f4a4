namespace Quorvia.Client.Shell;

public sealed class ExitPopup(Text question, Button exitBtn, Button stayBtn) : ShellComponent
{
    protected override void OnCreated()
    {
        exitBtn.Clicked += UI.CloseGame;
        exitBtn.Clicked += Hide;
        stayBtn.Clicked += Hide;
    }

    protected override void OnEnabled() => question.Value = UI.lobbyState == LobbyState.IN_GAME
        ? "Leave this game and return to the lobby?"
        : $"Do you want to quit {AppInfo.ProductName}?";

    void Hide() => Node.Shown = false;
}
