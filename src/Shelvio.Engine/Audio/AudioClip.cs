namespace Shelvio.Engine.Audio;

/// <summary>A mono or stereo sound that any number of playbacks can share. Files are not touched until first use.</summary>
public sealed class AudioClip
{
    private readonly Lazy<Contents> contents;

    private AudioClip(string name, Func<Contents> load)
    {
        Name = name;
        contents = new Lazy<Contents>(load);
    }

    public string Name { get; }

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length => contents.Value.Length;

    /// <summary>Wraps interleaved samples without copying them.</summary>
    public static AudioClip FromSamples(string name, float[] samples, int channels, int sampleRate)
    {
        var ready = InMemory(samples, fullScale: 1, channels, sampleRate);
        return new AudioClip(name, () => ready);
    }

    /// <summary>A short Ogg file, decoded whole on first use.</summary>
    public static AudioClip Load(string name, string path) => new(name, () =>
    {
        var ogg = new OggSampleReader(File.ReadAllBytes(path));
        return InMemory(ogg.ReadAll(), short.MaxValue, ogg.Channels, ogg.SampleRate);
    });

    /// <summary>
    /// A long Ogg file, decoded as it plays. Only its playings hold the file, read whole as each starts: a track that is
    /// not playing, as all but one are, costs no memory.
    /// </summary>
    public static AudioClip Stream(string name, string path) => new(name, () =>
    {
        var ogg = new OggSampleReader(File.ReadAllBytes(path));
        CheckFormat(ogg.Channels, ogg.SampleRate);
        return new Contents((float)ogg.Frames / ogg.SampleRate, () => new OggSampleReader(File.ReadAllBytes(path)));
    });

    /// <summary>Reads the file now. Any thread may call it, to spare the frame that first plays the clip.</summary>
    public void Prepare() => _ = contents.Value;

    public override string ToString() => Name;

    internal ISampleReader OpenReader() => contents.Value.OpenReader();

    private static Contents InMemory<T>(T[] samples, float fullScale, int channels, int sampleRate)
        where T : INumber<T>
    {
        CheckFormat(channels, sampleRate);
        if (samples.Length % channels != 0)
        {
            throw new ArgumentException("The samples end in the middle of a frame.", nameof(samples));
        }

        var length = (float)samples.Length / channels / sampleRate;
        return new Contents(length, () => new MemorySampleReader<T>(samples, fullScale, channels, sampleRate));
    }

    private static void CheckFormat(int channels, int sampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(channels, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(channels, 2);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
    }

    private sealed record Contents(float Length, Func<ISampleReader> OpenReader);
}
