using static Quorvia.Client.Games.RT1.ButtonConnecter;

namespace Quorvia.Client.Games.RT1;

/// <summary>A bet on several numbers, and its place on the board.</summary>
/// <param name="Caption">What an outside bet's box says. An inside bet has none: it is a hot spot on the lines.</param>
public sealed record GroupBet(Area Place, int[] Numbers, GroupBetType _groupBetTypes = GroupBetType.Connecter, string? Caption = null)
{
    public string Name => Caption is null ? string.Join('-', Numbers) : $"{_groupBetTypes}";
}
