/*
 * Builds a sound effect from an "effect" line and the layer lines that follow it. ReadAll groups
 * the statements into recipes, and Bake renders each layer as often as it repeats, mixes the
 * takes, then loops or trims the result. Sweep synthesises most kinds of layer, while notes go
 * through the Studio. One random generator serves the layers in turn, so a change to one can alter
 * the noise or bubbles of those after it.
 */
namespace Shelvio.Tools.Sound;

/// <summary>A sound effect as layers, read from the notation that content/sound/README.md describes.</summary>
internal sealed class Recipe(Statement heading)
{
    private const int Velocity = 92;

    private readonly List<Statement> layers = [];

    public string Name => heading.Name;

    public static List<Recipe> ReadAll(string path)
    {
        var recipes = new List<Recipe>();
        foreach (var line in Statement.ReadAll(path))
        {
            if (line.Keyword == "effect")
            {
                recipes.Add(new Recipe(line));
            }
            else
            {
                (recipes.LastOrDefault() ?? throw line.Error("a layer comes before the first effect")).layers.Add(line);
            }
        }

        return recipes;
    }

    public Recording Bake(Studio studio)
    {
        var random = new Random(Name.Sum(letter => letter));
        var takes = new List<Recording>();
        foreach (var layer in layers)
        {
            for (var i = 0; i < layer.Number("repeat", 1); i++)
            {
                // Rendering anew for each repeat gives noise and bubbles a different take every
                // time.
                var take = Record(layer, studio, random);
                var start = layer.Number("at", 0) + (i * layer.Number("every", 0));
                // Dividing by the take's own peak makes gain the level it reaches: gain=0.5 peaks
                // at 0.5 however loud the layer was rendered.
                takes.Add(take.Scaled(layer.Number("gain", 1) / take.Peak).Delayed(start));
            }
        }

        var mix = takes.Count > 0 ? Recording.Mix(takes) : throw heading.Error("the effect has no layers");
        mix = heading.OptionalNumber("loop") is { } seconds ? mix.Looped(seconds) : mix.Trimmed();
        // The level is set last, because mixing and looping both change the peak.
        return mix.Scaled(Recording.Gain(heading.Number("peak")) / mix.Peak);
    }

    private static Recording Record(Statement layer, Studio studio, Random random) => layer.Keyword switch
    {
        "tone" => Sweep.From(layer).Tone(layer.Number("wobble", 0)),
        "noise" => Sweep.From(layer).Noise(layer.Number("q", 1.2f), random),
        "bubbles" => Sweep.From(layer).Bubbles((int)layer.Number("count"), random),
        "notes" => RecordNotes(layer, studio),
        _ => throw layer.Error($"'{layer.Keyword}' is not a kind of layer"),
    };

    private static Recording RecordNotes(Statement layer, Studio studio)
    {
        var (step, hold) = (layer.Number("step", 0), layer.Number("hold"));
        // The index counts rests too, so "." uses up a step: with step=0.1 the third word starts
        // at 0.2 s. Without a step, all words sound together as a chord.
        var notes = layer.Words.SelectMany((word, i) =>
            word == "." ? [] : word.Split('+').Select(name => new Note(i * step, hold, Keys.Parse(name), Velocity)));
        return studio.Record(Instrument.From(layer), [.. notes], (layer.Words.Count * step) + hold);
    }
}
