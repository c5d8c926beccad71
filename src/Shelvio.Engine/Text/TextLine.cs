namespace Shelvio.Engine.Text;

/// <summary>The clusters from <paramref name="Start"/> up to <paramref name="End"/>, and their size in ems.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Height);
