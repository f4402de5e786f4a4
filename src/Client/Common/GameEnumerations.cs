/*
 * Names the states, buttons, sounds and outcomes of the client's games as plain enums.
 */
namespace Quorvia.Client.GameUtil;

/// <summary>
/// INITIATED comes first and so is the default; PlayingApp.Join waits until a game has left it.
/// </summary>
public enum GameState { INITIATED, COUNTDOWN, WAITING_TO_END_TIME, SPINNING, SHOWING_RESULT, STOP_BETTING, STOP_COUNTDOWN }

public enum ButtonType { CLEAR, REPEAT, DOUBLE, INFO, ODD, EVEN, TRIPLE, REMOVE, BET }

public enum Music
{
    WHEEL_STOP, PLACE_BETS, WHEEL_SPIN, FINAL_CHANCE, WIN, COIN_ANIMATION, NO_MORE_BET,
    CHIPS, BUTTON, UNDO, INFO_BTN, BLACK, RED, GREEN, NO_WIN,
}

public enum TimeFormat { SEC, MIN_SEC }

/// <summary>How many of its picks a random bet could afford.</summary>
public enum RandomBet { FULL, PARTIAL, NONE }

public enum GameSpinState { SESSION, SPINNING }
