namespace Quorvia.Client;

/// <summary>One past draw: its result, its power-spin multiplier and its time, as the server writes them.</summary>
public sealed record SpinHistory(string luckyNo, int bonusSpin, string drawTime);

/// <summary>The player's wins of one draw, by kind of bet.</summary>
public sealed record TotalWinAmount(int singleWin = 0, int doubleWin = 0, int tripleWin = 0, int andarWin = 0, int baharWin = 0);

/// <summary>The running round, as "init" and "reconnect" tell it.</summary>
public sealed record Snapshot(
    int balance,
    int inplay,
    string roomID,
    int gameTime,
    string rules,
    int singleBetLimit,
    int doubleBetLimit,
    int tripleBetLimit,
    bool powerSpinMode,
    int powerSpinValue,
    List<SpinHistory> spinHistory,
    bool gameStarted);

/// <summary>The result of a round, as "lucky" tells it.</summary>
public sealed record Draw(
    string luckyNumber,
    bool hasWin,
    int winAmount,
    TotalWinAmount TWA,
    List<SpinHistory> spinHistory,
    int bal,
    string gID,
    bool powerSpinM,
    int powerSpinV);
