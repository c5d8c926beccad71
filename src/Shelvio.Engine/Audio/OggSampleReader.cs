using NVorbis;

namespace Shelvio.Engine.Audio;

/// <summary>Decodes Ogg Vorbis a little at a time, from memory so that the sound thread never waits for a disk.</summary>
internal sealed class OggSampleReader(byte[] file) : ISampleReader
{
    private const int FramesPerRead = 1024;

    private readonly VorbisReader decoder = new(new MemoryStream(file, writable: false));

    public int Channels => decoder.Channels;

    public int SampleRate => decoder.SampleRate;

    public int Frames => (int)decoder.TotalSamples;

    public int Read(float[] buffer) => decoder.ReadSamples(buffer, 0, buffer.Length);

    public void Rewind() => decoder.SeekTo(0L);

    /// <summary>As 16-bit samples, which take half the memory.</summary>
    public short[] ReadAll()
    {
        var samples = new short[Frames * Channels];
        var buffer = new float[FramesPerRead * Channels];
        for (var position = 0; Math.Min(Read(buffer), samples.Length - position) is var count and > 0;)
        {
            foreach (var sample in buffer.AsSpan(0, count))
                samples[position++] = short.CreateSaturating(MathF.Round(sample * short.MaxValue));
        }
        return samples;
    }
}
