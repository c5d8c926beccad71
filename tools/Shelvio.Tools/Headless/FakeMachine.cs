using System.Collections.Concurrent;
using Microsoft.Extensions.Time.Testing;
using Shelvio.Engine.Platform;

namespace Shelvio.Tools.Headless;

/// <summary>A clock whose date can be set wrong, as a user can, without disturbing the time it measures.</summary>
public sealed class FakeClock(DateTimeOffset start) : FakeTimeProvider(start)
{
    public TimeSpan DateError { get; set; }

    public override DateTimeOffset GetUtcNow() => base.GetUtcNow() + DateError;

    public override long GetTimestamp() => base.GetUtcNow().Ticks;
}

/// <summary>A screen of any size, with no window behind it.</summary>
public sealed class FakeScreen : IScreen
{
    public int Width { get; set; } = 540;

    public int Height { get; set; } = 960;

    public float Density { get; set; } = 1;

    public Rect SafeArea => new(0, 0, Width, Height);

    public int TargetFrameRate { get; set; }
}

/// <summary>A device that remembers what it was asked to do.</summary>
public sealed class FakeDevice : IDevice
{
    public string ApplicationId => "shelvio";

    public string ApplicationVersion => "1.0.0";

    public string SystemLanguage { get; set; } = "English";

    public bool IsOnline { get; set; } = true;

    public List<Uri> OpenedLinks { get; } = [];

    public List<HapticImpact> Pulses { get; } = [];

    public void OpenLink(Uri address) => OpenedLinks.Add(address);

    public void Vibrate(HapticImpact impact) => Pulses.Add(impact);

    public void SetTyping(bool typing) { }
}

/// <summary>A log that can be read back.</summary>
public sealed class RecordingLog : ILogSink
{
    private readonly ConcurrentQueue<(LogLevel Level, string Message)> lines = new();
    private readonly ConcurrentQueue<string> untakenErrors = new();

    public IEnumerable<string> Lines => lines.Select(line => line.Message);

    public IEnumerable<string> Warnings => lines.Where(line => line.Level == LogLevel.Warning).Select(line => line.Message);

    /// <summary>The errors since the last call. Those that nobody takes count as failures.</summary>
    public List<string> TakeErrors()
    {
        List<string> errors = [];
        while (untakenErrors.TryDequeue(out var error))
            errors.Add(error);
        return errors;
    }

    public void Write(LogLevel level, string message)
    {
        lines.Enqueue((level, message));
        if (level == LogLevel.Error)
            untakenErrors.Enqueue(message);
    }
}
