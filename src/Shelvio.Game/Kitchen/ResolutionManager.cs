namespace Shelvio.Game.Kitchen;

/// <summary>Zooms and moves the camera so that the kitchen fills the part of the screen that is left for play.</summary>
public sealed class ResolutionManager : Singleton<ResolutionManager>
{
    public required SceneObject canvasBottomLeft;
    public required SceneObject canvasTopRight;
    public required Vector2 gameplayBottomLeft;
    public required Vector2 gameplayTopRight;

    private int _lastSafeAreaLayoutVersion = -1;

    public Camera MainCam { get; } = Camera.Main;

    public bool Initialized { get; private set; }

    private Rect PlayArea => new(canvasBottomLeft.Position, canvasTopRight.Position - canvasBottomLeft.Position);

    protected override void OnFirstFrame() => StartRoutine(IEInit());

    protected override void OnLateFrame()
    {
        if (!Initialized || UIManager.IfPresent?.uISafeZone.IfExists() is not { } safeArea)
            return;
        if (safeArea.LayoutVersion == _lastSafeAreaLayoutVersion)
            return;

        _lastSafeAreaLayoutVersion = safeArea.LayoutVersion;
        Canvas.ForceLayout();
        FitGameplayToCanvas();
    }

    private IEnumerator IEInit()
    {
        yield return Wait.Frame;
        FitGameplayToCanvas();
        yield return Wait.Frame;
        Initialized = true;
    }

    private void FitGameplayToCanvas()
    {
        var kitchen = new Rect(gameplayBottomLeft, gameplayTopRight - gameplayBottomLeft);
        var area = PlayArea;
        if (!(kitchen.Width > 0 && kitchen.Height > 0 && area.Width > 0 && area.Height > 0))
            return;

        MainCam.Size *= MathF.Max(kitchen.Width / area.Width, kitchen.Height / area.Height);

        // The markers hang on the canvas, which follows the camera: they have moved with the zoom.
        Canvas.ForceLayout();
        MainCam.Position += kitchen.Center - PlayArea.Center;
    }
}
