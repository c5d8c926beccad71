namespace Shelvio.Engine.Platform;

/// <summary>Notifications that the game schedules on the player's own machine.</summary>
public interface INotifications
{
    NotificationPermission Permission { get; }

    /// <summary>Asks; <see cref="Permission"/> is pending until the answer is in.</summary>
    void RequestPermission();

    void RegisterChannel(NotificationChannel channel);

    void Schedule(Notification notification, string channelId);

    void CancelScheduled();

    void CancelDisplayed();
}

public enum NotificationPermission
{
    NotAsked,
    Pending,
    Allowed,
    Refused,
}

public enum NotificationImportance
{
    Low,
    Default,
    High,
}

public sealed record NotificationChannel(string Id, string Name, string Description, NotificationImportance Importance);

/// <summary>A notification that is shown once, at a local time.</summary>
public sealed record Notification(string Title, string Text, string SmallIcon, string LargeIcon, DateTime FireTime);
