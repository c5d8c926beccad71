/*
 * Appends events to the file only while collection is enabled, which it is not at first; earlier
 * events are dropped, not kept for later.
 */
using Shelvio.Engine.Platform;

namespace Shelvio.Desktop.Services;

/// <summary>Analytics that goes no further than a file.</summary>
public sealed class FileAnalytics(EventFile file) : IAnalytics
{
    private bool collecting;

    public void CheckDependencies(Action<DependencyStatus> done) => ServiceQueue.Post(() => done(DependencyStatus.Available));

    public void SetCollectionEnabled(bool enabled) => collecting = enabled;

    public void LogEvent(string name, IReadOnlyList<EventParameter> parameters)
    {
        // Parameter names must differ within an event, as ToDictionary throws on a repeat.
        if (collecting)
            file.Append(name, parameters.ToDictionary(parameter => parameter.Name, parameter => parameter.Value));
    }
}
