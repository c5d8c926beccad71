namespace Shelvio.Game.Foundation;

// Steps through the calendar. Each lands on a midnight and keeps the kind of its argument.
public static partial class Helper
{
    private const int DaysInWeek = 7;

    public static DateTime NextDay(DateTime dateTime) => dateTime.Date.AddDays(1);

    /// <summary>The first Monday strictly after the date.</summary>
    public static DateTime NextWeek(DateTime dateTime)
    {
        var daysSinceMonday = (dateTime.DayOfWeek - DayOfWeek.Monday + DaysInWeek) % DaysInWeek;
        return dateTime.Date.AddDays(DaysInWeek - daysSinceMonday);
    }

    public static DateTime NextMonth(DateTime dateTime) => dateTime.Date.AddDays(1 - dateTime.Day).AddMonths(1);

    public static DateTime ParseDateTime(long date) => DateTimeHelper.ParseUnixTimestampNormal(date);
}
