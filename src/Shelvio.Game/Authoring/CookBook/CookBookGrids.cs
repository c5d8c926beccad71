/*
 * Sets up the ingredient grid and the dish grid, which differ in their cells but share their
 * measures. Each scroller gets a list and a row template; the template makes a row, has Places add
 * the cells from left to right, and fits every cell with its pictures and tags. The resulting
 * items sit in the row view in that same order.
 */
namespace Shelvio.Game.Authoring;

/// <summary>The cook book's two grids and their cells.</summary>
public static class CookBookGrids
{
    /// <summary>
    /// Both the scrollers' cell count and the number of cells built in a row come from here, so
    /// they stay equal.
    /// </summary>
    private const int Columns = 4;
    private const float CellSide = 204;
    private const float Gap = 8;
    private const float PictureSide = 168;

    public static IngredientEhanceScroller Ingredients(SceneObject area) => area.Add(new IngredientEhanceScroller
    {
        scroller = List(area),
        rowTemplate = IngredientRow,
        numberOfCellsPerRow = Columns,
        cellViewSize = CellSide,
    });

    public static RecipeEhanceScroller Dishes(SceneObject area) => area.Add(new RecipeEhanceScroller
    {
        scroller = List(area),
        rowTemplate = DishRow,
        numberOfCellsPerRow = Columns,
        cellViewSize = CellSide,
    });

    /// <summary>A slot that shows only the shape of its picture, under a question mark.</summary>
    public static Image Shadow(SceneObject parent, float side)
    {
        var shadow = parent.PictureSlot("Shadow", side);
        (shadow.Silhouette, shadow.Color) = (true, Palette.Locked);
        // The mark grows with the slot: a side of 204 gives a font size of about 78, lowered by
        // about 16. Its outline has the colour of the shape behind it and melts into it.
        var mark = shadow.OutlinedText(side * 0.38f, side, side).Colored(Palette.Cream).Saying("?").At(0, -side * 0.08f);
        mark.OutlineColor = Palette.Locked;
        return shadow;
    }

    private static RecyclingList List(SceneObject area) => area.ScrollingList(Gap, padding: 12, barOffset: 2);

    /// <summary>
    /// The spread runs through Places at once, so the row's cells exist when the view is returned.
    /// </summary>
    private static IngredientCellView IngredientRow(SceneObject list)
    {
        var row = list.Child("Row");
        return row.Add(new IngredientCellView { lstItems = [.. Places(row).Select(IngredientCell)] });
    }

    private static RecipeCellView DishRow(SceneObject list)
    {
        var row = list.Child("Row");
        return row.Add(new RecipeCellView { lstItems = [.. Places(row).Select(DishCell)] });
    }

    /// <summary>
    /// Runs lazily and adds cells as it is read, so read it once for each row; a second pass would
    /// add four more. The columns are centred on the row: (0 - 1.5) × 212 gives -318, then -106,
    /// 106 and 318. The row is 840 wide in all, within the 868 of the grid area.
    /// </summary>
    private static IEnumerable<SceneObject> Places(SceneObject row) => Enumerable.Range(0, Columns)
        .Select(column => row.Child("Cell", CellSide, CellSide).At((column - (Columns - 1) / 2f) * (CellSide + Gap), 0));

    /// <summary>
    /// The picture and its shadow share one place, as they stand for the known and the locked
    /// state. Parts are added in the order written, which puts the tag on top.
    /// </summary>
    private static IngredientCellRowItem IngredientCell(SceneObject cell) => cell.Add(new IngredientCellRowItem
    {
        bg = Back(cell),
        backs = Backs(),
        icon = cell.PictureSlot("Picture", PictureSide).At(0, 8),
        iconLocked = Shadow(cell, PictureSide).At(0, 8),
        tagNew = NewTag(cell),
    });

    private static RecipeCellRowItem DishCell(SceneObject cell) => cell.Add(new RecipeCellRowItem
    {
        bg = Back(cell),
        backs = Backs(),
        icon = cell.PictureSlot("Picture", PictureSide).At(0, 8),
        iconLocked = Shadow(cell, PictureSide).At(0, 8),
        iconCustomerRequest = cell.PictureSlot("Customer", 96).At(Anchor.BottomRight, -44, 48),
        notiMainQuest = cell.Picture("ui/badge-main-quest", 62, 62).At(Anchor.TopLeft, 26, -24).Owner,
        tagNew = NewTag(cell),
    });

    /// <summary>
    /// The image goes on the cell itself, not on a child, so the whole square can be pressed.
    /// </summary>
    private static Image Back(SceneObject cell)
    {
        var back = cell.Add(new Image());
        back.AsButton().WithSound();
        return back;
    }

    /// <summary>
    /// The three sprites have the same type, so a changed order would compile and show the wrong
    /// state: selected, plain, locked.
    /// </summary>
    private static CellBacks Backs() =>
        new(Assets.Sprite("ui/cell-selected"), Assets.Sprite("ui/cell"), Assets.Sprite("ui/cell-locked"));

    private static SceneObject NewTag(SceneObject cell)
    {
        var tag = cell.Picture("ui/tag-new").At(Anchor.TopRight, -58, -24).Rotated(-8);
        tag.InkText(30, 108, 44, "txt_New").Colored(Color.White).At(0, 2);
        return tag.Owner;
    }
}
