/*
 * Binds the shared game classes to HN, mostly as empty subclasses that only pass their constructor
 * arguments on. Layout_HN creates the components among them, while the few overrides settle when
 * the bonus is shown, what is muted, which round code is used and how right clicks act.
 */
namespace Quorvia.Client.Games.HN1;

// The shared classes as HN has them, with little or nothing changed.

public sealed class Constants_HN : GameTexts;

public sealed class AudioManager_HN : AudioManager
{
    protected override bool MutesWheelToo => true;
}

public sealed class InfoPanel_HN(InfoPanelParts parts) : InfoPanel(parts)
{
    protected override string RoundCode => "HN";
}

/// <summary>Every text books its own emptying, which also takes any text that has come since.</summary>
public sealed class InstructionPanel_HN(Text msgTxt) : InstructionPanel(msgTxt)
{
    const double ShownSeconds = 3;

    public override void ShowMsg(string msg)
    {
        base.ShowMsg(msg);
        // With texts at 0 and 2 seconds, the first one's call empties the panel at 3, so the
        // second stands for one second; its own call at 5 then finds nothing left unless a third
        // has come.
        After(ShownSeconds, HideMsg);
    }
}

public sealed class HistoryItem_HN(Text[] cells) : WinLoseHistoryItem(cells);

public sealed class ReportItem_HN(Text[] cells) : ReportItem(cells);

public sealed class BetChip_HN(int chipValue) : ChipButton(chipValue);

public sealed class BetChipController_HN(ChipRow row) : ChipSelector(row);

public sealed class BtnSpriteChange_HN(Image face, SeatFaces faces) : BtnSpriteChange(face, faces);

public sealed class Button_HN(string seat, BtnSpriteChange_HN face, ChipMarker marker) : CardSeat(seat, face, marker)
{
    /// <summary>
    /// Matches GroupBtn_HN, so a right click takes a chip back on single cards and on groups alike.
    /// </summary>
    protected override bool UndoesOnRightClick => true;
}

public sealed class Wheel_HN() : Wheel(SegmentAngle.Exact);

public sealed class InnerWheel_HN : WheelCentre;

public sealed class WheelController_HN(CardWheel wheel, Highlight_HN highlight) : CardWheelController(wheel, highlight)
{
    /// <summary>
    /// During the spin the bonus shows whatever its value. Afterwards and on reset it must be above
    /// 1, since a multiplier of 1 changes nothing.
    /// </summary>
    protected override bool ShowsBonusOnSpin => true;
    protected override bool ShowsBonusAfterSpin => game.bonusValue > 1;
    protected override bool ShowsBonusOnReset => game.bonusValue > 1;
}

public sealed class ScoreCard_HN(IReadOnlyList<ScoreSlot> slots, CardFace[] faces) : CardScoreCard(slots, faces);

public sealed class Windialog_HN : CardWinDialog;
