namespace Shelvio.Game.UI;

/// <summary>Feeds a recycling list with items, so many to a row.</summary>
public abstract class RowScroller<TItem> : Component, IListSource
{
    public required RecyclingList scroller;
    public required Func<SceneObject, ItemRow<TItem>> rowTemplate;
    public required int numberOfCellsPerRow;
    public required float cellViewSize;

    protected List<TItem> _data = [];

    public int RowCount => (_data.Count + numberOfCellsPerRow - 1) / numberOfCellsPerRow;

    /// <summary>Takes a new list and shows it from the top.</summary>
    public virtual void SetData(List<TItem> data)
    {
        _data = data;
        scroller.Reload();
    }

    public float RowSize(int row) => cellViewSize;

    public ListRow RowView(RecyclingList list, int row)
    {
        var first = row * numberOfCellsPerRow;
        var view = list.TakeRow(rowTemplate);
        view.Owner.Name = $"Cell {first} to {first + numberOfCellsPerRow - 1}";
        view.SetData(_data, first);
        return view;
    }

    protected override void OnFirstFrame() => scroller.Source = this;
}

/// <summary>One row of a <see cref="RowScroller{TItem}"/>.</summary>
public abstract class ItemRow<TItem> : ListRow
{
    public abstract void SetData(List<TItem> data, int startingIndex);
}
