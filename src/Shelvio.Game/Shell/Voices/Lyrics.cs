/*
 * Turns a line of text into syllables, each with an onset, a vowel and a mark for the end of a
 * phrase. From reads the letters in one pass, and Fit stretches or shrinks its result to a wanted
 * count.
 */
namespace Shelvio.Game.Shell.Voices;

/// <summary>Breaks text into syllables to sing.</summary>
internal static class Lyrics
{
    /// <summary>Never empty: a line without letters is hummed.</summary>
    public static List<Syllable> From(string text)
    {
        var syllables = new List<Syllable>();
        // The latest consonant still waiting for a vowel. In "hello" the second l replaces the
        // first, giving two syllables: Hush with E, then Hum with O.
        char? consonant = null;
        var afterVowel = false;
        var inTag = false;
        foreach (var letter in text.ToLowerInvariant())
        {
            if (inTag || letter == '<')
            {
                // Text from '<' to '>' is skipped without touching afterVowel, so a tag inside a
                // run of vowels does not split it. An unclosed '<' silences the rest.
                inTag = letter != '>';
                continue;
            }

            var vowel = Letters.VowelOf(letter);
            if (vowel is not null)
            {
                // Neighbouring vowels make one syllable, sung on the first: "sea" gives only Hush
                // with E.
                if (!afterVowel)
                {
                    syllables.Add(new Syllable(consonant is { } first ? Letters.OnsetOf(first) : Onset.Open, vowel.Value));
                }

                consonant = null;
            }
            else if (char.IsLetter(letter) && consonant is { } bare && Letters.ImpliesVowel(bare))
            {
                syllables.Add(new Syllable(Letters.OnsetOf(bare), Vowel.A));
                consonant = null;
            }
            else if (char.IsLetter(letter))
            {
                consonant = letter;
            }
            else if (Letters.EndsPhrase(letter) && syllables.Count > 0)
            {
                syllables[^1] = syllables[^1] with { EndsPhrase = true };
            }

            afterVowel = vowel is not null;
        }

        return syllables.Count > 0 ? syllables : [new Syllable(Onset.Hum, Vowel.U)];
    }

    /// <summary>Thins out or repeats syllables evenly to reach a count, keeping the ends of phrases.</summary>
    public static List<Syllable> Fit(List<Syllable> syllables, int count)
    {
        // Needs at least one syllable when count is above 0, which From provides.
        var fitted = new List<Syllable>(count);
        for (var i = 0; i < count; i++)
        {
            var from = i * syllables.Count / count;
            var to = (i + 1) * syllables.Count / count;
            // From five to two, the slices are 0..2 and 2..5, so a phrase end on a dropped
            // syllable still counts. From two to five, a repeated syllable's earlier slices are
            // empty and only its last copy ends the phrase. The final syllable always ends one.
            var endsPhrase = i == count - 1 || syllables[from..to].Exists(syllable => syllable.EndsPhrase);
            fitted.Add(syllables[from] with { EndsPhrase = endsPhrase });
        }

        return fitted;
    }
}
