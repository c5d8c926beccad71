namespace Shelvio.Engine.Text;

/// <summary>What a reader sees as one character: a letter with its marks, a ligature or a sprite. Measured in ems.</summary>
internal sealed class Cluster
{
    /// <summary>The place of its first unit in the plain text.</summary>
    public required int Start { get; init; }

    public required TextStyle Style { get; init; }

    public float Width { get; set; }

    public float Height { get; init; }

    /// <summary>Draws nothing, and takes no room at the end of a line.</summary>
    public bool IsBlank { get; init; }

    public bool IsLineFeed { get; init; }

    public Sprite? Sprite { get; init; }

    public FontFace? Face { get; init; }

    /// <summary>Offsets count from the left end of the cluster's baseline.</summary>
    public List<(ushort Id, Vector2 Offset)> Glyphs { get; } = [];
}
