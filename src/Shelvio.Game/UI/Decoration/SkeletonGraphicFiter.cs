namespace Shelvio.Game.UI;

/// <summary>Scales a rig, once, to cover a frame or to fit inside it.</summary>
public sealed class SkeletonGraphicFiter : Component
{
    public EFitType fitType;
    public required RigView skeletonGraphic;
    public required SceneObject viewport;

    protected override void OnFirstFrame()
    {
        var picture = skeletonGraphic.Owner;
        if (picture.Size.X == 0 || picture.Size.Y == 0)
            return;

        var ratio = viewport.Size / picture.Size;
        picture.LocalScale = new Vector2(fitType switch
        {
            EFitType.Envelope => MathF.Max(ratio.X, ratio.Y),
            EFitType.FitInParent => MathF.Min(ratio.X, ratio.Y),
            _ => 1,
        });
    }
}

/// <summary>Whether a picture covers its frame or stays inside it.</summary>
public enum EFitType
{
    Envelope,
    FitInParent,
}
