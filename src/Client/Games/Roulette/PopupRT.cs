namespace Quorvia.Client.Games.RT1;

/// <summary>The game's own message, on a panel that grows into view and shrinks away.</summary>
public sealed class PopupRT(Node popUp, Text message, Button closeBtn) : Component
{
    const double ScaleSeconds = 0.5;

    public Text msgTxt => message;

    public void EnablePopup(string data)
    {
        popUp.CancelTweens();
        (Node.Shown, msgTxt.Value, popUp.Scale) = (true, data, 0);
        popUp.ScaleTo(1, ScaleSeconds).Eased(Easing.OutCubic);
    }

    public void ClosePopup()
    {
        popUp.CancelTweens();
        popUp.ScaleTo(0, ScaleSeconds).Then(() => Node.Shown = false);
    }

    protected override void OnCreated() => closeBtn.Clicked += ClosePopup;
}
