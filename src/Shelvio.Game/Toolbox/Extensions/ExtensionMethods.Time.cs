using System.Globalization;

namespace Kelmo.ExtensionMethods;

// Timer texts and counts of whole seconds.
public static partial class ExtensionMethods
{
    private const int SecondsPerMinute = 60;
    private const int SecondsPerHour = 60 * SecondsPerMinute;
    private const int SecondsPerDay = 24 * SecondsPerHour;
    private const int DaysPerWeek = 7;

    /// <summary>01:01:01, or 01:01 below an hour.</summary>
    public static string FormatTimer(this int secs) => TimerText(secs, hours: "{0:00}:", rest: "{1:00}:{2:00}");

    /// <summary>01h01m01s, or 01m01s below an hour.</summary>
    public static string FormatTimerChar(this int secs) => TimerText(secs, hours: "{0:00}h", rest: "{1:00}m{2:00}s");

    /// <summary>01h01m, or 01m below an hour.</summary>
    public static string FormatTimerChar_ToMinutes(this int secs) => TimerText(secs, hours: "{0:00}h", rest: "{1:00}m");

    public static int GetSecondFromTime(this DateTime preTime, DateTime curTime) => GetSecondFromTimeSpan(curTime - preTime);

    public static int GetSecondFromTimeSpan(this TimeSpan timeSpan) => (int)(timeSpan.Ticks / TimeSpan.TicksPerSecond);

    public static TimeSpan GetTimeSpanFromSecond(this int second) => TimeSpan.FromSeconds(second);

    /// <summary>The weekday, 0 to 6, on which a month began, given the weekday of one of its days.</summary>
    public static int GetStartDayInWeek(int currentDay, int currentDayInWeek) =>
        currentDay <= 1 ? currentDayInWeek : (currentDayInWeek + DaysPerWeek - (currentDay - 1) % DaysPerWeek) % DaysPerWeek;

    /// <summary>Seconds until the next midnight.</summary>
    public static int GetTheRestOfTheDay(this DateTime curTime) => SecondsPerDay - GetSecondFromTimeSpan(curTime.TimeOfDay);

    private static string TimerText(int secs, string hours, string rest)
    {
        var (wholeHours, withinHour) = Math.DivRem(secs, SecondsPerHour);
        var (minutes, seconds) = Math.DivRem(withinHour, SecondsPerMinute);
        return string.Format(CultureInfo.InvariantCulture, wholeHours == 0 ? rest : hours + rest, wholeHours, minutes, seconds);
    }
}
