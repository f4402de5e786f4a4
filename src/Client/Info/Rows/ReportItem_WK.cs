namespace Quorvia.Client.Info;

/// <summary>It stands here, beside the panel, because VQ uses it too.</summary>
public sealed class ReportItem_WK(Text[] cells) : ReportItem(cells);
