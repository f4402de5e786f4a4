/*
 * Gives KVN its own history and report row types, with nothing added to their bases.
 */
namespace Quorvia.Client.Info;

public sealed class HistoryItem_KVN(Text[] cells) : HistoryItem(cells);

public sealed class ReportObj_KVN(Text[] cells) : ReportItem(cells);
