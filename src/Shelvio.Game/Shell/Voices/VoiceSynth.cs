/*
 * Turns a customer's words into an audio clip. Line and Cheer both choose a voice, syllables, a
 * length and a melody, and Clip has the singer render the resulting notes.
 */
using Shelvio.Engine.Audio;
using Shelvio.Game.Data;

namespace Shelvio.Game.Shell.Voices;

/// <summary>The customers' voices: soft sung syllables made from text on request, the same every time.</summary>
public static class VoiceSynth
{
    /// <summary>
    /// Four tunes times the five entries of CheerWords; a change to either must change this too, or
    /// pairings repeat or go unheard.
    /// </summary>
    public const int CheerCount = 20;

    private const float ShortestLine = 1.9f;
    private const float LongestLine = 5;
    private const float SecondsPerSyllable = 0.09f;

    private static string[] CheerWords => ["Yahoo", "Ooh la la", "Yummy yummy", "Hip hip hooray", "Magnifico, oh"];

    public static AudioClip Line(string name, ECustomer customer, ECustomerEmotion emotion, string text)
    {
        var voice = Voice.Of(customer);
        var syllables = Lyrics.From(text);
        var seconds = Math.Min(ShortestLine + (SecondsPerSyllable * syllables.Count), LongestLine);
        // The voice's pace caps the count. Bob with 10 syllables gets 2.8 s, so most is 9, the
        // lower bound is 6 and Fit is asked for 9.
        var most = (int)(seconds * voice.Pace * 0.85f);
        var fitted = Lyrics.Fit(syllables, Math.Clamp(syllables.Count, most * 2 / 3, most));
        return Clip(name, voice, Melody.Of(emotion).Set(fitted, voice, seconds));
    }

    /// <summary>Cheer 1 to <see cref="CheerCount"/>: each is another pairing of words and tune.</summary>
    public static AudioClip Cheer(string name, ECustomer customer, int number)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(number, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(number, CheerCount);
        var voice = Voice.Of(customer);
        // Words change fastest: number 7 gives tune 1 and words 1, "Ooh la la".
        var (tune, words) = Math.DivRem(number - 1, CheerWords.Length);
        var syllables = Lyrics.From(CheerWords[words] + "!");
        var seconds = 0.55f + (syllables.Count / voice.Pace * 0.8f);
        return Clip(name, voice, Melody.Whoop(tune).Set(syllables, voice, seconds));
    }

    private static AudioClip Clip(string name, Voice voice, List<SungNote> notes) =>
        AudioClip.FromSamples(name, Singer.Sing(voice, notes), 1, Singer.SampleRate);
}
