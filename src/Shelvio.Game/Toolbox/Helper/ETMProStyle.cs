namespace Shelvio.Game.Toolbox;

/// <summary>The styles that rich-text tags give a text.</summary>
[Flags]
public enum ETMProStyle
{
    Normal = 0,
    Bold = 1,
    Italic = 2,
    Underline = 4,
    Strikethrough = 8,
    Subscript = 16,
    Superscript = 32,
    SmallCaps = 64,
    Uppercase = 128,
    Lowercase = 256,
}
