namespace Shelvio.Game.UI;

/// <summary>The cook book's grid of ingredients.</summary>
public sealed class IngredientEhanceScroller : RowScroller<string>;

/// <summary>A row of ingredients; the last one may be partly empty.</summary>
public sealed class IngredientCellView : ItemRow<string>
{
    public required IReadOnlyList<IngredientCellRowItem> lstItems;

    public override void SetData(List<string> data, int startingIndex)
    {
        foreach (var (i, cell) in lstItems.Index())
            cell.InitIngredient(data.ElementAtOrDefault(startingIndex + i));
    }
}
