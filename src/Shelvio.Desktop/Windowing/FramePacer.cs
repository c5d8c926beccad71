namespace Shelvio.Desktop.Windowing;

/// <summary>Says how long to rest after each frame so that frames come at a steady rate, with or without vsync.</summary>
public sealed class FramePacer(TimeProvider clock)
{
    public const int DefaultRate = 60;

    private readonly long start = clock.GetTimestamp();
    private TimeSpan due;

    /// <summary>Counts from when the frame was due, so oversleeping doesn't add up; a slow frame is not made up for.</summary>
    public TimeSpan RestAfterFrame(int framesPerSecond)
    {
        var now = clock.GetElapsedTime(start);
        due += TimeSpan.FromSeconds(1) / (framesPerSecond > 0 ? framesPerSecond : DefaultRate);
        if (due < now)
            due = now;
        return due - now;
    }

    /// <summary>The rest left until the frame already due, after a frame that came early for a press.</summary>
    public TimeSpan RestUntilDue()
    {
        var now = clock.GetElapsedTime(start);
        return due > now ? due - now : TimeSpan.Zero;
    }
}
