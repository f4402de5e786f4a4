namespace Quorvia.Client.Info;

public static class DayValue
{
    /// <summary>A day as the web API counts it: the milliseconds from 1970 to its midnight, taken as UTC.</summary>
    public static string Of(DateTime day) => ((day.Date - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerMillisecond).ToString();
}
