namespace Shelvio.Engine.Text;

/// <summary>Everything besides the text itself that decides its lines and their font size.</summary>
internal readonly record struct TextBox(Vector2 Size, float FontSize, float MinFontSize, bool Wrap, float LineSpacing, bool Even = false);
