/*
 * Turns a click on a day cell into a pick, by passing the text it shows to the calendar above it.
 */
namespace Quorvia.Client.Info;

public sealed class CalendarDateItem(Text dayText) : Component
{
    public Text DayText => dayText;

    CalendarController _calendarInstance => InParents<CalendarController>();

    public void OnDateItemClick() => _calendarInstance.OnDateItemClick(dayText.Value);

    protected override void OnCreated() => Node.Get<Button>()!.Clicked += OnDateItemClick;
}
