namespace Quorvia.Client.Games.KVN;

/// <summary>The frame around the winning segment, from the end of one spin to the start of the next.</summary>
public sealed class Highlight_KVN(Node highlightFrame)
{
    public void ResetResult() => highlightFrame.Shown = false;

    public void ShowResult() => highlightFrame.Shown = true;
}
