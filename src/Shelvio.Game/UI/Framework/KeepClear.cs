namespace Shelvio.Game.UI;

/// <summary>Marks a popup's title: like the buttons one can see, a toast must never cover it.</summary>
public sealed class KeepClear : Component
{
    /// <summary>Whether the area would hide a title or a button of an open popup. The cells of a scrolling list may be hidden.</summary>
    public static bool IsCovered(Rect area) => Shown().Any(rect => rect.Overlaps(area));

    private static IEnumerable<Rect> Shown()
    {
        foreach (var popup in UIManager.IfPresent?.lstOpenningUI ?? [])
        {
            foreach (var title in popup.Owner.FindBelow<KeepClear>().Where(title => title.IsVisible))
                yield return title.Owner.WorldRect;

            var buttons = popup.Owner.FindBelow<Button>()
                .Where(button => button is { IsVisible: true, Image: not null } && button.Owner.FindAbove<RecyclingList>() is null);
            foreach (var button in buttons)
                yield return button.Owner.WorldRect;
        }
    }
}
