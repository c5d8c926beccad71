/*
 * Builds the objects of the two opening scenes. The splash gets a canvas with an animated logo,
 * and the loading scene gets its wallpaper and then the overlay, the toast, the content, the sound
 * and the managers, in that order. Overlay and toast each have a root and a canvas of their own,
 * apart from the scene's canvas, and their sorting orders place them against each other.
 */
namespace Shelvio.Game.Authoring;

/// <summary>The splash, and the loading scene that brings the managers.</summary>
public static class StartScenes
{
    /// <summary>
    /// With 100 against 200, a toast is drawn over the loading overlay; keep the toast's order the
    /// higher one.
    /// </summary>
    private const int OverlayOrder = 100;
    private const int ToastOrder = 200;
    private static readonly Vector2 ToastSize = new(940, 170);

    public static void BuildSplash()
    {
        Managers.Add(new SceneHelper());

        var canvas = new SceneObject("Canvas").Add(new Canvas());
        Wallpaper(canvas);
        var logo = canvas.Figure("logo", 900, 700).At(0, 80).Hidden();
        // The logo appears once, and only the end of that clip starts the endless idle one.
        logo.Play("appear").OnComplete(() => logo.Play("idle", loop: true));
        canvas.Owner.Add(new SplashScene { logoSpine = logo.Owner });
    }

    public static void BuildLoading()
    {
        Wallpaper(new SceneObject("Canvas").Add(new Canvas()));
        BuildOverlay();
        BuildToast();
        ContentObjects.Build();
        AudioObjects.Build();
        Managers.Add(new UIManager { templates = PopupTemplates.ByPath });
        Managers.Add(new GameManager());
        ServiceObjects.Build();
    }

    private static Image Wallpaper(ISceneElement parent) =>
        parent.Child("Wallpaper").Add(new Image { Sprite = Assets.Sprite("screens/backdrop"), Fit = ImageFit.Cover });

    private static void BuildOverlay()
    {
        var root = Managers.Root("Loading Panel").Add(new Canvas { SortingOrder = OverlayOrder }).Owner;
        // Only this child is hidden. The root that carries the panel's component stays shown, and
        // the blocker comes and goes with the overlay.
        var overlay = root.Child("Overlay").Add(new PointerBlocker()).Owner.Hidden();
        Wallpaper(overlay);
        var picture = overlay.Picture("screens/loading").At(0, 130);
        var bar = overlay.ProgressBar(680, 60).At(0, -340);
        root.Add(new LoadingPanel
        {
            splashImage = picture,
            loadingFill = bar,
            loadingCanvasGroup = overlay.Add(new GroupFade { Alpha = 0 }),
            loadingObj = overlay,
            txtLoading = bar.InkText(44, 800, 70, "txt_Loading_4").At(0, -90),
            loadingWait = overlay.Picture("inline/CountDown").At(0, -560).Hidden().Owner,
        });
    }

    private static void BuildToast()
    {
        // The toast's own object is the one that hides, and its canvas must go with it when it is a duplicate.
        var root = Managers.Root("Toast").Add(new Canvas { SortingOrder = ToastOrder }).Owner.Hidden();
        // The spots are empty places of the toast's size. Their order, top, bottom, middle, is the
        // order of the list handed to the dialog.
        SceneObject[] spots =
        [
            root.Child("Top", ToastSize.X, ToastSize.Y).At(Anchor.Top, 0, -250),
            root.Child("Bottom", ToastSize.X, ToastSize.Y).At(Anchor.Bottom, 0, 260),
            root.Child("Middle", ToastSize.X, ToastSize.Y).At(0, 0),
        ];
        // The one visible panel starts under the top spot, at its centre.
        var back = spots[0].Picture("ui/toast", ToastSize.X, ToastSize.Y).At(0, 0);
        root.Add(new UiDialog
        {
            canvasGroup = root.Add(new GroupFade()),
            txtDialog = back.InkText(42, 840, 124).Colored(Color.White).Wrapped().At(0, 4),
            panel = back.Owner,
            lstSpot = [.. spots],
        });
    }
}
