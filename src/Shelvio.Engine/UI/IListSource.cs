namespace Shelvio.Engine.UI;

/// <summary>Tells a <see cref="RecyclingList"/> what to show.</summary>
public interface IListSource
{
    int RowCount { get; }

    float RowSize(int row);

    /// <summary>A view from <see cref="RecyclingList.TakeRow"/>, filled for the row.</summary>
    ListRow RowView(RecyclingList list, int row);
}

/// <summary>The base of a list's row views.</summary>
public abstract class ListRow : Component;
