/*
 * Schedules a reminder to come back at 9:00, 12:00 or 21:00 local time. CheckSchedule, run by
 * InitSchedule and on a change of the game settings, replaces what is scheduled. OnSuspended
 * schedules only if no reminder is marked and the last saved session is at least 24 hours old.
 * Both end in ScheduleNotificationAtNextFixedHour, which sets the mark under
 * NOTIFICATION_SENT_KEY; OnResumed deletes the mark and cancels the reminders.
 */
using System.Globalization;
using Shelvio.Engine.Platform;
using Shelvio.Engine.Storage;

namespace Shelvio.Game.Services;

/// <summary>Keeps one reminder scheduled for the next of three fixed hours, while the Notify setting is on.</summary>
public sealed class RetentionNotifier : Singleton<RetentionNotifier>
{
    public const string CHANNEL_ID = "retention_channel";
    public const string LAST_SESSION_TIME_KEY = "LastSessionTime";
    public const string NOTIFICATION_SENT_KEY = "RetentionNotificationSent";

    private const string TimeFormat = "yyyy-MM-dd HH:mm:ss";
    private const double HoursAwayBeforeReminder = 24;

    private static readonly int[] FIXED_HOURS = [9, 12, 21];

    private static readonly string[] titles =
    [
        "Ready to Sort, Champion? 😎",
        "Shelvio - Day Challenge",
        "Time to Sort! 🎯",
        "Daily Shelvio Challenge",
    ];

    private static readonly string[] descs =
    [
        "Sort fast and earn exclusive rewards waiting for you today! 🔥",
        "Jump in and sort them all for today's special rewards ❤️",
        "New items are waiting to be organized! Play now and get your daily bonus!",
        "New daily sort is ready. Play now and win big!",
    ];

    /// <summary>
    /// Null until CheckSchedule has run; while either text is null, nothing is scheduled.
    /// </summary>
    private string? _notificationTitle;
    private string? _notificationDesc;

    private static INotifications Notifications => Service.Get<INotifications>();

    private static IPreferenceStore Preferences => Runtime.Current.Host.Preferences;

    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    public void InitSchedule()
    {
        EventBus.Subscribe(Constant.EVENT_ON_GAME_SETTING_CHANGE, this, CheckSchedule);
        CheckSchedule();
    }

    public void CheckSchedule()
    {
        // Title and text are drawn separately, so they need to make sense in any pairing. They are
        // chosen first because the scheduling below stops without them.
        _notificationTitle = titles[Rng.Range(0, titles.Length)];
        _notificationDesc = descs[Rng.Range(0, descs.Length)];
        SaveSessionTime();
        // Cancelling before scheduling keeps reminders from piling up, however often the settings
        // change.
        CancelAllNotifications();
        ScheduleNotificationAtNextFixedHour();
    }

    protected override void OnFirstFrame()
    {
        StartRoutine(RequestNotificationPermission());
        InitializeChannels();
        CancelAllNotifications();
    }

    protected override void OnSuspended()
    {
        // The check must read the old session time before SaveSessionTime overwrites it; the other
        // way round, about zero hours would seem to have passed.
        CheckAndScheduleNotification();
        SaveSessionTime();
    }

    protected override void OnResumed()
    {
        Preferences.DeleteKey(NOTIFICATION_SENT_KEY);
        Preferences.Flush();
        CancelAllNotifications();
    }

    private static IEnumerator RequestNotificationPermission()
    {
        if (Notifications.Permission != NotificationPermission.NotAsked)
            yield break;

        Notifications.RequestPermission();
        yield return Wait.Until(static () => Notifications.Permission != NotificationPermission.Pending);
        if (Notifications.Permission == NotificationPermission.Allowed)
            Log.Info("[Notification] Android Permission Granted");
        else
            Log.Warning("[Notification] Android Permission Denied");
    }

    private static void InitializeChannels() => Notifications.RegisterChannel(new NotificationChannel(
        CHANNEL_ID, "Player Retention", "Reminds player to return to the game", NotificationImportance.Default));

    private static void SaveSessionTime()
    {
        // A fixed format and the invariant culture let CheckAndScheduleNotification parse the text
        // back whatever the device's language.
        var now = GameTime.LocalNow.ToString(TimeFormat, Invariant);
        Preferences.SetString(LAST_SESSION_TIME_KEY, now);
        Preferences.Flush();
        Log.Info("[Notification] Saved session time: " + now);
    }

    private static void CancelAllNotifications()
    {
        Notifications.CancelScheduled();
        Notifications.CancelDisplayed();
    }

    /// <summary>
    /// Takes today's three hours, moves those not later than now to tomorrow, and picks the
    /// earliest. At 13:00, 9 and 12 move to tomorrow and 21:00 today wins; at exactly 21:00 all
    /// three move, and 9:00 tomorrow wins.
    /// </summary>
    private static DateTime GetNextFixedHourTime(DateTime now) =>
        FIXED_HOURS.Select(hour => now.Date.AddHours(hour)).Min(time => time > now ? time : time.AddDays(1));

    private void ScheduleNotificationAtNextFixedHour()
    {
        // Until the texts are first chosen, start-up has not loaded the settings either.
        if (_notificationTitle is null || _notificationDesc is null)
            return;
        // A setting of 0 or below means off. CheckSchedule has already cancelled the old reminder
        // by now, so switching the setting off leaves none.
        if (GameSettingController.Instance.GetSetting(EGameSetting.Notify) <= 0)
            return;

        var fireTime = GetNextFixedHourTime(GameTime.LocalNow);
        Log.Info("[Notification] Next notification time: " + fireTime.ToString(TimeFormat, Invariant));
        if (Notifications.Permission != NotificationPermission.Allowed)
        {
            Log.Warning("[Notification] Android permission not granted");
            return;
        }

        var reminder = new Notification(_notificationTitle, _notificationDesc, "icon_small", "icon_large", fireTime);
        Notifications.Schedule(reminder, CHANNEL_ID);
        Log.Info("[Notification] Android notification scheduled");
        // Marks that a reminder was scheduled, not that it was shown. It is set after Schedule
        // returns, so a throw there leaves no mark.
        Preferences.SetInt(NOTIFICATION_SENT_KEY, 1);
        Preferences.Flush();
    }

    private void CheckAndScheduleNotification()
    {
        if (Preferences.GetInt(NOTIFICATION_SENT_KEY, 0) == 1)
        {
            Log.Info("[Notification] Notification already sent, skipping...");
            return;
        }
        if (!Preferences.HasKey(LAST_SESSION_TIME_KEY))
        {
            Log.Info("[Notification] First session, no notification needed");
            return;
        }
        var saved = Preferences.GetString(LAST_SESSION_TIME_KEY, "");
        // Text that cannot be parsed ends the check, but OnSuspended then saves a fresh time,
        // which the next check can read.
        if (!DateTime.TryParseExact(saved, TimeFormat, Invariant, DateTimeStyles.None, out var lastSession))
        {
            Log.Warning("[Notification] Failed to parse last session time");
            return;
        }

        var hours = (GameTime.LocalNow - lastSession).TotalHours;
        // Saved at 20:00 and suspended at 19:00 the next day makes 23 hours, too few; at 20:00 it
        // is 24, which passes. A clock set back gives a negative count, also too few.
        if (hours < HoursAwayBeforeReminder)
        {
            Log.Info(string.Create(Invariant, $"[Notification] Only {hours:F2} hours passed, not ready yet"));
            return;
        }
        Log.Info("[Notification] 24+ hours passed, scheduling notification...");
        ScheduleNotificationAtNextFixedHour();
    }
}
