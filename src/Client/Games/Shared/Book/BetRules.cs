namespace Quorvia.Client.Games;

/// <summary>What a game tells its bet book. The caps are asked anew each time, because the server's limits can change.</summary>
/// <param name="PlacingCap">The most that a round may put on a seat, sent or not, by a chip, a group or a typed amount.</param>
/// <param name="DoublingCap">The most that a round may put on a seat, sent or not, by a double or a random bet.</param>
public sealed record BetRules(Func<string, int> PlacingCap, Func<string, int> DoublingCap)
{
    /// <summary>A seat that enters the book takes the place of the one removed last, instead of going to the end.</summary>
    public bool ReusesPlaces { get; init; }

    /// <summary>Seats that come after all the others in the book's order.</summary>
    public Func<string, bool> ComesLast { get; init; } = _ => false;
}
