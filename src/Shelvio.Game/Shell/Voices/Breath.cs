namespace Shelvio.Game.Shell.Voices;

/// <summary>The air that escapes with a voice: white noise, smoothed three times so that it sighs and does not hiss.</summary>
internal struct Breath()
{
    /// <summary>How far each smoothing moves towards its input a sample, at the mixer's rate: together, soft above 1.2 kHz.</summary>
    private const float Smoothing = 0.3f;

    /// <summary>Keeps the breath as loud in its own band as it was when the voice was sung at half the rate.</summary>
    private const float Loudness = 1.414f;

    /// <summary>An inaudible floor: without it the smoothings fade through the processor's slow tiny numbers in every pause.</summary>
    private const float Floor = 1e-20f;

    private uint noise = 1;
    private float first;
    private float second;
    private float third;

    /// <summary>The next sample, at a level of about <paramref name="strength"/>.</summary>
    public float Next(float strength)
    {
        noise = (noise * 1664525) + 1013904223;
        first += (((int)noise / (float)int.MaxValue * strength * Loudness) + Floor - first) * Smoothing;
        second += (first - second) * Smoothing;
        third += (second - third) * Smoothing;
        return third;
    }
}
