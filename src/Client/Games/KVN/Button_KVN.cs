namespace Quorvia.Client.Games.KVN;

/// <summary>A digit's seat, whose plate lights up under a stake.</summary>
public sealed class Button_KVN(string seatId, Node stakedLook, Text amountTxt) : SeatButton(seatId)
{
    /// <summary>The cue sounds even where there is nothing to take back.</summary>
    public override void Undo()
    {
        game.PlayMusic(Music.UNDO);
        game.SendClearSingleBetRequest(seat);
    }

    protected override void UpdateState(int amount) =>
        (stakedLook.Shown, amountTxt.Value) = (amount > 0, amount > 0 ? $"{amount}" : "");
}
