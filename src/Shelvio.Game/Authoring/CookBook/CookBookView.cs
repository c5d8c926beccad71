/*
 * Puts the cook book popup together. PopupFrame supplies the panel, close button and title; the
 * tabs, progress bar, coin purse, two grids and entry card are then placed on that panel. All that
 * changes while the book is open goes to PopupCookBook, and Finish turns the frame and that popup
 * into the result.
 */
namespace Shelvio.Game.Authoring;

/// <summary>The cook book's cover, page and tabs.</summary>
public static class CookBookView
{
    /// <summary>The rings take the page's left edge, so what is written on it sits a little to the right.</summary>
    private const float PageMiddle = 13;
    private const float TabWidth = 168;
    /// <summary>
    /// With one tab chosen, the row takes 376 + 3 × 168 + 3 × 8 = 904, about the 900 it is given.
    /// Check this sum before changing a width or adding a tab.
    /// </summary>
    private const float ChosenTabWidth = 376;

    public static UIBase Build(SceneObject parent)
    {
        // The book overhangs its panel, which would otherwise be shrunk to leave room around it.
        var frame = new PopupFrame(parent, 1080, 1466);
        var panel = frame.Panel;
        panel.Picture("cookbook/book").At(0, -45);
        frame.AddClose().At(452, 757);
        frame.AddTitle("txt_CookBook", lift: 62);

        var tabs = panel.Row("Tabs", 900, 130, spacing: 8).At(0, 618);
        panel.Picture("icons/chef-hat", 92, 92).At(-362, 486).Rotated(8);
        var bar = panel.ProgressBar(470, 54).At(-71, 484);
        Purse(panel).At(322, 482);

        // Tabs join the row as the list is built, so their order here is also their order from
        // left to right.
        return frame.Finish(new PopupCookBook
        {
            lstToggleButtons =
            [
                Tab(tabs, "ingredients", "ingredients/Tomato", "txt_Tab_Ingredients"),
                Tab(tabs, "normal", "dishes/Fried Egg", "txt_Tab_Normal"),
                Tab(tabs, "dark", "dishes/Bubble Fish", "txt_Tab_Dark"),
                Tab(tabs, "messy", "dishes/Messy Stew", "txt_Tab_Messy"),
            ],
            fill = bar,
            txtProgress = bar.OutlinedText(38, 300, 54),
            ingredientScroller = CookBookGrids.Ingredients(GridArea(panel, "Ingredients")),
            recipeScroller = CookBookGrids.Dishes(GridArea(panel, "Dishes")),
            cookbookInfo = CookBookCard.Build(panel).At(PageMiddle, -436),
        });
    }

    // The book covers the kitchen's coin bar, and hints cost coins.
    private static CommonResourceBar Purse(SceneObject panel)
    {
        // The coin is centred 12 inside the left edge and is 80 wide, so it hangs 28 outside the
        // pill. The text starts at -55, just clear of the coin's right side at -58.
        var pill = panel.Picture("ui/card", 220, 64);
        pill.BorderScale = 0.7f;
        return pill.Owner.Add(new CommonResourceBar
        {
            iconResource = pill.PictureSlot("Coin", 80).At(Anchor.Left, 12, 0),
            txtValue = pill.InkText(38, 150, 56).At(20, 1),
            resourceType = ECommonResource.Coin,
            timeAnim = 0.4f,
        });
    }

    /// <summary>
    /// Both grids get the same place, so just one can be shown at a time. The area reaches down to
    /// -258, which leaves 10 units above the entry card, whose top is at -268.
    /// </summary>
    private static SceneObject GridArea(SceneObject panel, string name) => panel.Child(name, 868, 700).At(PageMiddle, 92);

    private static CookbookToggleButton Tab(SceneObject row, string color, string picture, string key)
    {
        var tab = row.Picture($"cookbook/tab-{color}", TabWidth, 130);
        // Negative insets let the chosen look reach past the tab, 18 above and 8 below. It starts
        // hidden.
        var chosen = tab.Picture("cookbook/tab-chosen").Stretched(top: -18, bottom: -8).Hidden();
        // The clip area follows the tab's width. At 376 it leaves 222, enough for the 212 of the
        // caption; at 168 it leaves 14, so the caption is uncovered as the tab widens.
        var caption = chosen.Child("Caption").Stretched(left: 140, right: 14).Add(new ClipArea());
        caption.InkText(50, 212, 70, key).At(0, 4);
        caption.Picture("cookbook/squiggle").At(0, -42);

        // When the tab is chosen, the icon moves to -108 and ends at -50, just before the
        // caption's area begins at -48. Otherwise it rests in the middle.
        return tab.Owner.Add(new CookbookToggleButton
        {
            rect = tab.Owner,
            onWidth = ChosenTabWidth,
            offWidth = TabWidth,
            chosenLook = chosen.Owner,
            iconRect = tab.Picture(picture, 116, 116).At(0, 2).Owner,
            iconAnchorXOn = -108,
            iconAnchorXOff = 0,
            btn = tab.AsButton(palesWhenInert: false).WithSound(),
            notiQuestLoop = Badge("ui/badge-loop-quest", Anchor.TopRight, -20),
            notiQuestMain = Badge("ui/badge-main-quest", Anchor.TopRight, -20),
            notiNew = Badge("ui/badge-alert", Anchor.TopLeft, 24),
        });

        // Offsets run inward from the corner, so x is negative on the right and positive on the
        // left. Both quest badges have the same spot, where the main quest's, added later, covers
        // the other.
        SceneObject Badge(string name, Vector2 corner, float x) => tab.Picture(name, 56, 56).At(corner, x, -10).Owner;
    }
}
