namespace Shelvio.Engine.Text;

/// <summary>A system font the game is designed for, and the package that brings it on Debian and Ubuntu.</summary>
internal sealed record FontFamily(string Name, string Package)
{
    private const string CorePackage = "fonts-noto-core";
    private const string CjkPackage = "fonts-noto-cjk";

    public static readonly FontFamily Main = new("Noto Sans", CorePackage);
    public static readonly FontFamily Thai = new("Noto Sans Thai", CorePackage);
    public static readonly FontFamily Devanagari = new("Noto Sans Devanagari", CorePackage);
    public static readonly FontFamily Japanese = new("Noto Sans CJK JP", CjkPackage);
    public static readonly FontFamily Korean = new("Noto Sans CJK KR", CjkPackage);
    public static readonly FontFamily Chinese = new("Noto Sans CJK SC", CjkPackage);

    /// <summary>The family for a character. The language decides among the forms of those that several share.</summary>
    public static FontFamily For(int codePoint, string language) => codePoint switch
    {
        >= 0x0900 and <= 0x097F => Devanagari,
        >= 0x0E00 and <= 0x0E7F => Thai,
        >= 0x3040 and <= 0x30FF => CjkOf(language) ?? Japanese,
        (>= 0x1100 and <= 0x11FF) or (>= 0x3130 and <= 0x318F) or (>= 0xAC00 and <= 0xD7FF) => Korean,
        (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFFEF) or (>= 0x20000 and <= 0x3FFFF) =>
            CjkOf(language) ?? Chinese,
        '…' or '—' or '“' or '”' when CjkOf(language) is { } cjk && cjk != Korean => cjk,
        _ => Main,
    };

    private static FontFamily? CjkOf(string language) => language switch
    {
        ['j', 'a', ..] => Japanese,
        ['k', 'o', ..] => Korean,
        ['z', 'h', ..] => Chinese,
        _ => null,
    };
}
