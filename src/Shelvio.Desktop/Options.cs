/*
 * Turns the command line's words into an Options record, or throws a StartupException whose
 * message names the option or value at fault. Parse takes words from a queue, and an option with a
 * value takes the next word too, so the order of the words matters. Each option replaces the
 * record with a changed copy, so options not given keep the defaults declared here.
 */
using System.Globalization;
using Shelvio.Desktop.Windowing;

namespace Shelvio.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record Options(
    string? DataDir = null,
    WindowSize? Size = null,
    RendererChoice Renderer = RendererChoice.Auto,
    bool ShowHelp = false,
    bool ShowVersion = false)
{
    public const string Usage = """
        Shelvio, a cosy cooking game.

        Usage: ./play [options]
          --data-dir DIR   keep the saved game and the logs in DIR, not in your user data folder
          --size WxH       open the window at this size, such as 540x960 (360x640 is the smallest)
          --renderer NAME  draw with auto (OpenGL on a graphics card, else the processor), opengl (even one done by
                           the processor) or raster (the processor alone); auto unless told
          --version        show the version
          --help           show this text
        """;

    private const int LongestSide = WindowSize.MostSide;

    /// <exception cref="StartupException">An option is unknown or lacks a usable value.</exception>
    public static Options Parse(IEnumerable<string> args)
    {
        var options = new Options();
        var rest = new Queue<string>(args);
        // When an option is repeated the last one wins, and --help does not stop the loop: an
        // unknown word after it still throws.
        while (rest.TryDequeue(out var option))
        {
            options = option switch
            {
                "--data-dir" => options with { DataDir = TakeValue(option, rest) },
                "--size" => options with { Size = ParseSize(TakeValue(option, rest)) },
                "--renderer" => options with { Renderer = ParseRenderer(TakeValue(option, rest)) },
                "--help" => options with { ShowHelp = true },
                "--version" => options with { ShowVersion = true },
                _ => throw new StartupException($"unknown option '{option}' (--help lists the options)"),
            };
        }

        return options;
    }

    /// <summary>
    /// The next word is refused if it is missing, empty or starts with two dashes, so "--data-dir
    /// --help" complains about --data-dir rather than using a folder named --help.
    /// </summary>
    private static string TakeValue(string option, Queue<string> rest) =>
        rest.TryDequeue(out var value) && value.Length > 0 && !value.StartsWith("--", StringComparison.Ordinal)
            ? value
            : throw new StartupException($"{option} needs a value (--help lists the options)");

    /// <summary>
    /// "540x960" splits into exactly two sides; "540" gives one part and "1x2x3" three, and both
    /// are refused.
    /// </summary>
    private static WindowSize ParseSize(string text) =>
        text.Split('x', 'X') is [var left, var right] && ParseSide(left) is { } width && ParseSide(right) is { } height
            ? new WindowSize(width, height)
            : throw new StartupException($"--size takes two numbers from 1 to {LongestSide}, such as 540x960, not '{text}'");

    private static RendererChoice ParseRenderer(string text) => text switch
    {
        "auto" => RendererChoice.Auto,
        "opengl" => RendererChoice.OpenGl,
        "raster" => RendererChoice.Raster,
        _ => throw new StartupException($"--renderer takes auto, opengl or raster, not '{text}'"),
    };

    /// <summary>
    /// NumberStyles.None admits digits alone, so "+540", "-540" and " 540" give null, as do "0" and
    /// a number too big for an int.
    /// </summary>
    private static int? ParseSide(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side) && side is > 0 and <= LongestSide
            ? side
            : null;
}
