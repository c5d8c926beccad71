/*
 * Bakes the scores and effect recipes under content/sound/scores, relative to the working
 * directory, into Ogg files in the music and effects folders beside it. Jobs lists what can be
 * baked; Bake checks the names against that list, then records and encodes the chosen jobs one
 * after another with a shared Studio. Run turns a BakeException into a message and exit code 1.
 */
using Shelvio.Engine.Audio;

namespace Shelvio.Tools.Sound;

/// <summary>`bake [NAME...]`: turns the scores and recipes into the Ogg files that the game plays.</summary>
public static class BakeCommand
{
    public static int Run(IReadOnlyList<string> names)
    {
        try
        {
            Bake(Path.Combine("content", "sound"), names);
            return 0;
        }
        catch (BakeException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    private static void Bake(string folder, IReadOnlyList<string> names)
    {
        var jobs = Jobs(Path.Combine(folder, "scores"));
        // Names are checked before anything is baked, so a misspelt one leaves all files
        // untouched. Only the first unknown name is reported.
        if (names.Except(jobs.Select(job => job.Name)).FirstOrDefault() is { } unknown)
        {
            throw new BakeException($"There is no score or effect called '{unknown}'.");
        }

        using var studio = new Studio();
        // No names means everything. Jobs run in list order, and a name given twice is baked once.
        foreach (var job in jobs.Where(job => names.Count == 0 || names.Contains(job.Name)))
        {
            var recording = job.Bake(studio);
            studio.Encode(recording, Path.Combine(folder, job.Folder, job.Name + ".ogg"));
            Console.WriteLine(
                $"{job.Name,-18} {(float)recording.Frames.Length / Mixer.SampleRate,6:F2} s" +
                $"   peak {Recording.Decibels(recording.Peak),5:F1} dB" +
                $"   loudness {Recording.Decibels(recording.Loudness),5:F1} dB");
        }
    }

    private static List<Job> Jobs(string scores)
    {
        if (!Directory.Exists(scores))
        {
            throw new BakeException($"There is no {scores} here. Bake from the repository's root.");
        }

        // A score is read when its job runs, but the recipes are read while listing, since their
        // names stand inside the file.
        var music = Directory.GetFiles(scores, "*.score").Order().Select(path =>
            new Job("music", Path.GetFileNameWithoutExtension(path), studio => MusicBaker.Bake(Score.Read(path), studio)));
        var effects = Recipe.ReadAll(Path.Combine(scores, "effects.recipes"))
            .Select(recipe => new Job("effects", recipe.Name, recipe.Bake));
        return [.. music, .. effects];
    }

    private sealed record Job(string Folder, string Name, Func<Studio, Recording> Bake);
}
