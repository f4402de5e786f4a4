namespace Quorvia.Client.Games;

public static class CardRules
{
    /// <summary>The most that chips, group bets and typed amounts may bring a card to, whatever the server's limits are.</summary>
    public const int SeatCap = 10_000;
}
