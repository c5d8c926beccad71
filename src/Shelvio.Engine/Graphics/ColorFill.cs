namespace Shelvio.Engine.Graphics;

/// <summary>Fills its object's rectangle with the graphic's colour.</summary>
public sealed class ColorFill : Graphic
{
    protected internal override void Draw(Painter painter, in DrawState state) => painter.Fill(Owner.Rect, state.Tinted(Color));
}
