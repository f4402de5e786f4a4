/*
 * Binds the shared game classes to KVN, mostly unchanged, and holds the names and seat lists that
 * its layout and game have in common.
 */
namespace Quorvia.Client.Games.KVN;

// The shared classes as KVN has them, with little or nothing changed.

public sealed class Constants_KVN : GameTexts
{
    /// <summary>
    /// Layout_KVN registers the animations under these names and WheelController_KVN plays them by
    /// the same ones.
    /// </summary>
    public const string WheelFrame = "WheelFrame";
    public const string HubBeat = "HubBeat";

    /// <summary>
    /// Used twice: as the seats of a row from left to right, and as the seats that its button bets
    /// on.
    /// </summary>
    public static IReadOnlyList<string> EvenSeats { get; } = ["0", "2", "4", "6", "8"];
    public static IReadOnlyList<string> OddSeats { get; } = ["1", "3", "5", "7", "9"];
}

public sealed class AudioManager_KVN : AudioManager;

public sealed class InfoPanel_KVN(InfoPanelParts parts) : InfoPanel(parts)
{
    protected override string RoundCode => "KVN";
}

public sealed class BetChip_KVN(int chipValue) : ChipButton(chipValue);

public sealed class BetChipController_KVN(ChipRow row) : ChipSelector(row);

public sealed class Wheel_KVN() : Wheel(SegmentAngle.WholeDegrees);

public sealed class WheelCentre_KVN : WheelCentre;
