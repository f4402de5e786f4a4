/*
 * Shows one line of a pay slip by writing its seat, bet and prize into its first three cells.
 */
namespace Quorvia.Client.Info;

public abstract class PaySlipItem(Text[] cells) : Component
{
    public Text seatTxt => cells[0];
    public Text betTxt => cells[1];
    public Text prizeTxt => cells[2];

    public void UpdatePaySlip(string seat, int bet, int prize) =>
        (seatTxt.Value, betTxt.Value, prizeTxt.Value) = (seat, $"{bet}", $"{prize}");
}
