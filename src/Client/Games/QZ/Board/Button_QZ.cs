/*
 * Draws one seat of the board. UpdateState sets picture, label and amount together from the stake,
 * while MarkAsWinner swaps only the picture, so the next UpdateState paints over the winner's
 * picture.
 */
namespace Quorvia.Client.Games.QZ;

/// <summary>A seat's pictures: plain, with a stake, and as the winner.</summary>
public sealed record SeatLook(Sprite Plain, Sprite Staked, Sprite Won, TextStyle PlainLabel, TextStyle StakedLabel);

public sealed class Button_QZ(string seat, SeatLook look, Image background, Text label, Text amountTxt) : SeatButton(seat)
{
    static readonly Edges RaisedSingleLabel = new(0, 80, 0, -2.5f);
    static readonly Edges RaisedLabel = new(0, 45, 0, -2.5f);

    protected override bool UndoesOnRightClick => true;

    public void MarkAsWinner() => background.Sprite = look.Won;

    protected override void UpdateState(int amount)
    {
        var staked = amount > 0;
        background.Sprite = staked ? look.Staked : look.Plain;
        label.Style = staked ? look.StakedLabel : look.PlainLabel;
        // The length of the seat id picks the offsets: "7" takes RaisedSingleLabel, "07" and "307"
        // take RaisedLabel.
        label.Node.Offsets = !staked ? Edges.None : seat.Length == Section.Single ? RaisedSingleLabel : RaisedLabel;
        amountTxt.Value = staked ? amount.ToString() : "";
    }
}
