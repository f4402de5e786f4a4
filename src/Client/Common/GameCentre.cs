namespace Quorvia.Client;

/// <summary>The contract through which the shell drives the running game. Records handed over belong to the game.</summary>
public interface GameCentre
{
    /// <summary>The whole seconds left in the countdown.</summary>
    int gameTimeR { get; }

    void StopGame();

    /// <summary>Takes seconds off the countdown, not below 0, and redraws the timer unless told to hide that.</summary>
    void UpdateGameTimer(int v, bool hideTimer);

    void ClearGame();

    /// <summary>Called once, right after the game is placed, with the name of the joined room.</summary>
    void InitGame(string gameID);

    void UpdateInitResponse(Snapshot snapshot);

    void UpdateReconnectResponse(Snapshot snapshot);

    void UpdateLuckyResponse(Draw draw);

    void UpdateResetResponse(string roomID, int gameTime);

    void UpdateBetResponse(int bal, int betInplay);

    void UpdateStopBettingResponse();

    void UpdateClearResponse(int bal, int betInplay);

    void UpdateBettingResponse(TypedObject dt, int bal, int betInplay);

    void UpdateDoubleResponse(int bal, int betInplay, TypedArray seatsChipsDoubeArr);

    void UpdateTransferPointResponse(int transferP);

    void UpdateAdjustPointResponse(int transferP);
}
