namespace Shelvio.Desktop.Files;

/// <summary>Keeps something damaged or foreign next to where it was found, under a name that nothing else uses.</summary>
public static class SetAside
{
    /// <summary>"stem.damaged.ext", or with a number when that is taken, so that no earlier damage is overwritten.</summary>
    public static string FreeName(string folder, string stem, string extension)
    {
        var name = $"{stem}.damaged{extension}";
        for (var number = 2; FileKinds.Of(Path.Combine(folder, name)) != FileKind.Missing; number++)
            name = $"{stem}.damaged-{number}{extension}";
        return name;
    }

    /// <summary>Moves whatever stands at the path, a folder or a link as well as a file, and says how that went.</summary>
    public static string Move(string path)
    {
        var folder = Path.GetDirectoryName(path) ?? ".";
        var name = FreeName(folder, Path.GetFileNameWithoutExtension(path), Path.GetExtension(path));
        try
        {
            // A link is moved itself, never what it points to.
            if (Directory.Exists(path) && new FileInfo(path).LinkTarget is null)
                Directory.Move(path, Path.Combine(folder, name));
            else
                File.Move(path, Path.Combine(folder, name));
            return $"kept as {name}";
        }
        catch (Exception error) when (FileErrors.Covers(error))
        {
            return $"could not be kept: {error.Message}";
        }
    }
}
