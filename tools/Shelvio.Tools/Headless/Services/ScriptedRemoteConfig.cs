/*
 * Serves configuration out of a dictionary, with outcomes for fetching and activating that a
 * script can set. Fetch and Activate report those outcomes through the service queue and leave
 * Values alone, so Find sees a value as soon as it is written.
 */
using Shelvio.Engine.Platform;

namespace Shelvio.Tools.Headless;

/// <summary>Remote configuration held in memory.</summary>
public sealed class ScriptedRemoteConfig : IRemoteConfig
{
    public event Action<ConfigUpdate>? Updated;

    public Dictionary<string, string> Values { get; } = [];

    public Outcome FetchOutcome { get; set; } = Outcome.Success;

    public Outcome ActivationOutcome { get; set; } = Outcome.Success;

    /// <summary>Changes values while the game runs; it applies them in the next frame.</summary>
    public void Publish(params (string Key, string Value)[] changes)
    {
        // All values are written before the event is raised, so a listener that reads several keys
        // sees the whole change.
        foreach (var (key, value) in changes)
            Values[key] = value;
        Updated?.Invoke(new ConfigUpdate([.. changes.Select(change => change.Key)]));
    }

    public void Configure(TimeSpan fetchTimeout, TimeSpan minimumFetchInterval, Action<Outcome> done) =>
        ServiceQueue.Post(() => done(Outcome.Success));

    /// <summary>
    /// The outcome is read when the queued callback runs, so it can still be changed after the
    /// call.
    /// </summary>
    public void Fetch(TimeSpan? cacheExpiry, Action<Outcome> done) => ServiceQueue.Post(() => done(FetchOutcome));

    public void Activate(Action<Outcome> done) => ServiceQueue.Post(() => done(ActivationOutcome));

    public ConfigValue? Find(string key) => Values.TryGetValue(key, out var text) ? new ConfigValue(text) : null;
}
