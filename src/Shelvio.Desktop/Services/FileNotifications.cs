using System.Text.Encodings.Web;
using System.Text.Json;
using Shelvio.Desktop.Files;
using Shelvio.Engine;
using Shelvio.Engine.Platform;

namespace Shelvio.Desktop.Services;

/// <summary>Keeps the one scheduled reminder in a file, and hands it to the desktop's notifier when it is due.</summary>
public sealed class FileNotifications(WatchedFile file, INotifier? notifier) : INotifications, IPushMessaging
{
    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        WriteIndented = true,
        RespectRequiredConstructorParameters = true,
        RespectNullableAnnotations = true,
    };

    private Notification? scheduled;

    /// <summary>Pays ahead for the first write and read of a reminder. Any thread may call it.</summary>
    public static void Prepare() =>
        JsonSerializer.Deserialize<Notification>(JsonSerializer.Serialize(new Notification("", "", "", "", default), Format), Format);

    /// <summary>A desktop does not ask: having a notifier is the permission.</summary>
    public NotificationPermission Permission =>
        notifier is null ? NotificationPermission.Refused : NotificationPermission.Allowed;

    public void RequestPermission() { }

    public void RequestPermission(Action<Outcome> done) => ServiceQueue.Post(() => done(Outcome.Success));

    public void RegisterChannel(NotificationChannel channel) { }

    public void Schedule(Notification notification, string channelId)
    {
        scheduled = notification;
        UseFile(() =>
        {
            using var stream = SmallFile.CreateNew(file.Path);
            JsonSerializer.Serialize(stream, notification, Format);
        });
    }

    public void CancelScheduled()
    {
        scheduled = null;
        UseFile(() => File.Delete(file.Path));
    }

    public void CancelDisplayed() => notifier?.Withdraw();

    /// <summary>Shows the reminder if its time has come.</summary>
    public void Poll()
    {
        if (file.HasChanged)
            UseFile(() => scheduled = JsonSerializer.Deserialize<Notification>(file.Read() ?? "null", Format));
        if (scheduled is null || GameTime.LocalNow < scheduled.FireTime)
            return;

        notifier?.Show(scheduled);
        CancelScheduled();
    }

    private void UseFile(Action use)
    {
        try
        {
            use();
        }
        catch (Exception error) when (error is JsonException || FileErrors.Covers(error))
        {
            Log.Warning($"Could not use {file.Path}: {error.Message}");
        }
        file.MarkSeen();
    }
}
