/*
 * Turns the screens and the art into named jobs and renders them in parallel, each to a PNG named
 * after its job. A screen job stages its shot and photographs the game, while a sheet job launches
 * the game and lets ArtSheets draw. The exit code is 2 for arguments that can't be parsed, 1 if a
 * job failed and 0 otherwise.
 */
using Shelvio.Game.Authoring;
using SkiaSharp;

namespace Shelvio.Tools.Shots;

/// <summary>Renders the screens, contact sheets of the pictures and film strips of the clips to PNG files.</summary>
internal static class ShotsCommand
{
    private const float HouseBannerHeight = 80;

    public static int Run(string folder, string[] arguments)
    {
        if (Parse(arguments) is not { } options)
        {
            Console.Error.WriteLine("shots takes --only TEXT, --size WxH and --language NAME.");
            return 2;
        }

        Directory.CreateDirectory(folder);
        var failures = 0;
        // The match is case-sensitive and finds any part of a name: home-s picks home-shop.
        Parallel.ForEach(Jobs(options).Where(job => job.Name.Contains(options.Only)), job =>
        {
            try
            {
                // Made inside the job, so that no two jobs share a game.
                using var game = new HeadlessGame();
                using var image = job.Render(game);
                using var png = image.Encode();
                File.WriteAllBytes(Path.Combine(folder, job.Name + ".png"), png.AsSpan());
            }
            catch (Exception exception)
            {
                // Jobs fail on several threads at once, and a plain increment could lose a count.
                // The other jobs carry on.
                Interlocked.Increment(ref failures);
                Console.Error.WriteLine($"{job.Name}: {exception}");
            }
        });
        return failures == 0 ? 0 : 1;
    }

    /// <summary>
    /// The lambdas put off all drawing until a job runs, so filtering by name costs no rendering.
    /// </summary>
    private static IEnumerable<Job> Jobs(Options options) =>
    [
        .. ShotList.All.Select(shot => new Job(shot.Name, game => Photograph(shot, game, options))),
        .. ArtSheets.Folders.Select(name => new Job($"sheet-{name}", game => Draw(game, () => ArtSheets.ContactSheet(name)))),
        .. ArtSheets.Rigs.Select(name => new Job($"strip-{name}", game => Draw(game, () => ArtSheets.FilmStrips(name)))),
    ];

    private static SKImage Photograph(Shot shot, HeadlessGame game, Options options)
    {
        (game.Screen.Width, game.Screen.Height) = (options.Width, options.Height);
        // Like the size above, set before the stage is played, because playing it starts the game.
        game.Device.SystemLanguage = options.Language.ToString();
        game.Services.Ads.Banner.BannerHeight = HouseBannerHeight;
        shot.Stage(game);
        if (game.Services.Ads.Banner.IsShowing)
        {
            // The scripted banner claims its room but has no looks.
            HouseAdViews.CreateNetwork().BuildBanner();
            game.Step();
        }
        return game.Render();
    }

    /// <summary>
    /// The options play no part here: a sheet's size follows from its cells, whatever --size says.
    /// </summary>
    private static SKImage Draw(HeadlessGame game, Func<SKImage> sheet)
    {
        game.Launch();
        return sheet();
    }

    /// <summary>
    /// Takes one option off the front, parses the rest, then lays its own value over that result.
    /// So the first of two equal options wins, and one bad option anywhere makes the whole result
    /// null. The size 1080x1920 gives width 1080 and height 1920, while 1080 alone splits into one
    /// part and is refused.
    /// </summary>
    private static Options? Parse(ReadOnlySpan<string> arguments) => arguments switch
    {
        [] => new Options(),
        ["--only", var text, .. var rest] when Parse(rest) is { } options => options with { Only = text },
        ["--language", var name, .. var rest] when Enum.TryParse<ELanguage>(name, out var language) && Parse(rest) is { } options =>
            options with { Language = language },
        ["--size", var size, .. var rest] when size.Split('x') is [var w, var h]
            && int.TryParse(w, out var width) && int.TryParse(h, out var height) && Parse(rest) is { } options =>
            options with { Width = width, Height = height },
        _ => null,
    };

    private sealed record Options(string Only = "", int Width = 540, int Height = 960, ELanguage Language = ELanguage.English);

    private sealed record Job(string Name, Func<HeadlessGame, SKImage> Render);
}
