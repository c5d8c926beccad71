/*
 * Picks a command by the first argument and returns its result as the exit code. Whatever fits no
 * pattern, such as no arguments or shots without a folder, prints the usage to the error stream
 * and returns 2.
 */
using Shelvio.Tools.Bench;
using Shelvio.Tools.Shots;
using Shelvio.Tools.Sound;

return args switch
{
    ["bake", .. var names] => BakeCommand.Run(names),
    ["bench", .. var options] => BenchCommand.Run(options),
    ["shots", var folder, .. var options] => ShotsCommand.Run(folder, options),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("""
        Usage: Shelvio.Tools COMMAND
          bake [NAME...]   bake the music and effects in content/sound from their scores
          bench            measure frame times and memory in a real window
                           [--size WxH]
          shots DIR        render every screen, picture and clip to PNG files
                           [--only TEXT] [--size WxH] [--language NAME]
        """);
    return 2;
}
