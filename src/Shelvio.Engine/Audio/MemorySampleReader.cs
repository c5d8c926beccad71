namespace Shelvio.Engine.Audio;

/// <summary>Reads samples that are already in memory.</summary>
internal sealed class MemorySampleReader(float[] samples, int channels, int sampleRate) : ISampleReader
{
    private int position;

    public int Channels => channels;

    public int SampleRate => sampleRate;

    public int Read(float[] buffer)
    {
        var count = Math.Min(buffer.Length, samples.Length - position);
        samples.AsSpan(position, count).CopyTo(buffer);
        position += count;
        return count;
    }

    public void Rewind() => position = 0;
}
