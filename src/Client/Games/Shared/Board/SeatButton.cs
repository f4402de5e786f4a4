namespace Quorvia.Client.Games;

/// <summary>A seat of the board: passes presses on to the game, and shows what the book holds.</summary>
public abstract class SeatButton(string seatId) : GamePart<Game>
{
    public string seat => seatId;

    /// <summary>The stake that is shown.</summary>
    public int betButtonValue { get; private set; }

    public IReadOnlyList<Increment> betHistory => game.Book.HistoryOf(seat);

    protected virtual bool UndoesOnRightClick => false;

    public void ValueUpdates(int amount)
    {
        betButtonValue = amount;
        UpdateState(amount);
    }

    public void Clear() => ValueUpdates(0);

    public virtual void ButtonClick()
    {
        if (game.removeMode)
        {
            Undo();
            return;
        }

        game.SendBetRequest(seat, OnError);
        game.PlayMusic(Music.BUTTON);
    }

    public virtual void Undo()
    {
        if (betHistory.Count == 0 || game.Book.WasSent)
            return;

        game.PlayMusic(Music.UNDO);
        game.SendClearSingleBetRequest(seat);
    }

    protected virtual void OnError(Exception failure) => game.UpdateStatusMsg(GameTexts.For(failure));

    /// <summary>Gives the seat its look; 0 is the plain look, which also removes any mark of a win.</summary>
    protected abstract void UpdateState(int amount);

    protected override void OnCreated()
    {
        OwnButton.Clicked += ButtonClick;
        if (UndoesOnRightClick)
            OwnButton.RightClicked += Undo;
    }
}
