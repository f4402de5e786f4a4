namespace Quorvia.Client.Info;

/// <summary>What a game puts into its info panel.</summary>
public sealed class InfoContent
{
    public const string DoubleAndRepeatRule = "DOUBLE doubles your stakes, and REPEAT places those of your last round again.";
    public const string StripNote = "The strip above the table shows the last ten results with their times, the latest on the left.";

    public required Func<Text[], HistoryItem> HistoryRow { get; init; }

    /// <summary>The heading of the history's fifth column; null for four columns.</summary>
    public required string? FifthHeading { get; init; }

    public required Func<Text[], ReportItem> ReportRow { get; init; }

    /// <summary>The points of the RULES page, in a sentence or two each.</summary>
    public required string[] Rules { get; init; }

    /// <summary>A further point for keyboard mode; null where that mode changes nothing.</summary>
    public string? KeyboardRule { get; init; }

    /// <summary>The last point, in the rooms that have power spins.</summary>
    public string PowerSpinRule { get; init; } = "A power spin multiplies every win of its round by the figure in the middle of the wheel.";

    public required PayLine[] PayLines { get; init; }

    /// <summary>Draws a sample result, for the RESULT page, into a node of <see cref="InfoLayout.SampleArea"/>'s size.</summary>
    public required Action<Node> DrawSampleResult { get; init; }

    /// <summary>How to read that result, in a sentence or two each.</summary>
    public required string[] ResultNotes { get; init; }

    /// <summary>Null in the games that have no PAYSLIP page.</summary>
    public SampleSlip? PaySlip { get; init; }

    /// <param name="Pays">What one chip returns, from the <see cref="PayTable"/>.</param>
    public sealed record PayLine(string Bet, string WinsWhen, int Pays);

    /// <param name="Lines">Each seat with its stake and what a chip on it returns for the result, 0 when it loses.</param>
    public sealed record SampleSlip(string Result, (string Seat, int Bet, int Pays)[] Lines, Func<Text[], PaySlipItem> Row);
}
