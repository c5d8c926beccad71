namespace Shelvio.Engine;

/// <summary>Turns the host's clock into real time and game time, a frame at a time.</summary>
internal sealed class FrameClock(TimeProvider source)
{
    private const double LongestGameFrame = 1.0 / 3;

    private long lastTimestamp = source.GetTimestamp();

    public long Frame { get; private set; }

    public float Scale { get; set; } = 1;

    public bool Held { get; set; }

    public double Time { get; private set; }

    public double RealTime { get; private set; }

    public float DeltaTime { get; private set; }

    public float RealDeltaTime { get; private set; }

    public float AwakeDeltaTime { get; private set; }

    private double longestGap = LongestGameFrame;

    public void ForgetElapsedTime() => lastTimestamp = source.GetTimestamp();

    /// <summary>Lets the next frame's game time run as long as a planned rest, beyond what a slow frame may take.</summary>
    public void AllowGap(double seconds) => longestGap = Math.Max(LongestGameFrame, seconds + LongestGameFrame);

    public void Advance()
    {
        var now = source.GetTimestamp();
        var real = Math.Max(0, source.GetElapsedTime(lastTimestamp, now).TotalSeconds);
        var awake = Math.Min(real, longestGap);
        var game = Held ? 0 : awake * Scale;
        (lastTimestamp, longestGap) = (now, LongestGameFrame);

        Frame++;
        RealTime += real;
        Time += game;
        RealDeltaTime = (float)real;
        AwakeDeltaTime = (float)awake;
        DeltaTime = (float)game;
    }
}
