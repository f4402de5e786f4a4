namespace Quorvia.Client.Info;

// The rows of QZ stand here, beside the panel, because roulette uses them too.

public sealed class HistoryItem_QZ(Text[] cells) : EndPointHistoryItem(cells);

public sealed class ReportItem_QZ(Text[] cells) : ReportItem(cells);

public sealed class PaySlipItem_QZ(Text[] cells) : PaySlipItem(cells);
