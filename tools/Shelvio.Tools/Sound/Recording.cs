using Shelvio.Engine.Audio;

namespace Shelvio.Tools.Sound;

/// <summary>Stereo frames (X left, Y right) at the mixer's rate, and the edits that baking makes to them.</summary>
internal sealed class Recording(Vector2[] frames)
{
    public Vector2[] Frames => frames;

    public float Peak => frames.Select(Level).DefaultIfEmpty().Max();

    /// <summary>The root mean square of the stretches that sound, so that rests do not make a line seem quiet.</summary>
    public float Loudness
    {
        get
        {
            var powers = frames.Chunk(FramesIn(0.4)).Select(block => block.Average(frame => frame.LengthSquared() / 2)).ToList();
            var gate = powers.Max() / 20;
            return MathF.Sqrt(powers.Where(power => power >= gate).Average());
        }
    }

    public static int FramesIn(double seconds) => (int)Math.Round(seconds * Mixer.SampleRate);

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    public static float Decibels(float gain) => 20 * MathF.Log10(gain);

    public static Recording Mix(IReadOnlyList<Recording> layers)
    {
        var sum = new Vector2[layers.Max(layer => layer.Frames.Length)];
        foreach (var layer in layers)
        {
            for (var i = 0; i < layer.Frames.Length; i++)
            {
                sum[i] += layer.Frames[i];
            }
        }

        return new Recording(sum);
    }

    public Recording Scaled(float gain) => new(Array.ConvertAll(frames, frame => frame * gain));

    public Recording Delayed(double seconds) => new([.. new Vector2[FramesIn(seconds)], .. frames]);

    /// <summary>Whatever rings on past the end sounds over the beginning, as it would on a second time round.</summary>
    public Recording Looped(double seconds) => Mix([.. frames.Chunk(FramesIn(seconds)).Select(lap => new Recording(lap))]);

    /// <summary>Cuts off the inaudible tail and leads into and out of silence.</summary>
    public Recording Trimmed()
    {
        var floor = Peak * Gain(-46);
        var kept = frames[..(Array.FindLastIndex(frames, frame => Level(frame) > floor) + 1)];
        var (fadeIn, fadeOut) = (FramesIn(0.002), kept.Length / 5f);
        var faded = kept.Select((frame, i) => frame * Math.Min(1, Math.Min((float)i / fadeIn, (kept.Length - i) / fadeOut)));

        // The encoder smears sharp sounds a little in both directions; the margins take that up.
        var margin = new Vector2[FramesIn(0.005)];
        return new Recording([.. margin, .. faded, .. margin]);
    }

    private static float Level(Vector2 frame) => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
}
