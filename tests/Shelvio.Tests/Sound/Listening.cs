using Shelvio.Engine.Audio;

namespace Shelvio.Tests.Sound;

/// <summary>Takes a mixer's output as a sound device would, and measures it.</summary>
internal static class Listening
{
    /// <summary>-1 dBFS.</summary>
    public const float Ceiling = 0.8913f;

    /// <summary>The left channel of the next stretch of the mix.</summary>
    public static float[] Listen(this Mixer mixer, double seconds) =>
        [.. mixer.ListenInStereo(seconds).Where((_, i) => i % 2 == 0)];

    public static float[] ListenInStereo(this Mixer mixer, double seconds)
    {
        var output = new float[(int)Math.Round(seconds * Mixer.SampleRate) * Mixer.Channels];
        for (var start = 0; start < output.Length; start += 1024)
        {
            mixer.Read(output.AsSpan(start, Math.Min(1024, output.Length - start)));
        }

        return output;
    }

    /// <summary>A clip at its own level, in stereo. It is played softly and scaled back so the limiter hides nothing.</summary>
    public static float[] Hear(AudioClip clip, double seconds, bool loop = false)
    {
        var mixer = new Mixer();
        mixer.Play(clip, 0.25f, 1, loop);
        return Array.ConvertAll(mixer.ListenInStereo(seconds), sample => sample * 4);
    }

    public static float Peak(this float[] samples) => samples.Max(Math.Abs);

    public static double Decibels(this float[] samples) => 10 * Math.Log10(samples.Average(sample => sample * sample));

    /// <summary>The largest jump between neighbouring samples of a channel: a click is a large one.</summary>
    public static float LargestStep(this float[] samples, int channels = 1) =>
        samples.Zip(samples.Skip(channels), (a, b) => Math.Abs(b - a)).Max();

    public static void AssertCleanOneShot(AudioClip clip)
    {
        var heard = Hear(clip, clip.Length);
        Assert.InRange(heard.Peak(), 0.03f, Ceiling);
        Assert.True(heard[..4].Peak() < 0.005f, $"{clip} starts with a click.");
        Assert.True(heard[^8..].Peak() < 0.005f, $"{clip} ends with a click.");
    }

    /// <summary>The same for two clips only when they sound the same.</summary>
    public static int Fingerprint(AudioClip clip) => Hear(clip, clip.Length).Aggregate(0, HashCode.Combine);
}
