/*
 * Checks the day, week and month boundaries twice: as date arithmetic in Helper, and as events
 * that a running game raises once its clock has passed them. The game tests let the game run for
 * 1.5 seconds, move its clock with TickAt or Skip, and read how often each event came through the
 * delegates that Heard returns.
 */
using static Shelvio.Tests.Progress.Shortcuts;

namespace Shelvio.Tests.Foundation;

public class CalendarTests
{
    /// <summary>
    /// 2024-03-17 is a Sunday, so a minute before midnight the next day and the next Monday are
    /// both the 18th. A time exactly on midnight still moves on a whole day, as the last row shows.
    /// </summary>
    [Theory]
    [InlineData("2024-03-11 08:00", "2024-03-12", "2024-03-18", "2024-04-01")]
    [InlineData("2024-03-17 23:59", "2024-03-18", "2024-03-18", "2024-04-01")]
    [InlineData("2024-01-31 10:00", "2024-02-01", "2024-02-05", "2024-02-01")]
    [InlineData("2024-12-31 00:00", "2025-01-01", "2025-01-06", "2025-01-01")]
    public void Steps_land_on_the_next_midnight_monday_and_first(string now, string day, string week, string month)
    {
        static DateTime Utc(string text) => DateTimeOffset.Parse(text + "Z").UtcDateTime;

        DateTime[] steps = [Helper.NextDay(Utc(now)), Helper.NextWeek(Utc(now)), Helper.NextMonth(Utc(now))];

        Assert.Equal([Utc(day), Utc(week), Utc(month)], steps);
        Assert.All(steps, step => Assert.Equal(DateTimeKind.Utc, step.Kind));
    }

    [Fact]
    public void A_boundary_is_announced_at_the_first_tick_after_it_and_never_at_it()
    {
        using var game = TestGame.AtLevel(3);
        game.Run(1.5f);
        var days = Heard(Constant.EVENT_TIMER_NEW_DAY);
        var midnight = TimerController.Instance.GetNextDay();
        Assert.Equal(new DateTime(2026, 3, 5, 0, 0, 0, DateTimeKind.Utc), midnight);

        game.TickAt(midnight);
        Assert.Equal(0, days());
        game.TickAt(midnight.AddSeconds(1));
        Assert.Equal(1, days());
    }

    /// <summary>
    /// The game's date is 4 March 2026, a Wednesday: three days on is still the same week, five
    /// reach Monday the 9th, and ninety pass several months that count as one.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(3, 1, 0, 0)]
    [InlineData(5, 1, 1, 0)]
    [InlineData(90, 1, 1, 1)]
    public void Each_kind_of_boundary_is_announced_once_however_many_passed(int daysAway, int days, int weeks, int months)
    {
        using var game = TestGame.AtLevel(3);
        game.Run(1.5f);
        string[] keys = [Constant.EVENT_TIMER_NEW_DAY, Constant.EVENT_TIMER_NEW_WEEK, Constant.EVENT_TIMER_NEW_MONTH];
        var heard = Array.ConvertAll(keys, Heard);

        game.Skip(TimeSpan.FromDays(daysAway));
        game.Run(3);
        game.Restart();
        game.Run(1.5f);

        Assert.Equal([days, weeks, months], heard.Select(count => count()));
        // The first day counts as one login, and a whole absence adds one more at most.
        Assert.Equal(1 + days, Counter(EAchievementType.Login));
    }
}
