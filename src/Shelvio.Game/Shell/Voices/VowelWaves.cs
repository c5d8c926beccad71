namespace Shelvio.Game.Shell.Voices;

/// <summary>Single cycles of one voice's vowels: overtones, lifted where the mouth resonates.</summary>
internal sealed class VowelWaves(Voice voice)
{
    public const int Size = 256;

    private const float HighestOvertone = 3800;
    private const int MostOvertones = 32;

    private readonly float[] sine = [.. Enumerable.Range(0, Size).Select(i => MathF.Sin(MathF.Tau * i / Size))];
    private readonly Dictionary<(Vowel, float), float[]> known = [];

    /// <summary>The sound behind closed lips, which every syllable opens from.</summary>
    public float[] Hum() => Cycle(voice.Pitch, hertz => 1 / (1 + MathF.Pow(hertz / 500, 2)));

    public float[] Of(Vowel vowel, float pitch)
    {
        if (!known.TryGetValue((vowel, pitch), out var wave))
        {
            var (low, high) = Resonances(vowel);
            wave = Cycle(pitch, hertz =>
                0.45f + (4 * Peak(hertz, low, 110)) + (5 * Peak(hertz, high, 150)) + (2 * Peak(hertz, 2700, 250)));
            known[(vowel, pitch)] = wave;
        }

        return wave;
    }

    private static (float Low, float High) Resonances(Vowel vowel) => vowel switch
    {
        Vowel.A => (740, 1180),
        Vowel.E => (480, 1850),
        Vowel.I => (300, 2250),
        Vowel.O => (480, 840),
        _ => (320, 760),
    };

    private float Peak(float hertz, float centre, float width)
    {
        var distance = (hertz - (centre * voice.Mouth)) / width;
        return 1 / (1 + (distance * distance));
    }

    /// <summary>Every cycle has the same power, and repeats its first sample at the end for interpolation.</summary>
    private float[] Cycle(float pitch, Func<float, float> lift)
    {
        var levels = new float[Math.Min(MostOvertones, (int)(HighestOvertone / pitch))];
        for (var n = 1; n <= levels.Length; n++)
        {
            levels[n - 1] = lift(n * pitch) / MathF.Pow(n, voice.Softness) * (n % 2 == 0 ? 1 - voice.Hollowness : 1);
        }

        var total = MathF.Sqrt(levels.Sum(level => level * level));
        var wave = new float[Size + 1];
        for (var n = 1; n <= levels.Length; n++)
        {
            // Staggered phases spread the energy over the cycle; aligned ones would buzz.
            var (level, phase) = (levels[n - 1] / total, n * n * 7);
            for (var i = 0; i <= Size; i++)
            {
                wave[i] += level * sine[((n * i) + phase) & (Size - 1)];
            }
        }

        return wave;
    }
}
