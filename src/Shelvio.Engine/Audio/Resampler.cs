namespace Shelvio.Engine.Audio;

/// <summary>Turns a clip into stereo frames (X left, Y right) at the mixer's rate and any pitch.</summary>
internal sealed class Resampler(ISampleReader reader, bool loop)
{
    private readonly float[] buffer = new float[512];
    private readonly int channels = reader.Channels;
    private readonly double framesPerOutput = (double)reader.SampleRate / Mixer.SampleRate;
    private int filled;
    private int cursor;
    private Vector2 current;
    private Vector2 next;
    private bool nextIsPastEnd;

    // How far the output is from `current` towards `next`; starting at 2 makes the first call fetch both.
    private double position = 2;

    /// <summary>Fills the stereo span with the next frames and says how many there were: fewer only at the clip's end.</summary>
    public int Read(Span<float> stereo, float pitch)
    {
        var frames = stereo.Length / Mixer.Channels;
        var done = framesPerOutput * pitch == 1 && position == 1 ? ReadAsIs(stereo) : 0;
        for (; done < frames && TryRead(pitch, out var frame); done++)
        {
            stereo[done * Mixer.Channels] = frame.X;
            stereo[(done * Mixer.Channels) + 1] = frame.Y;
        }
        return done;
    }

    /// <summary>Gives the next frame, or false once the clip is over.</summary>
    public bool TryRead(float pitch, out Vector2 frame)
    {
        for (; position >= 1; position--)
        {
            if (nextIsPastEnd)
            {
                frame = default;
                return false;
            }

            current = next;
            nextIsPastEnd = cursor == filled && !Refill();
            next = nextIsPastEnd ? default : new Vector2(buffer[cursor], buffer[cursor + channels - 1]);
            cursor += channels;
        }

        frame = Vector2.Lerp(current, next, (float)position);
        position += framesPerOutput * pitch;
        return true;
    }

    /// <summary>
    /// At the mixer's own rate each frame is the clip's next one as it stands, which <see cref="TryRead"/> gives only after
    /// weighing it against the one after by nothing; this gives the same samples without the sums.
    /// </summary>
    private int ReadAsIs(Span<float> stereo)
    {
        var done = 0;
        for (; done * Mixer.Channels < stereo.Length && !nextIsPastEnd; done++)
        {
            current = next;
            nextIsPastEnd = cursor == filled && !Refill();
            next = nextIsPastEnd ? default : new Vector2(buffer[cursor], buffer[cursor + channels - 1]);
            cursor += channels;
            stereo[done * Mixer.Channels] = current.X;
            stereo[(done * Mixer.Channels) + 1] = current.Y;
        }
        return done;
    }

    private bool Refill()
    {
        cursor = 0;
        filled = reader.Read(buffer);
        if (filled == 0 && loop)
        {
            reader.Rewind();
            filled = reader.Read(buffer);
        }

        return filled > 0;
    }
}
