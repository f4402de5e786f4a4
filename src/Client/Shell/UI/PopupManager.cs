namespace Quorvia.Client.Shell;

public sealed class PopupManager : Component
{
    const double MessageSeconds = 2;

    public enum PopupType { ALERT, MESSAGE }

    public required Node alertPopup { get; init; }
    public required Text alertTxt { get; init; }
    public required Button alertOk { get; init; }
    public required Node messagePopup { get; init; }
    public required Text messageTxt { get; init; }

    /// <summary>An alert stays until it is confirmed; a message goes by itself, and takes an open alert with it.</summary>
    public void ShowPopup(PopupType popupType, string message)
    {
        var (popup, text) = popupType == PopupType.ALERT ? (alertPopup, alertTxt) : (messagePopup, messageTxt);
        text.Value = message;
        popup.Shown = true;
        if (popupType == PopupType.MESSAGE)
            After(MessageSeconds, DisablePopups);
    }

    public void DisablePopups() => alertPopup.Shown = messagePopup.Shown = false;

    protected override void OnCreated() => alertOk.Clicked += DisablePopups;
}
