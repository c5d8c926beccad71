/*
 * Turns one instrument's written words into timed notes. Steps walks the sections, cuts each bar
 * into equal steps and pairs each step with its chord and its start and end in seconds. Play
 * resolves the words through KeysOf and remembers the last word struck and its keys, so that "-"
 * can lengthen the notes at the end of the list.
 */
namespace Shelvio.Tools.Sound;

/// <summary>Plays one instrument's line through a score, with swing and a slightly uneven touch.</summary>
internal sealed class Performer(Score score, string name)
{
    private const int Firm = 84;
    private const int Soft = 66;
    private const int Unevenness = 4;

    private readonly Instrument instrument = score.Instruments[name];

    public List<Note> Play()
    {
        // Seeding from the letters of the name repeats the same touch on each bake;
        // string.GetHashCode would differ from run to run.
        var touch = new Random(name.Sum(letter => letter));
        var notes = new List<Note>();
        var (heldWord, heldKeys) = (".", Array.Empty<int>());
        foreach (var (written, chord, start, end) in Steps())
        {
            var word = written == "-" ? heldWord : written;
            var keys = KeysOf(word.TrimEnd('?'), chord);

            // A chord tone held into a new chord moves with it.
            if (written == "-" && keys.SequenceEqual(heldKeys))
            {
                // The held keys are the last notes added, so counting back by their number finds
                // them. Length is measured again from each note's own start, not from this step.
                for (var i = notes.Count - keys.Length; i < notes.Count; i++)
                {
                    notes[i] = notes[i] with { Length = (end - notes[i].Start) * instrument.Gate };
                }

                continue;
            }

            var velocity = (word.EndsWith('?') ? Soft : Firm) + touch.Next(-Unevenness, Unevenness + 1);
            notes.AddRange(keys.Select(key => new Note(start, (end - start) * instrument.Gate, key, velocity)));
            (heldWord, heldKeys) = (word, keys);
        }

        return notes;
    }

    private IEnumerable<(string Word, Chord Chord, double Start, double End)> Steps()
    {
        var barsPlayed = 0;
        foreach (var section in score.Sections)
        {
            // An instrument that the section does not mention rests, as one bar of silence
            // repeated.
            var bars = section.Lines.GetValueOrDefault(name, [["."]]);
            // A line must repeat a whole number of times: 2 bars fill 8 bars of chords, 3 do not.
            if (section.Chords.Count == 0 || section.Chords.Count % bars.Count != 0)
            {
                throw new BakeException($"{section.Name}: {bars.Count} bars of {name} do not fill {section.Chords.Count}.");
            }

            for (var bar = 0; bar < section.Chords.Count; bar++, barsPlayed++)
            {
                var (steps, chords) = (bars[bar % bars.Count], section.Chords[bar]);
                for (var i = 0; i < steps.Length; i++)
                {
                    var start = SecondsAt(barsPlayed + ((double)i / steps.Length));
                    var end = SecondsAt(barsPlayed + ((i + 1.0) / steps.Length));
                    // Integer division shares the bar among its chords: of 8 steps over 2 chords,
                    // steps 0 to 3 get the first and 4 to 7 the second.
                    yield return (steps[i], chords[i * chords.Length / steps.Length], start, end);
                }
            }
        }
    }

    private int[] KeysOf(string word, Chord chord) => word == "."
        ? []
        : [.. word.Split('+').SelectMany(part => chord.KeysOf(part, instrument.Low) ?? [Keys.Parse(part)])];

    private double SecondsAt(double bars)
    {
        var beats = bars * score.BeatsPerBar;
        var within = beats % 1;
        // Beats stay put and only the time between them bends: with a swing of 0.6, the half beat
        // falls at 0.6 and the quarter at 0.3. A swing of 0.5 is straight time.
        var swung = within < 0.5 ? double.Lerp(0, score.Swing, 2 * within) : double.Lerp(score.Swing, 1, (2 * within) - 1);
        return (Math.Floor(beats) + swung) * score.SecondsPerBeat;
    }
}
