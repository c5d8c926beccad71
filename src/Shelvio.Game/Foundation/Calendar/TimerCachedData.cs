namespace Shelvio.Game.Foundation;

/// <summary>The next day, week and month boundaries, in Unix seconds.</summary>
public sealed class TimerCachedData : ControllerCachedData
{
    public long nextDay;
    public long nextWeek;
    public long nextMonth;

    public override bool IsSound() => Array.TrueForAll([nextDay, nextWeek, nextMonth], DateTimeHelper.IsInCalendar);
}
