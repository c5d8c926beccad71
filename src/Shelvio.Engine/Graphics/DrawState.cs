namespace Shelvio.Engine.Graphics;

/// <summary>What an object inherits from those above it when it is drawn.</summary>
/// <param name="Matrix">From the object's own space, y up, to the surface's pixels, y down.</param>
/// <param name="Scale">Pixels to one local unit, leaving out passing effects such as a button's press.</param>
/// <param name="RestScale">Pixels to one canvas unit; 0 outside a canvas.</param>
public record struct DrawState(Matrix3x2 Matrix, float Scale, float RestScale)
{
    public Color Tint { get; set; } = Color.White;

    /// <summary>Drawn drained of colour, as a disabled control is.</summary>
    public bool Muted { get; set; }

    public readonly DrawState Tinted(Color color) => this with { Tint = Tint * color };

    internal readonly DrawState Entering(SceneObject child) => this with
    {
        Matrix = child.LocalToParent * Matrix,
        Scale = Scale * MathF.Max(MathF.Abs(child.LocalScale.X), MathF.Abs(child.LocalScale.Y)),
    };
}

/// <summary>A component that changes how its object and everything below it is drawn.</summary>
public interface IDrawEffect
{
    void Apply(ref DrawState state);
}
