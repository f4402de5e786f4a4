/*
 * Builds a date field with its month pop-up and ties both to one CalendarController. AddPicker
 * lays out the field, the weekday captions and the arrows, and AddDay makes the day cells once.
 * The controller later only rewrites the cells' texts and shows or hides them, so turning to
 * another month creates no nodes.
 */
namespace Quorvia.Client.Info;

static class CalendarLayout
{
    /// <summary>
    /// 42 / 7 gives six rows, which the longest case needs: a 31-day month that begins on a
    /// Saturday leaves six cells empty and reaches cell 37.
    /// </summary>
    const int Weeks = CalendarController._totalDateNum / CalendarController.DaysInWeek;
    static readonly Area Grid = new(0, -66, 420, 318);
    static readonly string[] Weekdays = ["SUN", "MON", "TUE", "WED", "THU", "FRI", "SAT"];

    /// <summary>A captioned date field, with its pop-up hanging beneath it.</summary>
    public static CalendarController AddPicker(Node page, Package art, Vector2 position, string caption)
    {
        var node = page.AddChild(caption, new(position.X, position.Y, 300, 64));
        var popup = node.AddPanel(art, new(0, -288, 470, 500), "panel-solid").Hidden();
        popup.Add(new Blocker());
        node.AddText(Palette.Caption(26, Align.Right), new(-216, 0, 100, 40), caption);
        var opener = node.AddButton("Date", art.Sprite("field"), Area.Centred(300, 64), Widgets.WellSlice);
        opener.Node.AddImage(art.Sprite("icon-calendar"), new(114, 0, 38, 38)).Color = Palette.Ink;

        foreach (var (column, weekday) in Weekdays.Index())
            popup.AddText(Palette.Caption(20), Grid.Column(column, Weekdays.Length) with { Y = 114, Height = 28 }, weekday);
        popup.AddText(Palette.Light(32), new(-26, 182, 20, 44), "/");

        var picker = node.Add(new CalendarController
        {
            _calendarPanel = popup,
            _currentDate = opener.Node.AddText(Palette.Dark(30), new(-24, 0, 220, 50)),
            _monthNumText = popup.AddText(Palette.Light(32, Align.Right), new(-62, 182, 50, 44)),
            _yearNumText = popup.AddText(Palette.Light(32, Align.Left), new(36, 182, 100, 44)),
            _dateItems = [.. Enumerable.Range(0, CalendarController._totalDateNum).Select(index => AddDay(popup, art, index))],
        });

        // The field and the arrows are wired only now because their handlers call the picker; the
        // field passes its own text as the one to write the pick into.
        opener.Clicked += () => picker.ShowCalendar(picker._currentDate);
        AddArrow(-182, "icon-double-left", picker.YearPrev);
        AddArrow(-122, "icon-left", picker.MonthPrev);
        AddArrow(122, "icon-right", picker.MonthNext);
        AddArrow(182, "icon-double-right", picker.YearNext);
        return picker;

        void AddArrow(float x, string icon, Action move) =>
            popup.AddIconButton(art, "button-blue", new(x, 182, 56, 56), icon).Clicked += move;
    }

    static CalendarDateItem AddDay(Node popup, Package art, int index)
    {
        // The quotient is the row and the remainder the column: index 9 lands in week 1 under TUE,
        // in step with the controller's count from Sunday.
        var (week, weekday) = Math.DivRem(index, CalendarController.DaysInWeek);
        var area = Grid.Cell(weekday, week, CalendarController.DaysInWeek, Weeks, gap: 4);
        var cell = popup.AddButton($"Item{index + 1}", art.Sprite("field"), area, Widgets.WellSlice).Node;
        return cell.Add(new CalendarDateItem(cell.AddText(Palette.Dark(26), Area.Square(44))));
    }
}
