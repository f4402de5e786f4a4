namespace Quorvia.Client.Info;

/// <summary>A date picker: a pop-up month grid that writes the chosen day into a text and keeps it as a day value.</summary>
public sealed class CalendarController : Component
{
    public const int DaysInWeek = 7;
    public const int _totalDateNum = 42;

    /// <summary>The first day of the grid's month, which stays where the player left it when the picker goes back to today.</summary>
    DateTime _dateTime;

    Text? _target;

    public required Node _calendarPanel { get; init; }
    public required Text _yearNumText { get; init; }
    public required Text _monthNumText { get; init; }
    public required Text _currentDate { get; init; }

    /// <summary>The cells of the grid, week by week from Sunday.</summary>
    public required IReadOnlyList<CalendarDateItem> _dateItems { get; init; }

    /// <summary>The chosen day as a day value; today until one is picked.</summary>
    public string date { get; private set; } = "";

    /// <summary>Opens the pop-up for a text, or closes it when it is open.</summary>
    public void ShowCalendar(Text target)
    {
        _calendarPanel.Shown = !_calendarPanel.Shown;
        Log(_calendarPanel.Shown ? "active" : "not active");
        if (_calendarPanel.Shown)
            _target = target;
    }

    public void YearPrev() => MoveByMonths(-12);

    public void YearNext() => MoveByMonths(12);

    public void MonthPrev() => MoveByMonths(-1);

    public void MonthNext() => MoveByMonths(1);

    public void OnDateItemClick(string day)
    {
        Choose(_dateTime.AddDays(int.Parse(day) - 1), _target);
        Log(date);
        _calendarPanel.Shown = false;
    }

    public void Reset() => Choose(Host.LocalNow, _currentDate);

    protected override void OnEnabled() => Reset();

    protected override void OnStarted()
    {
        _dateTime = new(Host.LocalNow.Year, Host.LocalNow.Month, 1);
        CreateCalendar();
    }

    void Choose(DateTime day, Text? shownIn)
    {
        date = DayValue.Of(day);
        shownIn?.Value = $"{day.Day}/{day.Month}/{day.Year}";
    }

    void MoveByMonths(int months)
    {
        // A day value has no sign, and a date has no fifth digit in its year.
        var year = (_dateTime.Year * 12 + _dateTime.Month - 1 + months) / 12;
        if (year < DateTime.UnixEpoch.Year || year > DateTime.MaxValue.Year)
            return;

        _dateTime = _dateTime.AddMonths(months);
        CreateCalendar();
    }

    void CreateCalendar()
    {
        foreach (var (index, cell) in _dateItems.Index())
        {
            var day = index - (int)_dateTime.DayOfWeek + 1;
            cell.Node.Shown = day >= 1 && day <= DateTime.DaysInMonth(_dateTime.Year, _dateTime.Month);
            cell.DayText.Value = $"{day}";
        }

        (_yearNumText.Value, _monthNumText.Value) = ($"{_dateTime.Year}", $"{_dateTime.Month}");
    }
}
