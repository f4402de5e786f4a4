/*
 * Lays out the betting board: a row of andar seats, a row of bahar seats, the grid of doubles with
 * its group buttons, and the column of random buttons. InitButtonPanels makes the board panel
 * first, since everything else becomes its child. The rows and the grid all end in AddSeat, which
 * builds one seat's nodes and gives them to a Button_YX_AB. That button later swaps sprites,
 * labels and the win plate as stakes and wins change.
 */
using ButtonSection = Quorvia.Client.Games.YX_AB.Button_YX_AB.ButtonSection;

namespace Quorvia.Client.Games.YX_AB;

/// <summary>The andar and bahar rows above the grid of doubles, with the random buttons down its left side.</summary>
sealed class BoardLayout_YX_AB(TableLayout table, Template_YX_AB template)
{
    const int SeatSlice = 12;

    /// <summary>
    /// Areas are given by centre and size. The grid spans -454 to 564 across and the andar row -412
    /// to 564, so their right edges meet and the grid keeps 42 units on the left that the row does
    /// not use.
    /// </summary>
    static readonly Area Grid = new(55, -67, 1018, 576);
    /// <summary>
    /// Its bottom edge is at -355, level with the grid's. Its top is at 179, which leaves room
    /// below the grid's top of 221 for the caption.
    /// </summary>
    static readonly Area RandomColumn = new(-511, -88, 104, 534);

    /// <summary>As wide as the grid's seats, so that the columns run on.</summary>
    static readonly Area AndarRow = new(76, 324, 976, 62);
    static readonly Area BaharRow = AndarRow with { Y = 258 };

    static readonly TextStyle DigitLabel = new(42, new(149, 25, 2)) { Weight = Weight.Black, Outline = Palette.Ivory };
    static readonly TextStyle DoubleLabel = new(30, SKColors.Black);
    /// <summary>
    /// Once a seat is staked, its number shrinks and moves to the top so that the stake has room
    /// beneath it.
    /// </summary>
    static readonly TextStyle StakedLabel = Palette.Light(20) with { AtTop = true };
    static readonly TextStyle StakeLabel = new(26, SKColors.Yellow) { Weight = Weight.Black, Shadow = Palette.Ink };

    Package Art => table.Art;

    public void InitButtonPanels()
    {
        var board = table.Play.AddPanel(Art, TableLayout.BoardArea, "board");
        table.Block(TableLayout.BoardArea);

        var andar = Look(template.andarImg, template.andarSelectedImg, DigitLabel);
        var bahar = Look(template.baharImg, template.baharSelectedImg, DigitLabel);
        AddRow(board, AndarRow, ButtonSection.ANDAR, template.AndarColor, andar, Button_YX_AB.AndarSeat);
        AddRow(board, BaharRow, ButtonSection.BAHAR, template.BaharColor, bahar, Button_YX_AB.BaharSeat);
        InitDoubleBetContainer(board);
        InitRandomBetUI(board);
    }

    void AddRow(Node board, Area row, ButtonSection section, SKColor color, Button_YX_AB.Look look, Func<char, string> seatOf)
    {
        // The plate shows the enum member's own name, so renaming a ButtonSection changes what
        // players read.
        board.AddNamePlate(row with { X = -490, Width = 146, Height = row.Height - 2 }, color, $"{section}");
        // Turns the column number into a digit character and then into a seat id: column 3 gives
        // '3', and so "A3" or "B3".
        for (var digit = 0; digit < NumberGrid.Side; digit++)
            AddSeat(board, seatOf((char)('0' + digit)), section, look, row.Column(digit, NumberGrid.Side, gap: 2));
    }

    void InitDoubleBetContainer(Node board)
    {
        var grid = new NumberGridLayout(Grid);
        var red = Look(template.redImg, template.redSelectedImg, DoubleLabel);
        var green = Look(template.greenImg, template.greenSelectedImg, DoubleLabel);
        // Seats of one colour share a single Look, which holds only sprites and styles and no
        // state of a seat.
        grid.ForEachSeat((row, column, area) =>
            AddSeat(board, NumberGrid.Seat(row, column), ButtonSection.DOUBLE, NumberGrid.IsRed(row, column) ? red : green, area));
        grid.AddGroupButtons(board, Art, (isRow, digit) => new GroupBtn_YX_AB(isRow, digit));
    }

    void InitRandomBetUI(Node board)
    {
        board.AddText(Palette.Caption(22), RandomColumn with { Y = RandomColumn.Top + 21, Height = 30 }, "LUCKY");
        foreach (var (index, count) in template.totalButtons.Index())
        {
            var area = RandomColumn.Row(index, template.totalButtons.Length, gap: 6);
            table.AddRandomButton(board, area, count).Node.Add(new RandomButton_YX_AB(count));
        }
    }

    void AddSeat(Node board, string seat, ButtonSection section, Button_YX_AB.Look look, Area area)
    {
        var node = board.AddButton(seat, look.Plain, area, SeatSlice).Node;
        var inside = Area.Centred(area.Width - 10, area.Height - 3);
        var number = node.AddText(look.PlainLabel, inside);
        var stake = node.AddText(StakeLabel, inside with { Y = -10, Height = 32 });
        // The plate is a child of the seat, so its position is reset to zero and only the size is
        // kept. It stays hidden until ShowWin, and the seat's next UpdateState hides it again.
        var plate = node.AddImage(Art.Sprite("seat-win"), area with { X = 0, Y = 0 }, SeatSlice).Node.Hidden();
        plate.Playing(new("Win", 0.8, t => plate.Scale = 1 - 0.08f * Animation.Swell(t)) { Loops = true });
        node.Add(new Button_YX_AB(seat, look)
        {
            buttonSection = section,
            Background = node.Get<Image>()!,
            NumberLabel = number,
            BetLabel = stake,
            WinPlate = plate,
            WinLabel = plate.AddText(Palette.Title(32), inside),
        });
    }

    Button_YX_AB.Look Look(string plain, string staked, TextStyle label) =>
        new(Art.Sprite(plain), Art.Sprite(staked), label, StakedLabel);
}
