namespace Quorvia.Client.Games;

/// <summary>Where the seats of a number grid stand, with row buttons to their left and column buttons above them.</summary>
public sealed class NumberGridLayout(Area whole)
{
    const float Margin = 42;
    const float Gap = 2;

    readonly Area seats = new(whole.X + Margin / 2, whole.Y - Margin / 2, whole.Width - Margin, whole.Height - Margin);

    /// <summary>Calls back with the row, the column and the place of each seat, row by row.</summary>
    public void ForEachSeat(Action<int, int, Area> add)
    {
        for (var row = 0; row < NumberGrid.Side; row++)
            for (var column = 0; column < NumberGrid.Side; column++)
                add(row, column, Cell(row, column));
    }

    /// <summary>Adds the twenty buttons, named "R0" to "C9". The callback is told whether one is a row's, and its digit.</summary>
    public void AddGroupButtons(Node parent, Package art, Func<bool, int, GroupButton> create)
    {
        for (var digit = 0; digit < NumberGrid.Side; digit++)
        {
            var left = Cell(digit, 0) with { X = whole.Left + Margin / 2 - Gap, Width = Margin - Gap };
            var top = Cell(0, digit) with { Y = whole.Top - Margin / 2 + Gap, Height = Margin - Gap };
            parent.AddIconButton(art, "button-blue", left, "icon-right").Named($"R{digit}").Node.Add(create(true, digit));
            parent.AddIconButton(art, "button-blue", top, "icon-down").Named($"C{digit}").Node.Add(create(false, digit));
        }
    }

    Area Cell(int row, int column) => seats.Cell(column, row, NumberGrid.Side, NumberGrid.Side, Gap);
}
