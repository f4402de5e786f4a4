namespace Quorvia.Client.Games;

/// <summary>The texts and buttons that stand in the same places in every game.</summary>
public sealed class TableParts
{
    public required TableTemplate Template { get; init; }
    public required Text balanceTxt { get; init; }
    public required Text inplayTxt { get; init; }
    public required Text winTxt { get; init; }
    public required Text winLabelTxt { get; init; }
    public required Text roomIDTxt { get; init; }
    public required Text statusMsgTxt { get; init; }
    public required Text timerTxt { get; init; }

    /// <summary>The timer's ring, which fills as the time runs out, and the face behind it.</summary>
    public required Image timerBg { get; init; }
    public required Image timerFace { get; init; }

    /// <summary>Shown while the board takes no presses.</summary>
    public required Node buttonBlocker { get; init; }

    public Dictionary<ButtonType, Button> Buttons { get; } = [];

    public Button clearBtn => Buttons[ButtonType.CLEAR];
    public Button repeatBtn => Buttons[ButtonType.REPEAT];
    public Button doubleBtn => Buttons[ButtonType.DOUBLE];
    public Button infoBtn => Buttons[ButtonType.INFO];
}
