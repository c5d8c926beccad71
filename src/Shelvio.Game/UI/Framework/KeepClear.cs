using System.Runtime.InteropServices;

namespace Shelvio.Game.UI;

/// <summary>Marks a popup's title: like the buttons one can see, a toast must never cover it.</summary>
public sealed class KeepClear : Component
{
    /// <summary>
    /// Whether the area would hide a title or a button of an open popup. The cells of a scrolling list may be hidden.
    /// What to keep clear is looked for only when a popup opens or closes; where it stands now, and whether it shows, is
    /// read at each call, so that a popup on the move or a button that appears is never covered.
    /// </summary>
    public static bool IsCovered(Rect area) => Runtime.Current.Get<Places>().AreCovered(area);

    /// <summary>The titles and buttons of the open popups, as they were when a popup last opened or closed.</summary>
    private sealed class Places
    {
        private readonly List<UIBase> searched = [];
        private readonly List<KeepClear> titles = [];
        private readonly List<Button> buttons = [];
        private UIManager? searchedManager;

        public bool AreCovered(Rect area)
        {
            SearchIfChanged();
            foreach (var title in titles)
            {
                if (title.IsVisible && title.Owner.WorldRect.Overlaps(area))
                    return true;
            }

            foreach (var button in buttons)
            {
                if (button is { IsVisible: true, Image: not null } && button.Owner.WorldRect.Overlaps(area))
                    return true;
            }

            return false;
        }

        private void SearchIfChanged()
        {
            var manager = UIManager.IfPresent;
            var open = CollectionsMarshal.AsSpan(manager?.lstOpenningUI);
            if (manager == searchedManager && open.SequenceEqual(CollectionsMarshal.AsSpan(searched)))
                return;

            searchedManager = manager;
            searched.Clear();
            titles.Clear();
            buttons.Clear();
            foreach (var popup in open)
            {
                searched.Add(popup);
                titles.AddRange(popup.Owner.FindBelow<KeepClear>());
                buttons.AddRange(popup.Owner.FindBelow<Button>().Where(button => button.Owner.FindAbove<RecyclingList>() is null));
            }
        }
    }
}
