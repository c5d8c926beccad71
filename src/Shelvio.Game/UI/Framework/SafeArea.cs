namespace Shelvio.Game.UI;

/// <summary>The panel that holds a scene's widgets: it keeps to the screen's safe area, and above the banner.</summary>
public sealed class SafeArea : Component
{
    private const float SmallestBannerMargin = 80;
    private const float SmallestCanvasScale = 0.001f;

    /// <summary>Where popups are created; the panel itself when not set.</summary>
    public SceneObject? uiParent;

    /// <summary>The bottom margin, in screen pixels, while a banner is shown.</summary>
    public float bannerBottomOffset = 150;

    private Canvas? _canvas;
    private float _lastBannerInset = -1;
    private float _lastBannerOffset = -1;
    private float _lastCanvasScale = -1;
    private Vector2 _lastScreenSize;
    private Rect _lastSafeArea;

    /// <summary>Grows each time the panel is fitted.</summary>
    public int LayoutVersion { get; private set; }

    private static Vector2 ScreenSize => new(Runtime.Current.Host.Screen.Width, Runtime.Current.Host.Screen.Height);

    private float CanvasScale => MathF.Max(_canvas?.ScaleFactor ?? 1, SmallestCanvasScale);

    protected override void OnFirstFrame()
    {
        _canvas = Owner.FindAbove<Canvas>();
        ApplyLayout();
        uiParent ??= Owner;
        UIManager.Instance.uISafeZone = this;
    }

    protected override void OnLateFrame()
    {
        var unchanged = ScreenSize == _lastScreenSize
            && Runtime.Current.Host.Screen.SafeArea == _lastSafeArea
            && Floats.Approximately(CanvasScale, _lastCanvasScale)
            && Floats.Approximately(BannerAdController.BottomInsetPixels, _lastBannerInset)
            && Floats.Approximately(bannerBottomOffset, _lastBannerOffset);
        if (!unchanged)
            ApplyLayout();
    }

    private void ApplyLayout()
    {
        var (screen, safe) = (ScreenSize, Runtime.Current.Host.Screen.SafeArea);
        if (screen.X < 1 || screen.Y < 1)
            return;

        (_lastScreenSize, _lastSafeArea, _lastCanvasScale) = (screen, safe, CanvasScale);
        (_lastBannerOffset, _lastBannerInset) = (bannerBottomOffset, BannerAdController.BottomInsetPixels);

        var margin = _lastBannerInset <= 0 ? 0 : MathF.Min(MathF.Max(bannerBottomOffset, SmallestBannerMargin), safe.Height);
        (Owner.AnchorMin, Owner.AnchorMax) = (safe.Min / screen, safe.Max / screen);
        Owner.SetOffsets(new Vector2(0, margin / CanvasScale), Vector2.Zero);
        LayoutVersion++;
    }
}
