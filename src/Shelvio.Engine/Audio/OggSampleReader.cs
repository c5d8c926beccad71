using NVorbis;

namespace Shelvio.Engine.Audio;

/// <summary>Decodes Ogg Vorbis a little at a time, from memory so that the sound thread never waits for a disk.</summary>
internal sealed class OggSampleReader(byte[] file) : ISampleReader
{
    private readonly VorbisReader decoder = new(new MemoryStream(file, writable: false));

    public int Channels => decoder.Channels;

    public int SampleRate => decoder.SampleRate;

    public int Frames => (int)decoder.TotalSamples;

    public int Read(float[] buffer) => decoder.ReadSamples(buffer, 0, buffer.Length);

    public void Rewind() => decoder.SeekTo(0L);

    public float[] ReadAll()
    {
        var samples = new float[Frames * Channels];
        Read(samples);
        return samples;
    }
}
