namespace Quorvia.Client.Games.YX_AB;

/// <summary>The tiles beside the wheel that name each ring's digit as it stops, and the frame that follows the inner one.</summary>
public sealed class Highlight_YX_AB(Text outerHightlight, Text innerHightlight, Node highlightFrame)
{
    public void ResetResult()
    {
        Mark(outerHightlight, "");
        Mark(innerHightlight, "");
        highlightFrame.Shown = false;
    }

    public void ShowResult(int wheelIndex, string digit)
    {
        var isInner = wheelIndex == 1;
        Mark(isInner ? innerHightlight : outerHightlight, digit);
        highlightFrame.Shown |= isInner;
    }

    static void Mark(Text mark, string digit) => (mark.Value, mark.Node.Parent!.Shown) = (digit, digit.Length > 0);
}
