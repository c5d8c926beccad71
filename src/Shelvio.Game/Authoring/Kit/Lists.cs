namespace Shelvio.Game.Authoring;

/// <summary>Makes lists that scroll.</summary>
public static class Lists
{
    private const float BarWidth = 14;
    private const float ThumbLength = 150;

    /// <summary>A recycling list that fills its parent, with a scroll bar so far beyond the parent's right edge.</summary>
    public static RecyclingList ScrollingList(this SceneObject parent, float spacing, float padding, float barOffset)
    {
        var track = parent.Child("Scroll Bar", BarWidth, parent.Size.Y - 2 * padding).At(Anchor.Right, barOffset, 0);
        var thumb = track.Picture("ui/scroll-thumb", BarWidth, ThumbLength);
        return parent.Child("List").Add(new RecyclingList { Spacing = spacing, Padding = padding, Thumb = thumb.Owner });
    }
}
