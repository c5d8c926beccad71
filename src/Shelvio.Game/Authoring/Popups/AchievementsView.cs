/*
 * Builds a paper popup around one scrolling list of achievement cards. Build gives the scroller
 * the Card method itself rather than finished cards, so a card is made only when that method is
 * called with the list as its parent. Card lays out the pieces of every state at once and hands
 * them to an AchievementCellItem, along with PictureOf, which turns an achievement's type into its
 * icon.
 */
namespace Shelvio.Game.Authoring;

/// <summary>The achievements popup and the card of each achievement.</summary>
public static class AchievementsView
{
    private const float CardWidth = 860;
    private const float CardHeight = 220;

    public static UIBase Build(SceneObject parent)
    {
        var frame = PopupFrame.Paper(parent, 1000, 1460);
        frame.AddTitle("txt_Achievements");

        var area = frame.Panel.Child("Achievements", CardWidth, 1270).At(-6, -18);
        // The scroller is told the cell size separately from the card it builds, so both must go
        // on using CardHeight.
        area.Add(new AchievementEhanceScroller
        {
            scroller = area.ScrollingList(spacing: 14, padding: 6, barOffset: 18),
            rowTemplate = Card,
            numberOfCellsPerRow = 1,
            cellViewSize = CardHeight,
        });
        return frame.Finish(new UIBase());
    }

    private static AchievementCellItem Card(SceneObject list)
    {
        var card = list.Picture("ui/card", CardWidth, CardHeight);
        var icon = card.PictureSlot("Icon", 126).At(Anchor.Left, 82, 0);

        // Description and bar share this parent, so that hiding it as progressZone takes both
        // away.
        var progress = card.Child("Progress", 450, 130).At(-45, -30);
        var description = progress.InkText(31, 450, 76).Colored(Palette.SoftInk).Wrapped().Aligned(HorizontalAlignment.Left);
        var bar = progress.ProgressBar(450, 36).At(0, -38);

        var prize = card.Child("Prize", 200, CardHeight).At(Anchor.Right, -124, 0);
        prize.Picture("icons/coin", 62, 62).At(-66, 55);
        var claim = prize.ColorButton(EButtonColor.Green, 200, 104).At(0, -40).WithSound();
        claim.Caption("txt_Claim", fontSize: 42);
        // Same size and place as the claim button, so the two overlap if both are active.
        var padlock = prize.Picture("ui/button-gray", 200, 104).At(0, -40);
        padlock.Picture("icons/lock", 64, 64).At(0, 8);

        var done = card.Picture("ui/cell", 210, 190).At(Anchor.Right, -124, 0);
        done.Picture("ui/check");
        // Children of the finished panel, so they show and hide with it, yet they lie far to its
        // left at -534, -442 and -350. From the card's centre the first is at 430 - 124 - 534 =
        // -228, which lines its left edge up with that of the progress zone, at -270.
        for (var star = 0; star < 3; star++)
            done.Picture("ui/star-on", 84, 84).At(-534 + star * 92, -30);

        return card.Owner.Add(new AchievementCellItem
        {
            icon = icon,
            pictureOf = PictureOf,
            txtTitle = card.InkText(42, 450, 60).Aligned(HorizontalAlignment.Left).At(-45, 62),
            txtDesc = description.At(0, 24),
            txtReward = prize.InkText(40, 132, 56).Aligned(HorizontalAlignment.Left).At(36, 55),
            progressFill = bar,
            btnClaim = claim,
            btnLocked = padlock.Owner,
            progressZone = progress,
            completedObject = done.Owner,
        });
    }

    /// <summary>
    /// A type without its own case is taken for a customer's: a name such as Chloe_Favor would give
    /// "customers/Chloe_Icon". A new type of another kind therefore needs a case here, or a picture
    /// under that path.
    /// </summary>
    private static Sprite PictureOf(EAchievementType type) => Assets.Sprite(type switch
    {
        EAchievementType.Login => "screens/home",
        EAchievementType.Cooking => "app/icon_small",
        EAchievementType.Reach_Level => "icons/trophy",
        EAchievementType.Complete_Recurring_Order => "icons/bell",
        EAchievementType.Watch_Ads => "dishes/Popcorn",
        EAchievementType.Unlock_Ingredient => "ingredients/Carrot",
        EAchievementType.Unlock_Normal_Recipe => "dishes/Pancakes",
        EAchievementType.Unlock_Darkcuisine_Recipe => "dishes/Bubble Fish",
        EAchievementType.Unlock_Tag_Recipe => "dishes/Messy Stew",
        _ => $"customers/{type.ToString().Replace("_Favor", "_Icon", StringComparison.Ordinal)}",
    });
}
