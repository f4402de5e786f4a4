namespace Quorvia.Client.Games;

/// <summary>A seat on a board whose groups keep count of their own chips.</summary>
public abstract class CardSeat(string seat, BtnSpriteChange face, ChipMarker marker) : SeatButton(seat)
{
    public BtnSpriteChange Face => face;
    public ChipMarker valueChipG => marker;

    public override void Undo()
    {
        if (betHistory is [.., { Group: CardGroup.Placement placement }] && !game.Book.WasSent)
            placement.Group.ForgetNewest();
        base.Undo();
    }

    protected override void UpdateState(int amount)
    {
        face.ShowStaked(amount > 0);
        marker.Show(amount);
    }
}
