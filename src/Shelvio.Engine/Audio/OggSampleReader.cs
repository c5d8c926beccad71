using NVorbis;

namespace Shelvio.Engine.Audio;

/// <summary>
/// Decodes Ogg Vorbis a little at a time, from memory so that the sound thread never waits for a disk. It decodes a few
/// packets at once, while the decoder's tables are still at hand, rather than one for each small read.
/// </summary>
internal sealed class OggSampleReader(byte[] file) : ISampleReader
{
    private const int FramesPerRead = 1024;

    /// <summary>About a fifth of a second, some eight packets of music: 64 kB in stereo, short of the large-object heap.</summary>
    private const int FramesAhead = 8192;

    private readonly VorbisReader decoder = new(new MemoryStream(file, writable: false));
    private float[] ahead = [];
    private int aheadStart;
    private int aheadEnd;

    public int Channels => decoder.Channels;

    public int SampleRate => decoder.SampleRate;

    public int Frames => (int)decoder.TotalSamples;

    public int Read(float[] buffer)
    {
        if (aheadStart == aheadEnd)
        {
            if (ahead.Length == 0)
                ahead = new float[FramesAhead * Channels];
            (aheadStart, aheadEnd) = (0, decoder.ReadSamples(ahead, 0, ahead.Length));
        }

        var count = Math.Min(buffer.Length / Channels * Channels, aheadEnd - aheadStart);
        ahead.AsSpan(aheadStart, count).CopyTo(buffer);
        aheadStart += count;
        return count;
    }

    public void Rewind()
    {
        decoder.SeekTo(0L);
        aheadStart = aheadEnd = 0;
    }

    /// <summary>As 16-bit samples, which take half the memory; straight from the decoder, with nothing read ahead.</summary>
    public short[] ReadAll()
    {
        var samples = new short[Frames * Channels];
        var buffer = new float[FramesPerRead * Channels];
        for (var position = 0; Math.Min(decoder.ReadSamples(buffer, 0, buffer.Length), samples.Length - position) is var count and > 0;)
        {
            foreach (var sample in buffer.AsSpan(0, count))
                samples[position++] = short.CreateSaturating(MathF.Round(sample * short.MaxValue));
        }
        return samples;
    }
}
