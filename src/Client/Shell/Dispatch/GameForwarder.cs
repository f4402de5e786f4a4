/*
 * Stands between the server's responses and the bound game, and keeps the header's balance and
 * name up to date. Calls that go through BoundGame need a game and throw without one; those that
 * use iGame directly do nothing in that case. When the call comes from ResponseDispatcher, its
 * catch logs the exception and ends that response only.
 */
namespace Quorvia.Client.Shell;

/// <summary>The side of the UI manager that passes the round on to the bound game.</summary>
public abstract class GameForwarder : ShellComponent
{
    /// <summary>The bound game; none while the next one is loading.</summary>
    public GameCentre? iGame { get; protected set; }

    public required Header header { get; init; }

    /// <summary>
    /// With no game this is 0, which also makes GameController skip its lag check, as that needs at
    /// least 1.
    /// </summary>
    public int gameTimeR => iGame?.gameTimeR ?? 0;

    GameCentre BoundGame => iGame ?? throw new InvalidOperationException("No game is bound.");

    public void UpdateBalance(int balance) => header.UpdateBalance(balance);

    public void UpdateUserName(string uName) => header.UpdateUserName(uName);

    public void UpdateInitResponse(string uName, Snapshot snapshot)
    {
        // The header comes first, so it shows the new balance and name even if the next line
        // throws for want of a game.
        ShowPlayer(uName, snapshot.balance);
        BoundGame.UpdateInitResponse(snapshot);
    }

    public void UpdateReconnectResponse(string uName, Snapshot snapshot)
    {
        ShowPlayer(uName, snapshot.balance);
        BoundGame.UpdateReconnectResponse(snapshot);
    }

    public void UpdateLuckyResponse(Draw draw) => BoundGame.UpdateLuckyResponse(draw);

    public void UpdateResetResponse(string roomID, int gameTime) => BoundGame.UpdateResetResponse(roomID, gameTime);

    public void UpdateBettingResponse(TypedObject dt, int bal, int betInplay) => BoundGame.UpdateBettingResponse(dt, bal, betInplay);

    public void UpdateDoubleResponse(int bal, int betInplay, TypedArray seats) => BoundGame.UpdateDoubleResponse(bal, betInplay, seats);

    public void UpdateClearResponse(int bal, int betInplay) => BoundGame.UpdateClearResponse(bal, betInplay);

    public void UpdateTransferPointsResponse(int points) => BoundGame.UpdateTransferPointResponse(points);

    public void UpdateAdjustPointsResponse(int points) => BoundGame.UpdateAdjustPointResponse(points);

    /// <summary>
    /// An answer that finds no game is dropped quietly, but ResponseDispatcher has already taken
    /// its balance.
    /// </summary>
    public void UpdateBetResponse(int bal, int betInplay) => iGame?.UpdateBetResponse(bal, betInplay);

    public void UpdateStopBettingResponse() => iGame?.UpdateStopBettingResponse();

    public void InitGame(string gameID) => iGame?.InitGame(gameID);

    public void ClearGame() => iGame?.ClearGame();

    public void StopGame() => iGame?.StopGame();

    public void UpdateGameTimer(int v, bool hideTimer) => iGame?.UpdateGameTimer(v, hideTimer);

    void ShowPlayer(string uName, int balance)
    {
        UpdateBalance(balance);
        UpdateUserName(uName.ToUpperInvariant());
        // Only a balance of zero or less touches the button; a positive one leaves it as it was.
        if (balance <= 0)
            header.EnablePasswordButton(false);
    }
}
