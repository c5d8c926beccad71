namespace Shelvio.Engine.Graphics;

/// <summary>
/// What drawing needs of an object's components: the first of each kind, and whether any of them can stop or change
/// the drawing of the object and all below it.
/// </summary>
internal readonly record struct DrawnParts(Graphic? Graphic, SpriteMask? Mask, ClipArea? Clip, bool HasCanvas, bool HasEffects)
{
    /// <summary>The parts once another component comes last.</summary>
    public DrawnParts With(Component component) => this with
    {
        Graphic = Graphic ?? component as Graphic,
        Mask = Mask ?? component as SpriteMask,
        Clip = Clip ?? component as ClipArea,
        HasCanvas = HasCanvas || component is Canvas,
        HasEffects = HasEffects || component is IDrawEffect,
    };
}
