/*
 * Keeps scheduled notifications in a list and plays the player's part when permission is asked
 * for. The request without a callback sets Permission at once, while the push request leaves it
 * alone and reports PushOutcome through the service queue.
 */
using Shelvio.Engine.Platform;

namespace Shelvio.Tools.Headless;

/// <summary>Notifications that are scheduled and never shown.</summary>
public sealed class RecordingNotifications : INotifications, IPushMessaging
{
    public NotificationPermission Permission { get; set; }

    /// <summary>What the player says when asked.</summary>
    public NotificationPermission Answer { get; set; } = NotificationPermission.Allowed;

    public Outcome PushOutcome { get; set; } = Outcome.Success;

    public List<Notification> Scheduled { get; } = [];

    public void RequestPermission() => Permission = Answer;

    public void RequestPermission(Action<Outcome> done) => ServiceQueue.Post(() => done(PushOutcome));

    public void RegisterChannel(NotificationChannel channel) { }

    public void Schedule(Notification notification, string channelId) => Scheduled.Add(notification);

    /// <summary>
    /// Clears the same list that Scheduled hands out, so a reference taken earlier is emptied too.
    /// </summary>
    public void CancelScheduled() => Scheduled.Clear();

    public void CancelDisplayed() { }
}
