namespace Shelvio.Game.Shell.Voices;

/// <summary>Sings notes into mono samples in one breath, gliding from each to the next.</summary>
internal sealed class Singer
{
    /// <summary>The mixer's own rate: a voice sung at half of it and doubled would leave images up in the hiss.</summary>
    public const int SampleRate = Mixer.SampleRate;

    /// <summary>Pitch and envelopes are worked out once for this many samples (1.45 ms), which keeps a line cheap.</summary>
    private const int Block = 64;

    /// <summary>How far the gravel's level moves towards the cycle's a sample; a sudden step would click at every cycle.</summary>
    private const float GravelSmoothing = 0.08f;

    private const float Level = 0.3f;
    private const float Glide = 0.07f;
    private const float ScoopSemitones = 1.5f;
    private const float OpeningSeconds = 0.06f;
    private const float ReleaseSeconds = 0.06f;

    private readonly Voice voice;
    private readonly VowelWaves waves;
    private readonly float[] hum;
    private readonly float[] samples;
    private int written;
    private float semitones;
    private float phase;
    private float cycleLevel = 1;
    private float gravelLevel = 1;
    private float tone;
    private Breath air = new();

    private Singer(Voice voice, int length)
    {
        this.voice = voice;
        waves = new VowelWaves(voice);
        hum = waves.Hum();
        samples = new float[length];
    }

    public static float[] Sing(Voice voice, List<SungNote> notes)
    {
        var singer = new Singer(voice, notes.Sum(Blocks) * Block) { semitones = notes[0].Semitones - ScoopSemitones };
        notes.ForEach(singer.Sing);
        return singer.samples;
    }

    private static int Blocks(SungNote note) => (int)(note.Seconds * SampleRate / Block);

    private static float Ease(float progress) => progress <= 0 ? 0 : progress >= 1 ? 1 : progress * progress * (3 - (2 * progress));

    /// <summary>How long the consonant holds the vowel back, how fast the vowel then swells, and how much air escapes.</summary>
    private static (float Delay, float Attack, float Puff) Shape(Onset onset) => onset switch
    {
        Onset.Tap => (0.012f, 0.014f, 0.25f),
        Onset.Hush => (0.03f, 0.025f, 0.35f),
        Onset.Hum => (0, 0.02f, 0),
        _ => (0, 0.035f, 0),
    };

    private float Hertz(float offset) => voice.Pitch * MathF.Pow(2, offset / 12);

    private void Sing(SungNote note)
    {
        var vowel = waves.Of(note.Syllable.Vowel, Hertz(note.Semitones));
        var (delay, attack, puff) = Shape(note.Syllable.Onset);
        var closed = note.Syllable.Onset == Onset.Hum ? 0.025f : -0.02f;
        var blocks = Blocks(note);
        var sounding = (float)blocks * Block / SampleRate * voice.Legato * (note.Syllable.EndsPhrase ? 0.8f : 1);
        var release = Math.Max(ReleaseSeconds, note.Syllable.EndsPhrase ? sounding / 2 : 0);
        for (var block = 1; block <= blocks; block++)
        {
            var time = (float)block * Block / SampleRate;
            var progress = Math.Min(1, time / sounding);
            var loudness = Ease((time - delay) / attack) * Ease((sounding - time) / release) * (1 - (0.25f * progress));
            var consonant = time < 2 * delay ? puff * MathF.Sin(MathF.PI * time / (2 * delay)) : 0;
            var vibrato = voice.VibratoSemitones * MathF.Sin(MathF.Tau * voice.VibratoHertz * written / SampleRate);
            semitones += (note.Semitones + (note.Slide * progress * progress) - semitones) * Glide;
            var openness = Ease((time - closed) / OpeningSeconds);
            var breath = consonant + (voice.Breath * loudness);
            WriteBlock(vowel, Hertz(semitones + vibrato), openness, Level * loudness, Level * breath);
        }
    }

    private void WriteBlock(float[] vowel, float hertz, float openness, float loudness, float breath)
    {
        var advance = hertz * VowelWaves.Size / SampleRate;
        var swell = (loudness - tone) / Block;
        for (var end = written + Block; written < end; written++)
        {
            phase += advance;
            if (phase >= VowelWaves.Size)
            {
                phase -= VowelWaves.Size;
                cycleLevel = cycleLevel == 1 ? 1 - voice.Gravel : 1;
            }

            var index = (int)phase;
            var between = phase - index;
            var shut = hum[index] + ((hum[index + 1] - hum[index]) * between);
            var open = vowel[index] + ((vowel[index + 1] - vowel[index]) * between);
            gravelLevel += (cycleLevel - gravelLevel) * GravelSmoothing;
            tone += swell;
            samples[written] = ((shut + ((open - shut) * openness)) * tone * gravelLevel) + air.Next(breath);
        }
    }
}
