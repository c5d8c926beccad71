namespace Shelvio.Game.Authoring;

/// <summary>The layers of widgets that a scene has, back to front. Popups open between the last two.</summary>
/// <param name="Backdrop">The whole screen.</param>
/// <param name="Safe">The safe area, which holds the layers that follow.</param>
/// <param name="Hud">Below the popups.</param>
/// <param name="Overlay">Above the popups.</param>
public sealed record SceneCanvas(SceneObject Backdrop, SceneObject Safe, SceneObject Hud, SceneObject Overlay)
{
    public static SceneCanvas Build()
    {
        var canvas = new SceneObject("Canvas").Add(new Canvas());
        var backdrop = canvas.Child("Backdrop");
        var safe = canvas.Child("Safe Area");
        var hud = safe.Child("Hud");
        var safeArea = safe.Add(new SafeArea { uiParent = safe.Child("Popups") });
        safe.Add(new BannerClearance { safeArea = safeArea });
        return new SceneCanvas(backdrop, safe, hud, safe.Child("Overlay"));
    }
}
