/*
 * Builds a piece of music line by line. Read passes each statement to Take, which files it by
 * keyword, and chords and instrument lines go to the section opened last. Order therefore matters:
 * an instrument must come before its lines, and a phrase before the line that quotes it. Bars does
 * the splitting for phrases, chords and lines alike.
 */
namespace Shelvio.Tools.Sound;

/// <summary>A piece of music, read from the notation that content/sound/README.md describes.</summary>
internal sealed class Score
{
    private readonly Dictionary<string, List<string[]>> phrases = [];

    public double SecondsPerBeat { get; private set; } = 0.5;

    public int BeatsPerBar { get; private set; } = 4;

    public double Swing { get; private set; } = 0.5;

    public Dictionary<string, Instrument> Instruments { get; } = [];

    public List<Section> Sections { get; } = [];

    /// <summary>
    /// The chords set the length: 8 bars of 4 beats at 0.5 s last 16 s.
    /// </summary>
    public double Seconds => Sections.Sum(section => section.Chords.Count) * BeatsPerBar * SecondsPerBeat;

    public static Score Read(string path)
    {
        var score = new Score();
        foreach (var line in Statement.ReadAll(path))
        {
            score.Take(line);
        }

        return score;
    }

    /// <summary>
    /// Continues what is already under the name, so a long phrase or line can be spread over
    /// several statements.
    /// </summary>
    private static void Append(Dictionary<string, List<string[]>> lines, string name, List<string[]> bars) =>
        lines[name] = [.. lines.GetValueOrDefault(name, []), .. bars];

    private void Take(Statement line)
    {
        switch (line.Keyword)
        {
            case "time":
                // A tempo of 120 beats a minute gives 0.5 s.
                SecondsPerBeat = 60.0 / line.Number("tempo");
                BeatsPerBar = (int)line.Number("beats");
                Swing = line.Number("swing", 0.5f);
                break;
            case "instrument":
                Instruments[line.Name] = Instrument.From(line);
                break;
            case "phrase":
                // The first word is the phrase's name, so the music starts at the second.
                Append(phrases, line.Name, Bars(line, line.Words.Skip(1)));
                break;
            case "section":
                Sections.Add(new Section(line.Name));
                break;
            case "chords" when Sections.Count > 0:
                var harmony = Bars(line, line.Words).Select(bar => Array.ConvertAll(bar, symbol => new Chord(symbol)));
                Sections[^1].Chords.AddRange(harmony);
                break;
            // The fixed keywords are tried first, so an instrument named "phrase" could never be
            // given a line.
            case var name when Sections.Count > 0 && Instruments.ContainsKey(name):
                Append(Sections[^1].Lines, name, Bars(line, line.Words));
                break;
            default:
                throw line.Error($"'{line.Keyword}' is unknown, or comes before the first section");
        }
    }

    private List<string[]> Bars(Statement line, IEnumerable<string> words)
    {
        var bars = new List<string[]>();
        var steps = new List<string>();
        // The added "|" closes the last bar, which needs no bar line of its own. Leading or
        // doubled bar lines make no empty bars, since a bar is added only when it has steps.
        foreach (var word in words.Append("|"))
        {
            if (word[0] == '@')
            {
                // A phrase is expanded as the line is read, so bars appended to it later do not
                // reach this line.
                bars.AddRange(phrases.GetValueOrDefault(word[1..]) ?? throw line.Error($"there is no phrase {word}"));
            }
            else if (word != "|")
            {
                steps.Add(word);
            }
            else if (steps.Count > 0)
            {
                bars.Add([.. steps]);
                steps.Clear();
            }
        }

        return bars.Count > 0 ? bars : throw line.Error("there are no bars");
    }
}
