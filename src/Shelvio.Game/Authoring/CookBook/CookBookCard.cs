/*
 * Lays out the details of one cook book entry: a photo on the left, name, description and recipe
 * on the right, and a strip of hint buttons underneath. Build creates the parts and hands them to
 * a CookbookInfo, which receives empty picture slots and labels without text to fill in.
 */
namespace Shelvio.Game.Authoring;

/// <summary>The card at the foot of the cook book's page, and the hint buttons below it.</summary>
public static class CookBookCard
{
    private const float Width = 836;
    private const float TextWidth = 512;
    /// <summary>
    /// The text column runs from -112 to 400, which keeps it inside the card's right edge at 418.
    /// </summary>
    private const float TextMiddle = 144;
    /// <summary>
    /// Centred at -213 and 213, the two buttons leave a gap of 16 between them and end at 418 on
    /// either side, level with the card.
    /// </summary>
    private const float ButtonWidth = 410;
    private const int MostIngredients = 3;
    private const int MostTags = 2;

    public static CookbookInfo Build(SceneObject parent)
    {
        var root = parent.Child("Entry", Width, 336);
        root.Picture("ui/card", Width, 336);
        // Holds the contents apart from the card's background. The fade is added here, so it
        // changes the photo and texts while the background and the hint strip stay as they are.
        var card = root.Child("Card");
        var photo = card.Picture("cookbook/photo").At(-268, 4).Rotated(4);
        var picture = photo.PictureSlot("Picture", 204).At(0, 8);
        var shadow = CookBookGrids.Shadow(photo.Owner, 204).At(0, 8);
        // Alignment 1 gathers the tags at the right end, so a single visible tag still sits at the
        // edge. The row shares its height with the recipe line.
        var tags = card.Row("Tags", TextWidth, 92, spacing: 8, alignment: 1).At(TextMiddle - 6, -92);

        var strip = root.Child("Hint Strip", Width + 8, 136).At(0, -246).Add(new ClipArea());
        strip.Picture("cookbook/doodle");
        // The cream fill covers the doodle beneath it, and the strip clips whatever leaves its
        // bounds. The doodle appears where this zone is moved away or hidden.
        var hints = strip.Child("Hints", Width + 8, 136).Add(new ColorFill { Color = Palette.Cream }).Owner;
        // The two paid hints stand side by side. The free hint, 520 wide in the middle of the same
        // zone, would overlap both, so it has to take their place.
        var forCoins = HintButton(hints, EButtonColor.Yellow, "icons/coin").At(-213, 0);
        var forAd = HintButton(hints, EButtonColor.Green, "icons/television").At(213, 0);
        Price(forAd, "txt_Ad");

        return root.Add(new CookbookInfo
        {
            canvasGroup = card.Add(new GroupFade()),
            txtName = card.InkText(50, TextWidth, 66).Aligned(HorizontalAlignment.Left).At(TextMiddle, 122),
            txtDesc = card.InkText(31, TextWidth, 120).Colored(Palette.SoftInk).Wrapped()
                .Aligned(HorizontalAlignment.Left, VerticalAlignment.Top).At(TextMiddle, 30),
            txtRecipe = RecipeLine(card),
            icon = picture,
            lockedIcon = shadow,
            characterIcon = photo.PictureSlot("Customer", 124).At(78, -92),
            tagZone = tags,
            lstTagIcons = [.. Enumerable.Range(0, MostTags).Select(_ => tags.PictureSlot("Tag", 92))],
            hintZone = hints,
            btnHintCoin = forCoins,
            txtHintCoin = Price(forCoins),
            btnHintAds = forAd,
            btnHint = hints.TextButton(EButtonColor.Green, "txt_FreeHint", 520, "icons/help"),
        });
    }

    private static Label RecipeLine(SceneObject card)
    {
        var line = card.Child("Recipe", TextWidth - 24, 130).At(TextMiddle, -92);
        // The tiles are made before the label so that the recipe's text and pictures lie over
        // them.
        SceneObject[] tiles = [.. Enumerable.Range(0, MostIngredients).Select(_ => line.Picture("cookbook/tile").Owner)];
        var label = line.InkText(72, line.Size.X, line.Size.Y).Colored(Palette.SoftInk).Aligned(HorizontalAlignment.Left);
        label.SpriteScale = 1.4f;
        line.Add(new RecipeTiles { line = label, tiles = tiles });
        return label;
    }

    private static Button HintButton(SceneObject parent, EButtonColor color, string currency)
    {
        var button = parent.ColorButton(color, ButtonWidth).WithSound();
        button.OutlinedText(46, 176, 80, "txt_Hint").At(-96, 7);
        button.Picture(currency, 64, 64).At(26, 9);
        return button;
    }

    /// <summary>
    /// Without a key the label stays empty, as for the coin price, which CookbookInfo receives to
    /// fill in.
    /// </summary>
    private static Label Price(Button button, string? key = null) => button.OutlinedText(46, 136, 80, key).At(130, 7);
}
