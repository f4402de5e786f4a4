/*
 * Gives the shared classes types of this game's own, most of them without a body.
 */
namespace Quorvia.Client.Games.QZ;

// The shared classes as QZ has them, with little or nothing changed.

public sealed class Constants_QZ : GameTexts
{
    /// <summary>
    /// Links the animation made in Layout_QZ to the call in GameQZ that plays it, so both must use
    /// this constant.
    /// </summary>
    public const string StatusBlinker = "StatusBlinker";
}

public sealed class AudioManager_QZ : AudioManager
{
    /// <summary>
    /// Only the wheel's stop has its own clip; other cues fall through to the base.
    /// </summary>
    protected override string? ClipFor(Music cue) => cue == Music.WHEEL_STOP ? "wheel2Stop" : base.ClipFor(cue);
}

public sealed class InfoPanel_QZ(InfoPanelParts parts) : InfoPanel(parts)
{
    protected override string RoundCode => "QZ";
}

public sealed class BetChip_QZ(int chipValue) : ChipButton(chipValue);

public sealed class BetChipController_QZ(ChipRow row) : ChipSelector(row);

public sealed class RandomButton_QZ(int section, int totalButtons) : RandomButton(section, totalButtons);

public sealed class Wheel_QZ() : Wheel(SegmentAngle.WholeDegrees);

public sealed class WheelCentre_QZ : WheelCentre;
