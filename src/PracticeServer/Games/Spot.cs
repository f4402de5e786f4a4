namespace Quorvia.PracticeServer;

/// <summary>The subtotal of "lucky" that a win counts toward.</summary>
enum Section { Single, Double, Triple, Andar, Bahar }

/// <summary>A place on a board that takes a stake: one seat, or a roulette group whose seat lists its numbers.</summary>
sealed class Spot(string seat, int pays, IEnumerable<string> winningResults, Section section = Section.Single, string group = "")
{
    public string Seat => seat;
    public string Group => group;
    public int Pays => pays;
    public Section Section => section;
    public IReadOnlySet<string> WinningResults { get; } = winningResults.ToHashSet();

    public long Prize(int chips, Draw draw) => WinningResults.Contains(draw.Result) ? (long)chips * pays * draw.Multiplier : 0;
}
