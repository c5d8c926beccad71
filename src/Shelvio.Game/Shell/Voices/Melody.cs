/*
 * Turns syllables into timed, pitched notes for the singer. A caller picks a tune with Of or
 * Whoop, then calls Set, which shares the seconds out by beats and, for each syllable, reads the
 * outline at its place in the line, adds the vowel's nudge and converts the scale step to
 * semitones. Set changes no fields, so one tune can serve several lines.
 */
using Shelvio.Game.Data;

namespace Shelvio.Game.Shell.Voices;

/// <summary>Sets syllables to a tune whose outline tells the emotion. Five-note scales keep any wandering sweet.</summary>
internal sealed class Melody
{
    private const float PhraseEndBeats = 2.2f;

    private readonly int[] scale;
    private readonly float[] outline;
    private readonly float lastSlide;

    /// <summary>The outline is in steps of the scale, spread evenly over the line.</summary>
    private Melody(int[] scale, float[] outline, float lastSlide) =>
        (this.scale, this.outline, this.lastSlide) = (scale, outline, lastSlide);

    private static int[] Major => [0, 2, 4, 7, 9];

    private static int[] Minor => [0, 3, 5, 7, 10];

    public static Melody Of(ECustomerEmotion emotion) => emotion switch
    {
        ECustomerEmotion.Happy => new(Major, [1, 3, 2, 4, 3], 1),
        ECustomerEmotion.Thinking => new(Minor, [0, -1, 0, -1, 1], 2),
        ECustomerEmotion.Sad => new(Minor, [1, 0, -1, -2], -1.5f),
        ECustomerEmotion.Surprise => new(Major, [5, 2, 1, 2, 5], 3),
        _ => new(Major, [0, 2, 1, 0], -0.5f),
    };

    /// <summary>One of four ways to whoop.</summary>
    public static Melody Whoop(int kind) => kind switch
    {
        0 => new(Major, [0, 5], 1),
        1 => new(Major, [2, 6, 3], -1),
        2 => new(Major, [3, 0, 4], 2),
        _ => new(Major, [5, 2, 6], 0),
    };

    public List<SungNote> Set(List<Syllable> syllables, Voice voice, float seconds)
    {
        var beats = syllables.Select((syllable, i) => syllable.EndsPhrase ? PhraseEndBeats : Lilt(i)).ToList();
        // Beats are only relative weights; dividing by their sum makes the notes add up to the
        // given seconds.
        var secondsPerBeat = seconds / beats.Sum();
        var notes = new List<SungNote>(syllables.Count);
        for (var i = 0; i < syllables.Count; i++)
        {
            var syllable = syllables[i];
            var isLast = i == syllables.Count - 1;
            // The floor of 1 spares a lone syllable 0 / 0. The last syllable skips its inflection,
            // so the tune lands where its outline ends.
            var step = OutlineAt((float)i / Math.Max(1, syllables.Count - 1)) + (isLast ? 0 : Inflection(syllable.Vowel));
            var semitones = Semitones((int)MathF.Round(step * voice.Range));
            notes.Add(new SungNote(syllable, beats[i] * secondsPerBeat, semitones, isLast ? lastSlide : 0));
        }

        return notes;
    }

    private static float Lilt(int index) => index % 2 == 0 ? 1.12f : 0.88f;

    /// <summary>Bright vowels sit higher than dark ones, so the words themselves ornament the tune.</summary>
    private static float Inflection(Vowel vowel) => vowel switch
    {
        Vowel.I => 1.1f,
        Vowel.E => 0.5f,
        Vowel.O => -0.6f,
        Vowel.U => -1.1f,
        _ => 0,
    };

    private float OutlineAt(float progress)
    {
        var position = progress * (outline.Length - 1);
        // At progress 1 this stays on the last pair, so index + 1 exists; an outline needs two
        // values.
        var index = Math.Min((int)position, outline.Length - 2);
        return float.Lerp(outline[index], outline[index + 1], position - index);
    }

    private int Semitones(int step)
    {
        // Floor, not truncation, keeps the scale index in range below home: step -1 in Minor gives
        // octave -1 and scale[4], so -12 + 10 = -2.
        var octave = (int)MathF.Floor((float)step / scale.Length);
        return (12 * octave) + scale[step - (octave * scale.Length)];
    }
}
