namespace Quorvia.Client.GameUtil;

/// <summary>The balance does not cover the bet.</summary>
public sealed class NotEnoughCoinsException : Exception;

/// <summary>The bet would take a seat above its limit.</summary>
public sealed class MaxLimitReachedException : Exception;
