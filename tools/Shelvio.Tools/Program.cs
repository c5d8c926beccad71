using Shelvio.Tools.Sound;

return args switch
{
    ["bake", .. var names] => BakeCommand.Run(names),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("""
        Usage: Shelvio.Tools COMMAND
          bake [NAME...]   bake the music and effects in content/sound from their scores
        """);
    return 2;
}
