/*
 * Holds the player's balances and changes them one bundle at a time. AddResource first asks the
 * cached data whether the balances cover the list; a refusal shows a dialog and runs the error
 * action with nothing changed. Otherwise it applies the CommonResource entries, logs the coin
 * changes, calls OnValueChange and only then runs the success action, which therefore sees the new
 * balances.
 */
namespace Shelvio.Game.Progress;

/// <summary>The wallet.</summary>
public sealed class PlayerResource : SingletonController<PlayerResource, PlayerResourceCachedData>
{
    public override string KeyData() => "player_resource";

    public override string KeyEvent() => Constant.ON_PLAYER_RESOURCE_UPDATE;

    public int GetCommonResource(ECommonResource type) => cachedData.GetCommonResource(type);

    public bool CheckListResource(List<GameResource> lstResources) => cachedData.CheckListResource(lstResources);

    /// <summary>Applies every entry, or none when the player cannot afford them.</summary>
    public void AddResource(
        List<GameResource> lstResource, EResourceFrom resourceFrom, Action? actionSuccess = null, Action? actionError = null)
    {
        if (!CheckListResource(lstResource))
        {
            UIManager.Instance.ShowDialog(Helper.GetI2Translation("txt_NotEnoughResource"));
            actionError?.Invoke();
            return;
        }

        // Read before the loop, because the log needs the balance from before the first change.
        var balanceBefore = GetCommonResource(ECommonResource.Coin);
        var coinChanges = new List<int>();
        foreach (var entry in lstResource.OfType<CommonResource>())
        {
            cachedData.AddCommonResource(entry.resourceType, entry.resourceValue);
            if (entry is { resourceType: ECommonResource.Coin, resourceValue: not 0 })
                coinChanges.Add(entry.resourceValue);
        }

        LogCoinChanges(coinChanges, resourceFrom, balanceBefore, PlayerInfoController.Instance.CurrentLevel());
        OnValueChange();
        actionSuccess?.Invoke();
    }

    private static void LogCoinChanges(List<int> coinChanges, EResourceFrom resourceFrom, int balanceBefore, int level)
    {
        // The pattern also fails when there is no game manager, so nothing is logged then.
        if (GameManager.IfPresent is not { IsTester: false } game || resourceFrom == EResourceFrom.Hack)
            return;

        // The balances have already changed here, so a logging failure must not keep AddResource
        // from reaching OnValueChange and the success action.
        try
        {
            var balance = balanceBefore;
            foreach (var change in coinChanges)
            {
                // Zero changes were left out by AddResource, so whatever is not positive is a
                // spend.
                var eventName = change > 0 ? "earn_virtual_currency" : "spend_virtual_currency";
                game.LogEventByParameters(eventName, new Dictionary<string, object>
                {
                    ["virtual_currency_name"] = nameof(ECommonResource.Coin),
                    ["value"] = Math.Abs((long)change),
                    ["item_name"] = resourceFrom.ToString(),
                    ["resource_from"] = resourceFrom.ToString(),
                    ["balance_before"] = balance,
                    ["balance_after"] = balance + change,
                    ["level"] = level,
                    ["is_test"] = game.IsEditor ? 1 : 0,
                });
                // Each event starts where the last one ended: from 100 coins, changes of +50 and
                // -30 are logged as 100 to 150, then 150 to 120.
                balance += change;
            }
        }
        catch (Exception exception)
        {
            Log.Warning("Could not log coin transaction: " + exception.Message);
        }
    }
}
