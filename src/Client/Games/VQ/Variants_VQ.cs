namespace Quorvia.Client.Games.VQ1;

// The shared classes as VQ has them, with little or nothing changed.

public sealed class Constants_VQ : GameTexts
{
    public const string RandomBetShort = NOT_ENOUGH_POINTS + " OR CONTACT ADMINISTATOR";
}

public sealed class AudioManager_VQ : AudioManager
{
    protected override bool MutesWheelToo => true;
}

public sealed class InfoPanel_VQ(InfoPanelParts parts, string gameIDMark) : InfoPanel(parts)
{
    protected override string RoundCode => gameIDMark;
    protected override bool LogsReportUrl => false;
}

public sealed class InstructionPanel_VQ(Text msgTxt) : InstructionPanel(msgTxt);

public sealed class HistoryItem_VQ(Text[] cells) : WinLoseHistoryItem(cells);

public sealed class BetChip_VQ(int chipValue) : ChipButton(chipValue);

public sealed class BetChipController_VQ(ChipRow row) : ChipSelector(row);

/// <summary>Each seat is checked by itself, so a group can be placed in part. No record of the group is kept.</summary>
public sealed class GroupBtnVQ(string[] childButtonNames) : GroupButton
{
    public override IReadOnlyList<string> Seats => childButtonNames;

    protected override bool UndoesOnRightClick => true;

    protected override void Place()
    {
        foreach (var seat in Seats)
            game.SendBetRequest(seat, OnError);
    }
}

public sealed class Wheel_VQ() : Wheel(SegmentAngle.Exact);

public sealed class InnerWheel_VQ : WheelCentre;

/// <summary>The diamonds are children of the frame, so showing the frame plays their animation too.</summary>
public sealed class Highlight_VQ(Node frame) : CardHighlight(Blinking(frame, "FrameAnim"));

public sealed class WheelController_VQ(CardWheel wheel, Highlight_VQ highlight) : CardWheelController(wheel, highlight)
{
    protected override bool PicksBonusPicture => true;
    protected override bool ShowsBonusOnSpin => true;
    protected override bool ShowsBonusAfterSpin => game.bonusValue > 1;
}

public sealed class ScoreCard_VQ(IReadOnlyList<ScoreSlot> slots, CardFace[] faces) : CardScoreCard(slots, faces);

public sealed class Windialog_VQ : CardWinDialog;
