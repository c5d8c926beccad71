/*
 * Picks the face that draws a character: the one of its script's family if that is installed and
 * has the character, or else a substitute from the system. Both routes end in Open, which hands
 * out one FontFace per family name and weight. ShapedText ends a run where the face object
 * changes, so duplicates would split runs.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Shelvio.Engine.Text;

/// <summary>Finds an installed bold face for each character. Faces never change, so the whole process shares them.</summary>
internal static class SystemFonts
{
    /// <summary>
    /// Null is kept too, so a missing family is looked up once.
    /// </summary>
    private static readonly ConcurrentDictionary<FontFamily, FontFace?> Families = new();
    private static readonly ConcurrentDictionary<(int CodePoint, string Language), FontFace> Substitutes = new();
    private static readonly Dictionary<(string Family, int Weight), FontFace> Faces = [];

    public static bool IsInstalled(FontFamily family) => Find(family) is not null;

    public static FontFace FaceFor(int codePoint, string language) =>
        Find(FontFamily.For(codePoint, language)) is { } face && face.Has(codePoint)
            ? face
            : Substitutes.GetOrAdd((codePoint, language), static key => Substitute(key.CodePoint, key.Language));

    /// <summary>
    /// The name is compared because the system may answer with another family.
    /// </summary>
    private static FontFace? Find(FontFamily family) => Families.GetOrAdd(family, static family =>
        SKFontManager.Default.MatchFamily(family.Name, SKFontStyle.Bold) is { } typeface && typeface.FamilyName == family.Name
            ? Open(typeface)
            : null);

    /// <summary>
    /// The last resorts may lack the character.
    /// </summary>
    private static FontFace Substitute(int codePoint, string language) =>
        SKFontManager.Default.MatchCharacter(FontFamily.Main.Name, SKFontStyle.Bold, [language], codePoint) is { } typeface
            ? Open(typeface)
            : Find(FontFamily.Main) ?? Open(SKTypeface.Default);

    private static FontFace Open(SKTypeface typeface)
    {
        var key = (typeface.FamilyName, typeface.FontWeight);
        // GetOrAdd can run its factory on several threads at once, and Faces is a plain
        // dictionary.
        lock (Faces)
            return Faces.TryGetValue(key, out var face) ? face : Faces[key] = new FontFace(typeface);
    }
}
