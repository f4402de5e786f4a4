/*
 * Holds the status wording shared by the games, and picks the text that BettingTable shows, as
 * status and as alert, when a bet is refused.
 */
namespace Quorvia.Client.Games;

/// <summary>The status texts that the games have in common.</summary>
public abstract class GameTexts
{
    public const string PLACE_YOUR_CHIPS = "Place your chips";
    public const string NO_MORE_PLAY = "No More Play";
    public const string NOT_ENOUGH_POINTS = "NOT ENOUGH POINTS AND TOP UP YOUR ACCOUNT";
    public const string MAX_LIMIT_REACHED = "Maximum bet limit reached";
    public const string BET_ACCEPTED = "Your bet have been accepted";
    public const string BET_NOT_ACCEPTED = "Your bet have not been accepted";
    public const string YOU_WIN = "YOU WIN";
    public const string LAST_CHANCE = "LAST CHANCE";
    public const string INSUFFICIENT_BALANCE = "Insufficient Balance..\nContact admin.";

    /// <summary>
    /// Everything but a limit failure yields the points text, so callers should pass only bet
    /// refusals, as BettingTable does by catching just those exception types.
    /// </summary>
    public static string For(Exception betFailure) => betFailure is MaxLimitReachedException ? MAX_LIMIT_REACHED : NOT_ENOUGH_POINTS;
}
