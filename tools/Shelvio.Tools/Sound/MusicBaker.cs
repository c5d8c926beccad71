namespace Shelvio.Tools.Sound;

/// <summary>Records a score's instruments one by one, balances them by measured loudness and closes the loop.</summary>
internal static class MusicBaker
{
    /// <summary>In dBFS: every track is equally loud, and leaves room for voices and effects.</summary>
    private const float Loudness = -21;
    private const float HighestPeak = -3;

    public static Recording Bake(Score score, Studio studio)
    {
        var lines = score.Instruments.Select(entry =>
        {
            var line = studio.Record(entry.Value, new Performer(score, entry.Key).Play(), score.Seconds);
            return line.Scaled(Recording.Gain(entry.Value.Level) / line.Loudness);
        });
        var mix = Recording.Mix([.. lines]).Looped(score.Seconds);
        return mix.Scaled(Math.Min(Recording.Gain(Loudness) / mix.Loudness, Recording.Gain(HighestPeak) / mix.Peak));
    }
}
