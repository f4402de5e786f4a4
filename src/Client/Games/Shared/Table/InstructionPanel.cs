namespace Quorvia.Client.Games;

/// <summary>The status line of a game that closes on its timer.</summary>
public abstract class InstructionPanel(Text msgTxt) : Component
{
    public virtual void ShowMsg(string msg) => msgTxt.Value = msg;

    protected void HideMsg() => msgTxt.Value = "";
}
