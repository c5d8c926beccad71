namespace Shelvio.Game.Services;

/// <summary>Makes its object cover just the pixels that the banner has claimed, and fits the advert into them.</summary>
public sealed class BannerStrip : Component
{
    public required Canvas canvas;
    public required SceneObject advert;

    protected override void OnLateFrame()
    {
        Owner.SetOffsets(Vector2.Zero, new Vector2(0, BannerAdController.BottomInsetPixels / canvas.ScaleFactor));
        var room = Owner.Size / advert.Size;
        advert.LocalScale = new Vector2(MathF.Min(room.X, room.Y));
    }
}
