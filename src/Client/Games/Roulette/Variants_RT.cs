/*
 * Supplies the few values that the shared info panel, chip selector and win dialog take from
 * overridden properties, and passes constructor arguments on to the bases, where the behaviour
 * stays.
 */
namespace Quorvia.Client.Games.RT1;

// The shared classes as roulette has them, with little or nothing changed.

public sealed class Constants_RT1 : GameTexts
{
    public const string TopUp = "Insufficient balance, Please topup your account.";
}

public sealed class InfoPanelRT1(InfoPanelParts parts) : InfoPanel(parts)
{
    protected override string RoundCode => "RT";
    protected override bool LogsReportUrl => false;
}

public sealed class HoverButton(int chips) : ChipButton(chips);

public sealed class ChipSelector_RT(ChipRow row) : ChipSelector(row)
{
    /// <summary>
    /// The same row object that the base receives.
    /// </summary>
    public ChipRow Row { get; } = row;

    protected override bool PlaysCue => false;
}

public sealed class WindialogR : WinDialog
{
    protected override double ShownSeconds => 3;
}
