namespace Shelvio.Game.UI;

/// <summary>The cook book's grid of dishes, which brings the selected dish into view.</summary>
public sealed class RecipeEhanceScroller : RowScroller<string>
{
    private const float JumpDelay = 0.1f;
    private const float RoomAboveSelection = 0.1f;

    public override void SetData(List<string> data)
    {
        base.SetData(data);
        GameplayManager.Instance.DoWaitAction(JumpDelay, JumpToItem, ignoreTimeScale: true);
    }

    public void JumpToItem()
    {
        if (!Owner.ActiveInScene)
            return;

        var selected = RecipeController.Instance.SelectedItem;
        var index = _data.FindIndex(dish => dish == selected);
        if (index < 0)
            Log.Error($"Item {selected} not found in recipe list");
        else
            scroller.JumpTo(index / numberOfCellsPerRow, RoomAboveSelection);
    }
}

/// <summary>A row of dishes; the last one may be partly empty.</summary>
public sealed class RecipeCellView : ItemRow<string>
{
    public required IReadOnlyList<RecipeCellRowItem> lstItems;

    public override void SetData(List<string> data, int startingIndex)
    {
        foreach (var (i, cell) in lstItems.Index())
            cell.InitRecipe(data.ElementAtOrDefault(startingIndex + i));
    }
}
