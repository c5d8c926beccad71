namespace Shelvio.Game.UI;

/// <summary>Scales its object to just fit inside the parent, as the camera does with the kitchen.</summary>
public sealed class ScaleToFit : LayoutGroup
{
    protected override void Arrange()
    {
        var ratio = Owner.Parent!.Size / Owner.Size;
        Owner.LocalScale = new Vector2(MathF.Min(ratio.X, ratio.Y));
    }
}
