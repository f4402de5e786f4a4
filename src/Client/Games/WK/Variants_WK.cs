namespace Quorvia.Client.Games.WK;

// The shared classes as WK has them, with little or nothing changed.

public sealed class Constants_WK : GameTexts;

public sealed class AudioManager_WK : AudioManager;

public sealed class InfoPanel_WK(InfoPanelParts parts) : InfoPanel(parts)
{
    protected override string RoundCode => "WK";
}

public sealed class HistoryItem_WK(Text[] cells) : WinLoseHistoryItem(cells);

public sealed class BetChip_WK(int chipValue) : ChipButton(chipValue);

public sealed class BetChipController_WK(ChipRow row) : ChipSelector(row);

public sealed class GroupBtn_WK(string[] seats, ChipMarker marker) : CardGroup(seats, marker);

public sealed class Wheel_WK() : Wheel(SegmentAngle.WholeDegrees);

public sealed class WheelCentre_WK : WheelCentre;

public sealed class Highlight_WK(Node frame) : CardHighlight(frame);

public sealed class WheelController_WK(CardWheel wheel, Highlight_WK highlight) : CardWheelController(wheel, highlight);

public sealed class ScoreCard_WK(IReadOnlyList<ScoreSlot> slots, CardFace[] faces) : CardScoreCard(slots, faces);

/// <summary>The table has none: a win shows on the wheel panel instead.</summary>
public sealed class Windialog_WK : CardWinDialog;
