namespace Quorvia.Client.Shell;

public sealed class ExitPopup(Text question, Button exitBtn, Button stayBtn) : ShellComponent, IFrameListener
{
    /// <summary>The game can end while the popup is open, and the question must tell what its button will do.</summary>
    public void OnFrame() => question.Value = UI.lobbyState == LobbyState.IN_GAME
        ? "Leave this game and return to the lobby?"
        : $"Do you want to quit {AppInfo.ProductName}?";

    protected override void OnCreated()
    {
        exitBtn.Clicked += UI.CloseGame;
        exitBtn.Clicked += Hide;
        stayBtn.Clicked += Hide;
    }

    void Hide() => Node.Shown = false;
}
