namespace Shelvio.Engine.Audio;

/// <summary>One playback's cursor over the interleaved samples of a clip.</summary>
internal interface ISampleReader
{
    int Channels { get; }

    int SampleRate { get; }

    /// <summary>Fills the start of the buffer with whole frames and returns the number of samples; 0 at the end.</summary>
    int Read(float[] buffer);

    void Rewind();
}
