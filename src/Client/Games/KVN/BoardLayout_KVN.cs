/*
 * Lays out KVN's betting board from the seat lists in Constants_KVN, and draws the numbered gem
 * that the seats and the info sheet share. InitSingleButtons must run before the game wires its
 * buttons, because it is what registers EVEN and ODD in the table's parts.
 */
namespace Quorvia.Client.Games.KVN;

/// <summary>The even digits in one row and the odd ones in another, each row with the button that bets on all of it.</summary>
static class BoardLayout_KVN
{
    const float RowsWidth = 1090;
    const float SeatHeight = 250;
    const float SeatGap = 10;

    public static void InitSingleButtons(TableLayout table, Template_KVN template)
    {
        // The holder has no height: it only marks the middle of the board, from which both rows
        // are measured up and down.
        var board = table.Play.AddPanel(table.Art, TableLayout.BoardArea).AddChild("Seats", Area.Centred(RowsWidth, 0));
        AddRow(ButtonType.EVEN, Constants_KVN.EvenSeats, "button-blue", side: 1);
        AddRow(ButtonType.ODD, Constants_KVN.OddSeats, "button-red", side: -1);
        table.Block(TableLayout.BoardArea);

        void AddRow(ButtonType type, IReadOnlyList<string> seats, string face, int side)
        {
            // Centres lie at 135 and -135, so the upper seats span 10 to 260 and the rows are 20
            // units apart. The bar at 306 spans 268 to 344, 8 units beyond the seats.
            var row = new Area(0, side * (SeatHeight / 2 + SeatGap), RowsWidth, SeatHeight);
            foreach (var (index, seat) in seats.Index())
                AddSeat(board, table.Art, template, seat, row.Column(index, seats.Count, SeatGap));

            var bar = new Area(0, side * 306, RowsWidth, 76);
            // Stored by type so that GameKVN can find the button; the caption is the enum member's
            // name, so renaming the member changes the screen.
            var button = table.Parts.Buttons[type] = board.AddTextButton(table.Art, face, bar, $"{type}", size: 40);
            // The arrows point from the bar to its seats: down for the upper row, up for the
            // lower.
            foreach (var x in new[] { -120, 120 })
                button.Node.AddImage(table.Art.Sprite(side > 0 ? "icon-down" : "icon-up"), new(x, 0, 40, 40));
        }
    }

    /// <summary>A cut gem in a number's colour, with the number on it.</summary>
    public static void AddGem(Node parent, Package art, Template_KVN template, int number, Area area)
    {
        var gem = parent.AddImage(art.Sprite("gem"), area);
        gem.Color = template.numberColors[number];
        gem.Node.AddImage(art.Sprite("gem-setting"), Area.Square(area.Width));
        // Lettering follows the gem's width: about 92 units on a seat's gem of 164, and about 179
        // on the info sheet's 320.
        gem.Node.AddText(Palette.Lettering(area.Width * 0.56f), Area.Square(area.Width * 0.75f), $"{number}");
    }

    static void AddSeat(Node board, Package art, Template_KVN template, string seat, Area area)
    {
        // The seat id is also the index of its picture and colour, so it has to be a digit that
        // both template lists cover.
        var number = int.Parse(seat);
        var node = board.AddButton(seat, art.Sprite(template.backgroundImages[number]), area, slice: 0).Node;
        var staked = node.AddImage(art.Sprite("seat-staked"), Area.Centred(area.Width, area.Height)).Node.Hidden();
        AddGem(node, art, template, number, new(0, 30, 164, 164));
        node.Add(new Button_KVN(seat, staked, node.AddText(Palette.Dark(38) with { Weight = Weight.Black }, new(0, -85, 144, 46))));
    }
}
