namespace Shelvio.Engine.Platform;

/// <summary>Where the game's events go. Answers come on the game's thread, and any call may throw.</summary>
public interface IAnalytics
{
    /// <summary>Finds out whether analytics, remote configuration and push messages can work here.</summary>
    void CheckDependencies(Action<DependencyStatus> done);

    void SetCollectionEnabled(bool enabled);

    /// <summary>The list is the caller's and is reused after the call.</summary>
    void LogEvent(string name, IReadOnlyList<EventParameter> parameters);
}

public enum DependencyStatus
{
    Available,
    Missing,
    Disabled,
    OutOfDate,
}

/// <summary>A named text, 64-bit integer or double.</summary>
public readonly record struct EventParameter
{
    public EventParameter(string name, string value) => (Name, Value) = (name, value);

    public EventParameter(string name, long value) => (Name, Value) = (name, value);

    public EventParameter(string name, double value) => (Name, Value) = (name, value);

    public string Name { get; }

    public object Value { get; }
}
