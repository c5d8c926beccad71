namespace Shelvio.Game.Authoring;

/// <summary>The home screen: the house on its hill, the shop beside it, and the tabs that change between them.</summary>
public static class HomeScene
{
    private const float TabHeight = 150;

    /// <summary>Enough to reach past the edges of any window.</summary>
    private const float Far = 8000;

    public static void Build()
    {
        var screen = SceneCanvas.Build();
        AddLandscape(screen);
        HomePanel[] panels = [HomePanels.Shop(screen.Hud), HomePanels.Main(screen.Hud)];

        var column = screen.Hud.Child("Column");
        (column.AnchorMin, column.AnchorMax, column.SizeDelta) = (Anchor.Bottom, Anchor.Top, new Vector2(1080, 0));
        column.TopButton(0, EButtonColor.Green, "icons/gear").Add(new HomeSettingButton());
        column.TopButton(1, EButtonColor.Red, "icons/wrench").Add(new HomeHackButton());
        Band(column, 0x47261C, TabHeight + 7);
        Band(column, 0xDE9F5F, TabHeight);
        Band(column, 0xB9763F, TabHeight - 16);

        column.Add(new UiHome
        {
            coinBar = column.CoinBar().Owner,
            fxZone = screen.Overlay.Child("Flying Coins"),
            homeToggleButtons = [Tab(column, -200, "icons/shop", "txt_Shop"), Tab(column, 200, "icons/home", "txt_Home")],
            homePanels = panels,
        });
    }

    private static void AddLandscape(SceneCanvas screen)
    {
        var sky = screen.Backdrop.Child("Sky").Add(new ColorFill());
        sky.Owner.Add(new BGColoring
        {
            bgImage = sky,
            coloringType = EBGColoring.TimeBased,
            timeLerpMultiple = 0.001f,
            startHValue = 0.54f,
            fixedSValue = 0.32f,
            fixedVValue = 1,
        });

        var clouds = Strip(screen.Hud, "screens/home-clouds").At(0, 440);
        clouds.Add(new Drift { speed = 14, tileWidth = clouds.Size.X });
        screen.Hud.Child("Meadow", 2 * Far, Far).At(0, -440 - Far / 2).Add(new ColorFill { Color = Color.Hex(0x8FCB62) });
        Strip(screen.Hud, "screens/home-hills").At(0, -250);
    }

    /// <summary>A picture repeated to both sides. Neighbours overlap a little, or a seam would show between pixels.</summary>
    private static SceneObject Strip(SceneObject parent, string picture)
    {
        const int TilesToASide = 4;
        const float Overlap = 4;

        var size = Assets.Sprite(picture).Size;
        var strip = parent.Child(picture, size.X - Overlap, size.Y);
        for (var tile = -TilesToASide; tile <= TilesToASide; tile++)
            strip.Picture(picture).At(tile * strip.Size.X, 0);
        return strip;
    }

    /// <summary>Fills the window from a height above the parent's foot downward.</summary>
    private static void Band(SceneObject parent, uint color, float top) =>
        parent.Child("Band", 2 * Far, Far).At(Anchor.Bottom, 0, top - Far / 2).Add(new ColorFill { Color = Color.Hex(color) });

    private static HomeToggleButton Tab(SceneObject parent, float x, string icon, string key)
    {
        const float RestingY = -6;

        var tab = parent.Child(key, 380, TabHeight).At(Anchor.Bottom, x, TabHeight / 2);
        var highlight = tab.Picture("ui/button-yellow", 360, 130).Hidden().Owner;
        highlight.Pivot = Anchor.Bottom;
        highlight.At(Anchor.Bottom, 0, 2);

        // Game time still rests when home first shows, so a tab must look right before it has been animated.
        var picture = tab.Picture(icon, 116, 116).At(0, RestingY);
        var name = tab.OutlinedText(38, 310, 54, key).At(0, -18);
        name.Alpha = 0;
        return tab.Add(new HomeToggleButton
        {
            btn = tab.Add(new Button { PalesWhenInert = false }),
            btnOn = highlight,
            btnOnActiveRectY = 170,
            icon = picture,
            txtName = name,
            onAnchorPosY = 58,
            offAnchorPosY = RestingY,
        });
    }
}
