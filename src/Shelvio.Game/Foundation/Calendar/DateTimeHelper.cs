namespace Shelvio.Game.Foundation;

/// <summary>Conversions between date-times and seconds since 1970-01-01 00:00 UTC.</summary>
public static class DateTimeHelper
{
    /// <summary>A value of unspecified kind is taken as local time.</summary>
    public static long ToUnixTimestamp(DateTime value) => ToUnixTimestampNormal(value.ToUniversalTime());

    /// <summary>Takes the value as it reads, whatever its time zone.</summary>
    public static long ToUnixTimestampNormal(DateTime value) => (value - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerSecond;

    /// <summary>The present moment, whatever the argument.</summary>
    public static long UnixTimestamp(DateTime ignored) => ToUnixTimestamp(GameTime.UtcNow);

    public static DateTime ParseUnixTimestamp(long timestamp) => ParseUnixTimestampNormal(timestamp);

    public static DateTime ParseUnixTimestampUTC(long timestamp, float timezone) =>
        ParseUnixTimestampNormal(timestamp).AddHours(-timezone);

    public static DateTime ParseUnixTimestampNormal(long timestamp) => DateTimeOffset.FromUnixTimeSeconds(timestamp).UtcDateTime;

    public static DateTime ParseUnixTimestampMiliSeconds(long timestamp) =>
        DateTimeOffset.FromUnixTimeMilliseconds(timestamp).UtcDateTime;

    /// <summary>Whether so many Unix seconds name a moment that a date-time can hold.</summary>
    public static bool IsInCalendar(long timestamp) =>
        timestamp >= DateTimeOffset.MinValue.ToUnixTimeSeconds() && timestamp <= DateTimeOffset.MaxValue.ToUnixTimeSeconds();
}
