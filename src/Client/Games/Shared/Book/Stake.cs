namespace Quorvia.Client.Games;

/// <summary>What lies on one seat.</summary>
public readonly record struct Stake(string Seat, int Amount);

/// <summary>One rise of a stake, always above 0, with the group that placed it if one did. An undo takes one back.</summary>
public readonly record struct Increment(int Amount, object? Group = null);
