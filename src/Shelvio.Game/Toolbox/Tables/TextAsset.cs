namespace Shelvio.Game.Toolbox;

/// <summary>An authored text file, not yet decoded.</summary>
public sealed record TextAsset(byte[] Bytes)
{
    /// <summary>Reads a file of the content folder, such as "text/notes.txt".</summary>
    public static TextAsset Load(string file) => new(File.ReadAllBytes(Assets.PathOf(file)));
}
