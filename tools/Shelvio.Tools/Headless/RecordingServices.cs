using Shelvio.Engine;
using Shelvio.Engine.Platform;

namespace Shelvio.Tools.Headless;

/// <summary>Outside services that work, remember what they were told across restarts, and can be scripted to misbehave.</summary>
public sealed class RecordingServices
{
    public ScriptedAdNetwork Ads { get; } = new();

    public RecordingAnalytics Analytics { get; } = new();

    public ScriptedRemoteConfig RemoteConfig { get; } = new();

    public RecordingAttribution Attribution { get; } = new();

    public RecordingNotifications Notifications { get; } = new();

    public void Install(Runtime runtime)
    {
        runtime.Provide<IAdNetwork>(Ads);
        runtime.Provide<IAnalytics>(Analytics);
        runtime.Provide<IRemoteConfig>(RemoteConfig);
        runtime.Provide<IAttribution>(Attribution);
        runtime.Provide<INotifications>(Notifications);
        runtime.Provide<IPushMessaging>(Notifications);
    }
}
