namespace Shelvio.Engine.Audio;

/// <summary>One playing of a clip. The game steers it while the sound thread mixes it.</summary>
public sealed class Playback
{
    /// <summary>A full swing of volume takes 10 ms: too short to hear as a fade, long enough not to click.</summary>
    private const float GainStep = 1 / (0.01f * Mixer.SampleRate);
    private const float MaxPitch = 8;

    private readonly Resampler source;
    private volatile float volume;
    private volatile float pitch;
    private volatile bool over;
    private float gain;

    internal Playback(AudioClip clip, float volume, float pitch, bool loop)
    {
        source = new Resampler(clip.OpenReader(), loop);
        Clip = clip;
        Loop = loop;
        Volume = volume;
        Pitch = pitch;
    }

    public AudioClip Clip { get; }

    public bool Loop { get; }

    /// <summary>False once stopped or mixed to its end.</summary>
    public bool IsPlaying => !over;

    /// <summary>1 is the clip's own level. Anything not above 0 is silence.</summary>
    public float Volume
    {
        get => volume;
        set => volume = float.IsFinite(value) ? Math.Max(value, 0) : 0;
    }

    /// <summary>Speed and pitch together: 2 is an octave up in half the time.</summary>
    public float Pitch
    {
        get => pitch;
        set => pitch = value > 0 ? Math.Min(value, MaxPitch) : 0;
    }

    internal bool HasBegun { get; private set; }

    public void Stop() => over = true;

    /// <summary>Adds this sound to a stereo buffer; false when it has nothing more to add.</summary>
    /// <param name="scratch">At least as long as the output, for the sound's own frames.</param>
    internal bool MixInto(Span<float> output, Span<float> scratch)
    {
        var stopping = over;
        var target = stopping ? 0 : volume;
        var speed = pitch;
        if (!HasBegun)
        {
            HasBegun = true;
            gain = target;
        }

        var frames = output.Length / Mixer.Channels;
        var heard = scratch[..(frames * Mixer.Channels)];
        var read = stopping && gain == 0 ? 0 : source.Read(heard, speed);

        // A sound turned all the way down, as a loop waiting to be faded in, keeps its place and adds nothing.
        if (read == frames && gain == 0 && target == 0 && !stopping)
            return true;

        var i = 0;
        for (; i < frames && gain != target; i++)
        {
            if ((stopping && gain == 0) || i == read)
            {
                over = true;
                return false;
            }

            gain += Math.Clamp(target - gain, -GainStep, GainStep);
            output[i * Mixer.Channels] += heard[i * Mixer.Channels] * gain;
            output[(i * Mixer.Channels) + 1] += heard[(i * Mixer.Channels) + 1] * gain;
        }

        if (stopping && gain == 0)
        {
            over = true;
            return false;
        }

        // At a steady level: the same sums, without the steps that change nothing.
        var steady = (i * Mixer.Channels)..(read * Mixer.Channels);
        AddAtGain(output[steady], heard[steady], gain);
        if (read < frames)
            over = true;
        return read == frames;
    }

    /// <summary>Sums lane by lane: each sample is multiplied and added on its own, as one at a time would be.</summary>
    private static void AddAtGain(Span<float> output, ReadOnlySpan<float> heard, float gain)
    {
        var i = 0;
        if (Vector.IsHardwareAccelerated)
        {
            var gains = new Vector<float>(gain);
            for (; i + Vector<float>.Count <= output.Length; i += Vector<float>.Count)
                (new Vector<float>(output[i..]) + (new Vector<float>(heard[i..]) * gains)).CopyTo(output[i..]);
        }
        for (; i < output.Length; i++)
            output[i] += heard[i] * gain;
    }
}
