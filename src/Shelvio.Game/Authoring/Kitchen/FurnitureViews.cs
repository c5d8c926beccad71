/*
 * Places the book and the badge as touchable objects whose hit zone is the layout's touch box,
 * with their pictures as children in layout pixels.
 */
namespace Shelvio.Game.Authoring;

/// <summary>The book on the table and the rank badge on the wall.</summary>
internal static class FurnitureViews
{
    public static void Book(KitchenSet set)
    {
        var book = set.Place("Book", set.Layout.Book.Touch);
        set.Picture("book", set.Layout.Book.Box, book);
        KitchenSet.Touchable(book, new CookbookObject());
    }

    public static void Badge(KitchenSet set)
    {
        var place = set.Layout.Badge;
        var badge = set.Place("Badge", place.Touch);
        set.Picture("badge-hanger", place.Hanger, badge);
        set.Picture("badge-bar", place.Bar, badge);

        var fill = set.Picture("badge-fill", place.Fill, badge);
        // Growing from the left needs the pivot on that edge. Position follows the pivot, so it
        // moves back half the width, or the bar would sit too far right.
        fill.Owner.Pivot = new Vector2(0, 0.5f);
        fill.Owner.Position -= new Vector2(fill.Owner.Size.X / 2, 0);

        var number = new Label { FontSize = 72, MinFontSize = 48, OutlineWidth = 6, OutlineColor = Palette.Ink };
        // The shield is placed before the level text, so the number is drawn over it.
        KitchenSet.Touchable(badge, new RankObject
        {
            levelFill = fill,
            maxFillX = fill.Owner.Size.X,
            iconRank = set.Place("Shield", place.Shield, badge)
                .Add(new Image { SortingLayer = Constant.SORTING_ODER_Background }),
            txtLevel = set.Text("Level", PixelBox.Around(place.Level, 120, 110), badge, number),
            confetti = set.Confetti(place.Confetti, badge),
        });
    }
}
