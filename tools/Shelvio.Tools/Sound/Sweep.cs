using Shelvio.Engine.Audio;

namespace Shelvio.Tools.Sound;

/// <summary>A glide between two frequencies that swells and dies away: the raw stuff of pops, splashes and hisses.</summary>
internal sealed record Sweep(float Length, float FromHertz, float ToHertz, float Attack, float Decay)
{
    private const float WobbleHertz = 7;

    public static Sweep From(Statement layer) => new(
        layer.Number("length"),
        layer.Number("from"),
        layer.Number("to", layer.Number("from")),
        layer.Number("attack", 0.003f),
        layer.Number("decay", 5));

    public Recording Tone(float wobbleSemitones)
    {
        var phase = 0.0;
        return Render(time =>
        {
            var bend = MathF.Pow(2, wobbleSemitones * MathF.Sin(MathF.Tau * WobbleHertz * time) / 12);
            phase += Math.Tau * HertzAt(time) * bend / Mixer.SampleRate;
            return (float)Math.Sin(phase);
        });
    }

    /// <summary>White noise through a state-variable band-pass filter, its fizz rounded off.</summary>
    public Recording Noise(float q, Random random)
    {
        var (low, band, rounded) = (0f, 0f, 0f);
        return Render(time =>
        {
            var tuning = 2 * MathF.Sin(MathF.PI * HertzAt(time) / Mixer.SampleRate);
            low += tuning * band;
            band += tuning * (random.NextSingle() - 0.5f - low - (band / q));
            return rounded += tuning * (band - rounded);
        });
    }

    /// <summary>A bubble rings at a pitch that rises as it surfaces, and the smaller it is the sooner it is gone.</summary>
    public Recording Bubbles(int count, Random random) => Recording.Mix([.. Enumerable.Range(0, count).Select(i =>
    {
        var hertz = HertzAt(random.NextSingle() * Length);
        var bubble = new Sweep(0.025f + (22 / hertz), hertz, hertz * 1.7f, Attack, Decay).Tone(0);
        return bubble.Scaled(float.Lerp(0.3f, 1, random.NextSingle())).Delayed((i + random.NextSingle()) / count * Length);
    })]);

    private float HertzAt(float time) => FromHertz * MathF.Pow(ToHertz / FromHertz, time / Length);

    // The square root lets level layers that overlap by their attack add up to a steady power.
    private float EnvelopeAt(float time)
    {
        var ends = Math.Clamp(Math.Min(time, Length - time) / Attack, 0, 1);
        var fall = Math.Max(0, time - Attack) / (Length - Attack);
        return Decay == 0 ? MathF.Sqrt(ends) : Math.Min(1, time / Attack) * MathF.Exp(-Decay * fall) * (1 - (fall * fall));
    }

    private Recording Render(Func<float, float> sampleAt) => new([.. Enumerable.Range(0, Recording.FramesIn(Length))
        .Select(frame => (float)frame / Mixer.SampleRate)
        .Select(time => new Vector2(sampleAt(time) * EnvelopeAt(time)))]);
}
