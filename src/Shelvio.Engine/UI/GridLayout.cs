namespace Shelvio.Engine.UI;

/// <summary>Rows of equal places, centred across the object and filled from its top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public required int Columns { get; init; }

    /// <summary>From one place's centre to the next.</summary>
    public required Vector2 Pitch { get; init; }

    protected internal override void Arrange()
    {
        var area = Owner.Rect;
        var first = new Vector2(area.Center.X - Pitch.X * (Columns - 1) / 2, area.Max.Y - Pitch.Y / 2);
        var place = 0;
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (!Owner.Children[i].ActiveSelf)
                continue;
            var (row, column) = Math.DivRem(place++, Columns);
            PlaceCentre(Owner.Children[i], first + Pitch * new Vector2(column, -row));
        }
    }
}
