namespace Shelvio.Game.UI;

/// <summary>Keeps a safe area's margin as high as the banner, whose height in pixels depends on the display.</summary>
public sealed class BannerClearance : Component
{
    public required SafeArea safeArea;

    protected override void OnFirstFrame() => OnFrame();

    protected override void OnFrame() => safeArea.bannerBottomOffset = BannerAdController.BottomInsetPixels;
}
