namespace Quorvia.Rig;

/// <summary>What a test needs to know to play in any room.</summary>
/// <param name="Winning">A result that <paramref name="FirstSeat"/> wins with, returning <paramref name="Pays"/> a chip.</param>
/// <param name="Losing">A result that neither seat wins with.</param>
public sealed record RoomGuide(string Room, string FirstSeat, string SecondSeat, string Winning, string Losing, int Pays)
{
    public static IReadOnlyList<RoomGuide> All { get; } =
    [
        new("QZ1", "7", "3", "307", "120", PayTable.QZSingle) { BoardOpener = "Open SINGLE" },
        new("QZ2", "07", "33", "307", "120", PayTable.QZDouble) { BoardOpener = "Open DOUBLE" },
        new("WK1", "21", "03", "21", "12", PayTable.WK),
        new("HN1", "32", "10", "32", "23", PayTable.HN),
        new("VQ1", "011", "25", "011", "01", PayTable.VQ),
        new("RT1", "17", "5", "17", "20", PayTable.Roulette(1)),
        new("AB1", "A7", "55", "37", "12", PayTable.Andar),
        new("KVN1", "7", "3", "7", "0", PayTable.KVN),
    ];

    /// <summary>The button that brings the seats into view, where they are not in view by themselves.</summary>
    public string? BoardOpener { get; init; }

    public static RoomGuide Of(string room) => All.Single(guide => guide.Room == room);
}
