namespace Shelvio.Engine.Text;

/// <summary>The colours a text is painted in, and how far its outline reaches beyond the letters.</summary>
internal readonly record struct TextInk(Color Fill, Color Outline, float OutlineWidth)
{
    public bool HasOutline => OutlineWidth > 0 && Outline.A > 0;
}
