namespace Shelvio.Game.Foundation;

/// <summary>Announces each new UTC day, week and month once, however many passed while the game was closed.</summary>
public sealed class TimerController : SingletonController<TimerController, TimerCachedData>
{
    public DateTime GetNextDay() => Helper.ParseDateTime(cachedData.nextDay);

    public DateTime GetNextWeek() => Helper.ParseDateTime(cachedData.nextWeek);

    public DateTime GetNextMonth() => Helper.ParseDateTime(cachedData.nextMonth);

    public bool IsNewDay() => GameTime.UtcNow > GetNextDay();

    public bool IsNewWeek() => GameTime.UtcNow > GetNextWeek();

    public bool IsNewMonth() => GameTime.UtcNow > GetNextMonth();

    public override string KeyData() => "timer_system";

    public override string KeyEvent() => Constant.EVENT_TIMER_CHANGED;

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

    protected override void OnNextDay() => Move(out cachedData.nextDay, Helper.NextDay(GameTime.UtcNow));

    protected override void OnNextWeek() => Move(out cachedData.nextWeek, Helper.NextWeek(GameTime.UtcNow));

    protected override void OnNextMonth() => Move(out cachedData.nextMonth, Helper.NextMonth(GameTime.UtcNow));

    private void Move(out long boundary, DateTime to)
    {
        boundary = DateTimeHelper.ToUnixTimestamp(to);
        OnValueChange();
    }
}
