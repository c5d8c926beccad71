namespace Shelvio.Engine.Text;

/// <summary>Tells the player, once a run, about each font that a text needed and the system lacks.</summary>
internal sealed class MissingFontWarnings
{
    private readonly HashSet<FontFamily> reported = [];

    public void Report(FontFamily family)
    {
        if (reported.Add(family))
            Log.Warning($"Some text needs the font \"{family.Name}\". Install it (on Debian and Ubuntu: {family.Package}).");
    }
}
