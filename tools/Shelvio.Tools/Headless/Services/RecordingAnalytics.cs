using Shelvio.Engine.Platform;

namespace Shelvio.Tools.Headless;

/// <summary>Analytics that keeps every event.</summary>
public sealed class RecordingAnalytics : IAnalytics
{
    public List<RecordedEvent> Events { get; } = [];

    public DependencyStatus Status { get; set; } = DependencyStatus.Available;

    /// <summary>The events for which sending throws.</summary>
    public Predicate<RecordedEvent> Rejects { get; set; } = _ => false;

    public List<RecordedEvent> Named(string name) => Events.FindAll(sent => sent.Name == name);

    public void CheckDependencies(Action<DependencyStatus> done) => ServiceQueue.Post(() => done(Status));

    public void SetCollectionEnabled(bool enabled) { }

    public void LogEvent(string name, IReadOnlyList<EventParameter> parameters)
    {
        var sent = new RecordedEvent(name, parameters.ToDictionary(parameter => parameter.Name, parameter => parameter.Value));
        Events.Add(Rejects(sent) ? throw new IOException("Analytics is down.") : sent);
    }
}

/// <summary>An analytics event; each parameter is a string, a long or a double.</summary>
public sealed record RecordedEvent(string Name, IReadOnlyDictionary<string, object> Parameters)
{
    public object this[string parameter] => Parameters[parameter];
}
