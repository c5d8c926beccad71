/*
 * Lists a received package by filtering it into its own copy, then filling one view per entry at
 * short intervals. Views are kept in lstItems and reused by later packages, and entries of coins
 * also launch the flying coins from their view.
 */
namespace Shelvio.Game.UI;

/// <summary>Shows what the player has just received, one entry after another.</summary>
public sealed class PopupShowReward : UIBase
{
    private const float EntryInterval = 0.1f;

    public required Func<SceneObject, UiResourceItem> itemPefabs;
    public required SceneObject itemParent;

    private readonly List<UiResourceItem> lstItems = [];
    private PackageResource package = new();

    public void Show(PackageResource resource)
    {
        AudioManager.Instance.PlaySfx(ESfx.RewardedSfx);
        package = new PackageResource();
        foreach (var entry in resource.lstResource.Where(IsWorthShowing))
            package.AddResource(entry);

        // The list grows but never shrinks. With five views and three entries, Zip in
        // IEShowEntries stops after three and the other two stay hidden.
        while (lstItems.Count < package.lstResource.Count)
            lstItems.Add(itemPefabs(itemParent));
        foreach (var view in lstItems)
            view.SetVisible(false);

        Show();
        StopAllRoutines(); // A bundle that was still being listed must not mix with this one.
        StartRoutine(IEShowEntries());
    }

    /// <summary>
    /// Drops entries without a visual, and items whose amount is zero or negative.
    /// </summary>
    private static bool IsWorthShowing(GameResource entry) =>
        entry.VisualReward() && entry is not ItemResource { resourceValue: <= 0 };

    private IEnumerator IEShowEntries()
    {
        foreach (var (view, entry) in lstItems.Zip(package.lstResource))
        {
            yield return Wait.RealSeconds(EntryInterval);
            view.InitResouce(entry, effectAppear: true, interactable: true);
            if (entry is not CommonResource { resourceType: ECommonResource.Coin })
                continue;

            // The layout must be settled before the view's position is read, or the coins could
            // start from where it no longer is.
            Canvas.ForceLayout();
            UIManager.Instance.PlayFlyingCoin(view.Owner.Position);
        }
    }
}
