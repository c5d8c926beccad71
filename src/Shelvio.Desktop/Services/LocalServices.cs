using System.Collections;
using Shelvio.Desktop.Files;
using Shelvio.Engine;
using Shelvio.Engine.Platform;
using Shelvio.Engine.Routines;
using Shelvio.Engine.Scenes;
using Shelvio.Game.Authoring;

namespace Shelvio.Desktop.Services;

/// <summary>The services the game asks for, served from the data folder. Nothing leaves the machine.</summary>
public sealed class LocalServices : Component
{
    private const double PollSeconds = 0.5;

    private readonly FileRemoteConfig remoteConfig;
    private readonly FileNotifications notifications;
    private readonly EventFile analytics;
    private readonly EventFile attribution;
    private double nextPoll;

    private LocalServices(string folder, INotifier? notifier, TimeProvider clock, ILogSink log)
    {
        analytics = new EventFile(Path.Combine(folder, "analytics.jsonl"), clock, log);
        attribution = new EventFile(Path.Combine(folder, "attribution.jsonl"), clock, log);
        remoteConfig = new FileRemoteConfig(new WatchedFile(Path.Combine(folder, "remote-config.json")));
        notifications = new FileNotifications(new WatchedFile(Path.Combine(folder, "reminder.json")), notifier);

        // What the last run left would otherwise be shown over the logo, before the game gets round to cancelling it.
        notifications.CancelScheduled();
    }

    public static LocalServices Install(Runtime runtime, string folder, INotifier? notifier)
    {
        var services = new LocalServices(folder, notifier, runtime.Host.Clock, runtime.Host.Log);
        runtime.Provide<IAdNetwork>(HouseAdViews.CreateNetwork());
        runtime.Provide<IAnalytics>(new FileAnalytics(services.analytics));
        runtime.Provide<IAttribution>(new FileAttribution(services.attribution));
        runtime.Provide<IRemoteConfig>(services.remoteConfig);
        runtime.Provide<INotifications>(services.notifications);
        runtime.Provide<IPushMessaging>(services.notifications);
        return new SceneObject("Local Services") { KeptAlive = true }.Add(services);
    }

    /// <summary>Writes the events that wait for the disk, if it takes them now.</summary>
    public void WriteWaiting()
    {
        analytics.Retry();
        attribution.Retry();
    }

    /// <summary>For when no frames run: the reminder is still shown.</summary>
    public void TickWhileMinimised() => notifications.Poll();

    // After the first frame, which the work would only hold up, and well before the first events of the start.
    protected override void OnFirstFrame() => StartRoutine(PrepareAfterTheFirstFrame());

    private static IEnumerator PrepareAfterTheFirstFrame()
    {
        yield return Wait.Frame;
        Task.Run(PrepareFormats);
    }

    /// <summary>Pays ahead for the first use of each file's format, which would cost frames of the start.</summary>
    public static void PrepareFormats()
    {
        EventFile.Prepare();
        FileNotifications.Prepare();
        FileRemoteConfig.Prepare();
    }

    protected override void OnFrame()
    {
        if (GameTime.RealTime < nextPoll)
            return;
        nextPoll = GameTime.RealTime + PollSeconds;
        remoteConfig.Poll();
        notifications.Poll();
    }
}
