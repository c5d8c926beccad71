namespace Shelvio.Engine;

/// <summary>Game time, which can be stopped; real time, which cannot; and the calendar. Durations are in seconds.</summary>
public static class GameTime
{
    public static long Frame => Clock.Frame;

    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    /// <summary>Stops game time whatever its scale, for something that covers the whole game.</summary>
    public static bool Held
    {
        get => Clock.Held;
        set => Clock.Held = value;
    }

    public static double Time => Clock.Time;

    /// <summary>Whether game time goes on in the next frame.</summary>
    public static bool IsRunning => Clock.Scale > 0 && !Clock.Held;

    public static double RealTime => Clock.RealTime;

    public static float DeltaTime => Clock.DeltaTime;

    public static float RealDeltaTime => Clock.RealDeltaTime;

    /// <summary>
    /// Real time of the last frame, less a stall or a spell in the background: all of a rest that the host planned, but no
    /// more of a longer gap than a slow frame may take.
    /// </summary>
    public static float AwakeDeltaTime => Clock.AwakeDeltaTime;

    public static DateTime UtcNow => Runtime.Current.Host.Clock.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => Runtime.Current.Host.Clock.GetLocalNow().DateTime;

    private static FrameClock Clock => Runtime.Current.Clock;
}
