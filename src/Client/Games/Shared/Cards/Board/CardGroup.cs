namespace Quorvia.Client.Games;

/// <summary>A suit's row or a value's column that remembers its own bets, shows their total and takes back just those.</summary>
public abstract class CardGroup(string[] ConnectButtons, ChipMarker marker) : GroupButton
{
    readonly List<Placement> chipValueHistory = [];

    public override IReadOnlyList<string> Seats => ConnectButtons;
    public ChipMarker valueChipG => marker;

    bool hasAllConnectbuttons => Seats.All(seat => game.Book.StakeOn(seat) > 0);

    /// <summary>Called when one of its seats gives back a chip of this group, which breaks up that bet.</summary>
    public void ForgetNewest()
    {
        if (chipValueHistory.Count > 0)
            chipValueHistory.RemoveAt(chipValueHistory.Count - 1);
    }

    protected override void Place()
    {
        var placement = new Placement(this, game.curChip);
        game.SendBetArrayRequest(Seats, placement, OnError);
        if (!IsOnTheBoard(placement))
            return;

        chipValueHistory.Add(placement);
        UpdateTotalAmount();
    }

    /// <summary>With no bet of its own left, the group takes back each seat's newest increment.</summary>
    protected override void TakeBack() => game.SendUndoGroupBetRequest(Seats, chipValueHistory.LastOrDefault());

    protected override void OnCreated()
    {
        base.OnCreated();
        game.Book.Changed += UpdateTotalAmount;
    }

    void UpdateTotalAmount()
    {
        chipValueHistory.RemoveAll(placement => !IsOnTheBoard(placement));
        marker.Show(hasAllConnectbuttons ? chipValueHistory.Sum(placement => placement.Chip) : 0);
    }

    bool IsOnTheBoard(Placement placement) => Seats.SelectMany(game.Book.HistoryOf).Any(rise => rise.Group == placement);

    /// <summary>One press of a group. The book knows the chips of that press by this object.</summary>
    public sealed class Placement(CardGroup group, int chip)
    {
        public CardGroup Group => group;
        public int Chip => chip;
    }
}
