namespace Shelvio.Game.Authoring;

/// <summary>The colours that code needs; the pictures carry the rest.</summary>
public static class Palette
{
    public static Color Ink => Color.Hex(0x47261C);

    public static Color SoftInk => Color.Hex(0x8A5433);

    public static Color Cream => Color.Hex(0xFFF6E2);

    public static Color Wall => Color.Hex(0xFBE3B4);

    public static Color Red => Color.Hex(0xD9362F);

    /// <summary>The silhouette of something not yet discovered.</summary>
    public static Color Locked => Color.Hex(0xC4A078);

    public static Color Dim => Color.Hex(0x2B1830).WithAlpha(0.74f);
}
