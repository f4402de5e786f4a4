/*
 * Types amounts into the first seat's field at a table joined with keyboard input, and checks that
 * field, stake, status and money agree at the end. Each case gives a room, a balance and a run of
 * keys, so one test method covers the limits of both rooms. The click on the seat has to come
 * before the keys, since it opens the field to typing.
 */
namespace Quorvia.Client.Tests.Games;

/// <summary>The stake fields of keyboard play, where each keystroke makes the field's amount the stake.</summary>
public class TypedStakeTests
{
    /// <summary>Each character is typed on its own; "&lt;" is a Backspace and "*" selects the whole field.</summary>
    [Theory]
    [InlineData("VQ1", 500, "500", "500", GameTexts.PLACE_YOUR_CHIPS)]
    [InlineData("VQ1", 500, "500<", "50", GameTexts.PLACE_YOUR_CHIPS)]
    [InlineData("VQ1", 499, "500", "50", GameTexts.NOT_ENOUGH_POINTS)]
    [InlineData("VQ1", 50_000, "9999", "9999", GameTexts.PLACE_YOUR_CHIPS)]
    [InlineData("VQ1", 50_000, "10000", "10000", GameTexts.PLACE_YOUR_CHIPS)]
    [InlineData("VQ1", 50_000, "10001", "1000", GameTexts.MAX_LIMIT_REACHED)]
    [InlineData("RT1", 500, "500", "500", GameTexts.PLACE_YOUR_CHIPS)]
    [InlineData("RT1", 100, "100<", "10", GameTexts.PLACE_YOUR_CHIPS)]
    [InlineData("RT1", 10_000, "4600", "4600", GameTexts.PLACE_YOUR_CHIPS)]
    [InlineData("RT1", 10_000, "4546*5000", "5000", GameTexts.PLACE_YOUR_CHIPS)]
    [InlineData("RT1", 10_000, "6000", "600", GameTexts.MAX_LIMIT_REACHED)]
    [InlineData("RT1", 10_000, "x0", "", GameTexts.PLACE_YOUR_CHIPS)]
    public void A_typed_amount_is_checked_as_the_stake_it_becomes_and_shortened_when_refused(
        string room, int balance, string keys, string stake, string status)
    {
        using var table = Table.Join(room, balance, InputType.KEYBOARD);
        var field = ((TypedSeatButton)table.FirstSeat).inputField;
        table.Click(table.FirstSeat);

        // Keys go in singly because each prefix is a stake of its own: "10001" passes through 1,
        // 10, 100 and 1000, and only its last digit is refused, which leaves 1000.
        foreach (var key in keys)
        {
            if (key == '<')
                table.Press(Key.Backspace);
            else if (key == '*')
                table.Press(Key.A, KeyModifiers.Command);
            else
                table.Type($"{key}");
        }

        // An empty field must mean no entry on the board at all, not a stake of zero.
        var stakes = stake.Length > 0 ? $"{table.Guide.FirstSeat}={stake}" : "";
        Assert.Equal((stake, stakes, status), (field.Value, table.Stakes, table.Status));
        Assert.Equal(balance, table.Balance + table.Game.Book.inPlay);
    }
}
