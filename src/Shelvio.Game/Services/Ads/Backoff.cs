namespace Shelvio.Game.Services;

/// <summary>When to try again, in real time: after 2 seconds, then twice as long each time up to 64, plus up to one.</summary>
public sealed class Backoff
{
    private const int MostDoublings = 6;

    private int failures;
    private double? retryAt;

    public bool IsScheduled => retryAt is not null;

    public bool IsDue => GameTime.RealTime >= retryAt;

    public bool IsWaiting => GameTime.RealTime < retryAt;

    public static float RetryDelay(int failures) => (1 << Math.Min(failures, MostDoublings)) + Rng.Value;

    public void Fail() => retryAt = GameTime.RealTime + RetryDelay(++failures);

    /// <summary>Drops the retry but remembers the failures.</summary>
    public void Unschedule() => retryAt = null;

    public void Reset() => (failures, retryAt) = (0, null);
}
