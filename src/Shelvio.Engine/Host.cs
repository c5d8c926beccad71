using Shelvio.Engine.Audio;
using Shelvio.Engine.Platform;
using Shelvio.Engine.Storage;

namespace Shelvio.Engine;

/// <summary>Everything a run takes from the outside world.</summary>
public sealed class Host
{
    public required TimeProvider Clock { get; init; }

    public required IScreen Screen { get; init; }

    public required IDevice Device { get; init; }

    public required ILogSink Log { get; init; }

    public required IPreferenceStore Preferences { get; init; }

    /// <summary>The folder that holds data, text, art and sound.</summary>
    public required string ContentRoot { get; init; }

    public required Mixer Mixer { get; init; }

    public required Random Random { get; init; }

    /// <summary>Whether slow work may go to other threads. Without them, it is done when needed and no picture is late.</summary>
    public bool UsesWorkers { get; init; }
}
