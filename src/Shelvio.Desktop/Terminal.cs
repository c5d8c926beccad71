namespace Shelvio.Desktop;

/// <summary>
/// Lines for whoever started the game. A terminal that is gone, full or closed is no reason to stop playing: the line
/// is then lost, and the game goes on.
/// </summary>
public static class Terminal
{
    public static void TryWriteLine(TextWriter terminal, string line)
    {
        try
        {
            terminal.WriteLine(line);
        }
        catch (IOException)
        {
            // Nowhere is left to say it.
        }
    }

    public static void Say(string line) => TryWriteLine(Console.Out, line);

    public static void Complain(string line) => TryWriteLine(Console.Error, $"shelvio: {line}");
}
