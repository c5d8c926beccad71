using Shelvio.Engine;
using Shelvio.Engine.Platform;
using Shelvio.Game.Authoring;

namespace Shelvio.Tools.Headless;

/// <summary>Outside services that work, remember what they were told across restarts, and can be scripted to misbehave.</summary>
public sealed class RecordingServices
{
    public ScriptedAdNetwork Ads { get; } = new();

    /// <summary>Serves the ads that players see in place of the scripted ones, from the next start on.</summary>
    public bool UsesHouseAds { get; set; }

    public RecordingAnalytics Analytics { get; } = new();

    public ScriptedRemoteConfig RemoteConfig { get; } = new();

    public RecordingAttribution Attribution { get; } = new();

    public RecordingNotifications Notifications { get; } = new();

    public void Install(Runtime runtime)
    {
        runtime.Provide<IAdNetwork>(UsesHouseAds ? HouseAdViews.CreateNetwork() : Ads);
        runtime.Provide<IAnalytics>(Analytics);
        runtime.Provide<IRemoteConfig>(RemoteConfig);
        runtime.Provide<IAttribution>(Attribution);
        runtime.Provide<INotifications>(Notifications);
        runtime.Provide<IPushMessaging>(Notifications);
    }
}
