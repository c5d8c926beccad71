namespace Shelvio.Engine.Audio;

/// <summary>Reads samples that are already in memory. <paramref name="fullScale"/> is the sample that stands for 1.</summary>
internal sealed class MemorySampleReader<T>(T[] samples, float fullScale, int channels, int sampleRate) : ISampleReader
    where T : INumber<T>
{
    private int position;

    public int Channels => channels;

    public int SampleRate => sampleRate;

    public int Read(float[] buffer)
    {
        var count = Math.Min(buffer.Length, samples.Length - position);
        for (var i = 0; i < count; i++)
            buffer[i] = float.CreateTruncating(samples[position++]) / fullScale;
        return count;
    }

    public void Rewind() => position = 0;
}
