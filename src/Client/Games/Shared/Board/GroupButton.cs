namespace Quorvia.Client.Games;

/// <summary>A button that puts one chip on each of several seats.</summary>
public abstract class GroupButton : GamePart<Game>
{
    public abstract IReadOnlyList<string> Seats { get; }

    protected virtual bool UndoesOnRightClick => false;

    public void BtnClick()
    {
        if (game.removeMode)
        {
            Undo();
            return;
        }

        game.PlayMusic(Music.BUTTON);
        Place();
    }

    public void Undo()
    {
        game.PlayMusic(Music.UNDO);
        TakeBack();
    }

    protected virtual void Place() => game.SendBetArrayRequest(Seats, this, OnError);

    /// <summary>Takes back each seat's newest increment, whichever operation made it.</summary>
    protected virtual void TakeBack() => game.SendUndoGroupBetRequest(Seats);

    protected void OnError(Exception failure) => game.UpdateStatusMsg(GameTexts.For(failure));

    protected override void OnCreated()
    {
        OwnButton.Clicked += BtnClick;
        if (UndoesOnRightClick)
            OwnButton.RightClicked += Undo;
    }
}
