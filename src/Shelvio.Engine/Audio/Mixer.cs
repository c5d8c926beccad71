namespace Shelvio.Engine.Audio;

/// <summary>Sums everything that plays into the stream that a sound device pulls from its own thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>Without a device nothing ever finishes, so beyond this many a new sound displaces an old one.</summary>
    public const int MaxPlaybacks = 64;

    private readonly Lock gate = new();
    private readonly List<Playback> playbacks = new(MaxPlaybacks);
    private readonly Limiter limiter = new();
    private float[] scratch = [];

    /// <summary>Raised inside <see cref="Play"/>, on the caller's thread.</summary>
    public event Action<AudioClip>? Started;

    public Playback Play(AudioClip clip, float volume = 1, float pitch = 1, bool loop = false)
    {
        // Made outside the lock: a clip's first use reads its file, and the device must not wait for that.
        var playback = new Playback(clip, volume, pitch, loop);
        lock (gate)
        {
            playbacks.RemoveAll(old => !old.IsPlaying && !old.HasBegun);
            if (playbacks.Count == MaxPlaybacks)
            {
                DropLeastMissed();
            }

            playbacks.Add(playback);
        }

        Started?.Invoke(clip);
        return playback;
    }

    /// <summary>Overwrites the buffer with the next interleaved stereo frames. Safe on any thread.</summary>
    /// <remarks>Mixing allocates nothing; the Ogg decoder behind a streamed clip does make short-lived garbage.</remarks>
    public void Read(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            if (scratch.Length < output.Length)
                scratch = new float[output.Length];
            for (var i = playbacks.Count - 1; i >= 0; i--)
            {
                if (!playbacks[i].MixInto(output, scratch))
                {
                    playbacks.RemoveAt(i);
                }
            }

            limiter.Apply(output);
        }
    }

    private void DropLeastMissed()
    {
        var dropped = playbacks.Find(old => !old.IsPlaying) ?? playbacks.Find(old => !old.Loop) ?? playbacks[0];
        dropped.Stop();
        playbacks.Remove(dropped);
    }
}
