namespace Quorvia.Protocol;

/// <summary>A room of the zone: a game's table, or the lobby.</summary>
public sealed record Room(string Name, bool IsGame);
