/*
 * Checks when a reminder notification is scheduled and what is stored for it. A change of settings
 * schedules one for the next fixed hour; leaving the game does so only after a day away and with
 * notifications on. The cases set the clock, then toggle a setting or suspend the game, and read
 * the scheduled list.
 */
using System.Globalization;
using Shelvio.Engine.Platform;
using Shelvio.Game.Services;

namespace Shelvio.Tests.Services;

public sealed class ReminderTests
{
    [Theory]
    [InlineData("08:59:59", 9)]
    [InlineData("09:00:00", 12)]
    [InlineData("20:59:00", 21)]
    [InlineData("21:00:00", 33)]
    public void A_change_of_settings_leaves_one_reminder_at_the_next_fixed_hour(string time, int hoursIntoTheDay)
    {
        using var game = TestGame.AtLevel(3);
        var day = new DateTime(2026, 3, 5, 0, 0, 0, DateTimeKind.Utc);
        game.Clock.SetUtcNow(day + TimeSpan.Parse(time, CultureInfo.InvariantCulture));

        GameSettingController.Instance.ToggleSetting(EGameSetting.Vibration);

        // The hours are 9, 12 and 21, and one that has just struck is past: 09:00:00 gives 12, and
        // 21:00:00 gives 33, which is 9 the next day.
        Assert.Equal(day.AddHours(hoursIntoTheDay), game.Services.Notifications.Scheduled.Single().FireTime);
    }

    [Theory]
    [InlineData(true, 25, 1)]
    [InlineData(true, 23, 0)]
    [InlineData(false, 25, 0)]
    public void Leaving_a_day_later_schedules_only_with_notify_on_whatever_the_calendar(bool notify, int hours, int reminders)
    {
        using var game = TestGame.AtLevel(3);
        // The Thai calendar counts years 543 higher. The session time saved here is read again
        // outside the scope, so its format must not depend on the culture.
        using (new CultureScope("th-TH"))
        {
            GameSettingController.Instance.UpdateSetting(EGameSetting.Notify, notify ? 1 : 0);
            game.Runtime.SetSuspended(true);
            game.Runtime.SetSuspended(false);
        }
        Assert.Empty(game.Services.Notifications.Scheduled);

        game.Clock.Advance(TimeSpan.FromHours(hours));
        game.Runtime.SetSuspended(true);

        Assert.Equal(reminders, game.Services.Notifications.Scheduled.Count);
    }

    [Fact]
    public void Without_permission_only_the_session_time_is_kept()
    {
        using var game = new TestGame();
        game.Services.Notifications.Answer = NotificationPermission.Refused;
        game.Start(new SavedGame(3));

        Assert.Empty(game.Services.Notifications.Scheduled);
        Assert.False(game.Store.HasKey(RetentionNotifier.NOTIFICATION_SENT_KEY));
        // The seconds are left open, as start-up takes some time.
        Assert.StartsWith("2026-03-04 10:00:", game.Store.GetString(RetentionNotifier.LAST_SESSION_TIME_KEY, ""));
    }
}
