namespace Quorvia.Client.Shell;

/// <summary>A component of the lobby scene, with the shell's single objects at hand.</summary>
public abstract class ShellComponent : Component
{
    protected ServerConnect Server => field ??= ServerConnect.Instance(Stage);
    protected GameController Controller => field ??= GameController.Instance(Stage);
    protected UIManager UI => field ??= UIManager.Instance(Stage);

    protected void ShowAlert(string text) => UI.ShowPopup(PopupManager.PopupType.ALERT, text);
}
