/*
 * Stands in for the attribution service by writing calls into three lists, in the order they come,
 * so that they can be read back later. The object is its own client: whatever is sent through the
 * client lands in the lists of the service that handed it out.
 */
using Shelvio.Engine.Platform;

namespace Shelvio.Tools.Headless;

/// <summary>Attribution that keeps its set-up calls, events and impressions.</summary>
public sealed class RecordingAttribution : IAttribution, IAttributionClient
{
    /// <summary>
    /// Holds method names only; the arguments, such as the consent flags or the store, are not
    /// kept.
    /// </summary>
    public List<string> SetUp { get; } = [];

    public List<(string Name, string? Value)> Events { get; } = [];

    public List<string> Impressions { get; } = [];

    /// <summary>While set, every call throws.</summary>
    public bool IsDown { get; set; }

    /// <summary>
    /// The key and the subversion are ignored, and callers with different keys share this one
    /// instance.
    /// </summary>
    public IAttributionClient ClientFor(string key, int? appSubversion) =>
        IsDown ? throw new IOException("Attribution is down.") : this;

    public void EnableDebugLogs() => SetUp.Add(nameof(EnableDebugLogs));

    public void OptOut() => SetUp.Add(nameof(OptOut));

    public void OptInOrOutByConsentPlatform() => SetUp.Add(nameof(OptInOrOutByConsentPlatform));

    public void SetConsent(bool adPersonalization, bool adUserData) => SetUp.Add(nameof(SetConsent));

    public void EnableEventCaching() => SetUp.Add(nameof(EnableEventCaching));

    public void EnableRequestEncryption() => SetUp.Add(nameof(EnableRequestEncryption));

    public void Connect() => SetUp.Add(nameof(Connect));

    public void SubscribeToSecondaryImpressions() => SetUp.Add(nameof(SubscribeToSecondaryImpressions));

    public void SetAppStore(AppStore store) => SetUp.Add(nameof(SetAppStore));

    public void SendImpression(string json) => Impressions.Add(json);

    public void SendEvent(string name, string? value) => Events.Add((name, value));
}
