namespace Shelvio.Engine.Audio;

/// <summary>Turns the mix down the instant it would pass the ceiling, and slowly back up.</summary>
internal sealed class Limiter
{
    /// <summary>Just under -1 dBFS, which leaves room for the device's own resampling.</summary>
    private const float Ceiling = 0.89f;
    private const float Release = 1 - (1 / (0.25f * Mixer.SampleRate));

    private float loudest = Ceiling;

    public void Apply(Span<float> stereo)
    {
        for (var i = 0; i + 1 < stereo.Length; i += Mixer.Channels)
        {
            var peak = Math.Max(Math.Abs(stereo[i]), Math.Abs(stereo[i + 1]));
            loudest = Math.Max(Math.Max(peak, Ceiling), loudest * Release);
            var gain = Ceiling / loudest;
            stereo[i] *= gain;
            stereo[i + 1] *= gain;
        }
    }
}
