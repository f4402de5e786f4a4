namespace Quorvia.Client.Games.QZ;

/// <summary>The digits beside the wheel, which fill in as the rings stop, and the frames that follow the last one.</summary>
/// <param name="digits">For the outer, the middle and the inner ring.</param>
public sealed class Highlight_QZ(Text[] digits, Node highlightObj, Node highlightFrame, Node highlightFrameBG)
{
    public void ResetResult()
    {
        foreach (var digit in digits)
            digit.Value = "";
        ShowFrames(false);
    }

    public void ShowResult(int ring, string digit)
    {
        digits[ring].Value = digit;
        if (ring == digits.Length - 1)
            ShowFrames(true);
    }

    void ShowFrames(bool shown) => highlightObj.Shown = highlightFrame.Shown = highlightFrameBG.Shown = shown;
}
