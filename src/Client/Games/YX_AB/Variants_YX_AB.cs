namespace Quorvia.Client.Games.YX_AB;

// The shared classes as YX_AB has them, with little or nothing changed.

public sealed class Constants_YX_AB : GameTexts
{
    public const string GOOD_LUCK_NEXT = "Good luck next time";
}

public sealed class AudioManager_YX_AB : AudioManager
{
    protected override string? ClipFor(Music cue) => cue == Music.INFO_BTN ? "infoBtn" : base.ClipFor(cue);
}

public sealed class BetChip_YX_AB(int chipValue) : ChipButton(chipValue);

/// <summary>A halo would stay hidden after remove mode, so the template marks the selected chip by its size.</summary>
public sealed class BetChipController_YX_AB(ChipRow row) : ChipSelector(row)
{
    protected override bool ShowsHighlightAgain => false;
}

public sealed class GroupBtn_YX_AB(bool rowBtn, int digit) : GroupButton
{
    public override IReadOnlyList<string> Seats { get; } = NumberGrid.Line(rowBtn, digit);
}

public sealed class RandomButton_YX_AB(int totalButtons) : RandomButton((int)Button_YX_AB.ButtonSection.DOUBLE, totalButtons);

public sealed class Wheel_YX_AB() : Wheel(SegmentAngle.WholeDegrees);

public sealed class WheelCentre_YX_AB : WheelCentre
{
    public override void OnAnimComplete()
    {
        base.OnAnimComplete();
        if (InParents<WheelController_YX_AB>() is { prevBonusSpin: true } wheels)
            wheels.PowerSpinParticle();
    }
}

/// <summary>The table carries none: it would cover the seats on which the wins are written.</summary>
public sealed class Windialog_YX_AB : WinDialog;

public sealed class HistoryItem_YX_AB(Text[] cells) : EndPointHistoryItem(cells);

public sealed class ReportItem_YX_AB(Text[] cells) : ReportItem(cells);

public sealed class PaySlipItem_YX_AB(Text[] cells) : PaySlipItem(cells);
