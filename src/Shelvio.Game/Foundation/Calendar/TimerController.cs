/*
 * Compares the clock with three stored boundaries on each tick and emits an event for each one
 * passed. The base class subscribes the OnNext handlers to those events, so a handler then moves
 * its boundary past the present. Init has to load the record first, as it also makes the
 * subscriptions.
 */
namespace Shelvio.Game.Foundation;

/// <summary>Announces each new UTC day, week and month once, however many passed while the game was closed.</summary>
public sealed class TimerController : SingletonController<TimerController, TimerCachedData>
{
    // The record's boundaries as moments; each changes together with its record field.
    private DateTime nextDay;
    private DateTime nextWeek;
    private DateTime nextMonth;

    public DateTime GetNextDay() => nextDay;

    public DateTime GetNextWeek() => nextWeek;

    public DateTime GetNextMonth() => nextMonth;

    public bool IsNewDay() => GameTime.UtcNow > nextDay;

    public bool IsNewWeek() => GameTime.UtcNow > nextWeek;

    public bool IsNewMonth() => GameTime.UtcNow > nextMonth;

    public override string KeyData() => "timer_system";

    public override string KeyEvent() => Constant.EVENT_TIMER_CHANGED;

    protected override void OnInitSuccess()
    {
        base.OnInitSuccess();
        // IsSound has already rejected seconds outside the calendar, so the conversion cannot
        // overflow. A fresh record holds zeros, which read as 1970, so its first tick announces
        // all three.
        nextDay = Helper.ParseDateTime(cachedData.nextDay);
        nextWeek = Helper.ParseDateTime(cachedData.nextWeek);
        nextMonth = Helper.ParseDateTime(cachedData.nextMonth);
    }

    protected override void OnTick()
    {
        base.OnTick();
        if (IsNewDay())
            EventBus.Emit(Constant.EVENT_TIMER_NEW_DAY);
        if (IsNewWeek())
            EventBus.Emit(Constant.EVENT_TIMER_NEW_WEEK);
        if (IsNewMonth())
            EventBus.Emit(Constant.EVENT_TIMER_NEW_MONTH);
    }

    protected override void OnNextDay()
    {
        base.OnNextDay();
        // Counts from now and not from the old boundary: after five days away, one step lands on
        // tomorrow's midnight.
        nextDay = Helper.NextDay(GameTime.UtcNow);
        Move(out cachedData.nextDay, nextDay);
    }

    protected override void OnNextWeek()
    {
        base.OnNextWeek();
        nextWeek = Helper.NextWeek(GameTime.UtcNow);
        Move(out cachedData.nextWeek, nextWeek);
    }

    protected override void OnNextMonth()
    {
        base.OnNextMonth();
        nextMonth = Helper.NextMonth(GameTime.UtcNow);
        Move(out cachedData.nextMonth, nextMonth);
    }

    private void Move(out long boundary, DateTime to)
    {
        // ToUnixTimestamp would shift a local or unspecified kind by the time zone; a UTC value
        // passes unchanged.
        boundary = DateTimeHelper.ToUnixTimestamp(to);
        OnValueChange();
    }
}
