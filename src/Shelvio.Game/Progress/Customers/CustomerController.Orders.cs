namespace Shelvio.Game.Progress;

// Recurring orders: from their first bond on, a customer keeps asking for one dish at a time.
public sealed partial class CustomerController
{
    /// <summary>Minutes from a hand-in to the next order.</summary>
    public const int recurringOrderResetTime = 10;

    public const int recurringOrderReward = 100;

    private readonly Dictionary<string, ECustomer> _dicRecurringOrderCustomer = [];

    /// <summary>Ordered dishes that were cooked and wait to be handed in. A restart forgets them.</summary>
    private readonly List<string> lstCompletedRecurringOrder = [];

    /// <summary>Empty when there is no order.</summary>
    public string GetCustomerRecurringOrder(ECustomer customer) => cachedData.GetCustomerRecurringOrder(customer);

    public bool IsRecurringOrderCompleted(ECustomer customer) =>
        lstCompletedRecurringOrder.Contains(GetCustomerRecurringOrder(customer));

    public DateTime GetCustomerRecurringOrderResetTime(ECustomer customer) =>
        cachedData.GetCustomerRecurringOrderResetTime(customer);

    public bool CanResetRecurringOrder(ECustomer customer) => cachedData.CanResetRecurringOrder(customer);

    public int GetCustomerRecurringOrderCompleted(ECustomer customer) => cachedData.GetCustomerRecurringOrderCompleted(customer);

    /// <summary>Whether the quest or any order, shown or not, already asks for the dish.</summary>
    public bool IsDishTaken(string dish) => IsDishOnMainQuest(dish) || _dicRecurringOrderCustomer.ContainsKey(dish);

    /// <summary>Gives the customer a new order now. With no dish to order, they stay without one.</summary>
    public void ActiveCustomerRecurringOrder(ECustomer customer)
    {
        var hadOrder = HasOrder(customer);
        ReleaseOrder(customer);
        var dish = Recipes.TryGetCustomerRecurringOrder(Customers.dicCustomerConfigs[customer].lstFavoriteTags);
        cachedData.SetCustomerRecurringOrder(customer, dish);
        if (dish is not null)
        {
            DebugCustom.Log("Active Customer Recurring Order: " + dish);
            _dicRecurringOrderCustomer[dish] = customer;
            DebugCustom.LogJson(_dicRecurringOrderCustomer);
        }

        if (hadOrder || dish is not null)
            OnValueChange();
    }

    /// <summary>Hands the order in. The journal offers this only when it is ready.</summary>
    public void CompleteCustomerRecurringOrder(ECustomer customer)
    {
        PackageResource.OfCoins(recurringOrderReward).ReceiveAndShow(EResourceFrom.RecurringQuest);
        Customers.GetCheeringVoice(customer, static cheer =>
        {
            if (cheer is not null)
                AudioManager.Instance.PlaySfx(cheer, 0);
        });
        ReleaseOrder(customer);
        cachedData.CompleteCustomerRecurringOrder(customer);
        OnValueChange();
        AchievementController.Instance.UpdateAchievementProgress(EAchievementType.Complete_Recurring_Order);
    }

    protected override void OnTick()
    {
        base.OnTick();
        foreach (var (customer, config) in Customers.dicCustomerConfigs)
        {
            // The chooser reports a customer with nothing to like as an error, which must not come every second.
            if (IsDueToOrder(customer) && RecipeController.Instance.LstAllUnlockedTag.Overlaps(config.lstFavoriteTags))
                ActiveCustomerRecurringOrder(customer);
        }
    }

    private bool HasOrder(ECustomer customer) => GetCustomerRecurringOrder(customer) != "";

    private bool IsDueToOrder(ECustomer customer) =>
        GetCustomerBondLevel(customer) > 0 && !IsOnQuest(customer) && !HasOrder(customer) && CanResetRecurringOrder(customer);

    private void MarkOrderReady(string dish)
    {
        if (!_dicRecurringOrderCustomer.ContainsKey(dish) || lstCompletedRecurringOrder.Contains(dish))
            return;
        lstCompletedRecurringOrder.Add(dish);
        OnValueChange();
    }

    private void ReleaseOrder(ECustomer customer)
    {
        var dish = GetCustomerRecurringOrder(customer);
        if (!_dicRecurringOrderCustomer.TryGetValue(dish, out var holder) || holder != customer)
            return;
        _dicRecurringOrderCustomer.Remove(dish);
        lstCompletedRecurringOrder.Remove(dish);
    }

    // An order for a dish that no longer exists, or that a later customer holds too, could never be handed in.
    // It is dropped, and the next tick brings another.
    private void RestoreOrders()
    {
        _dicRecurringOrderCustomer.Clear();
        foreach (var customer in Customers.dicCustomerConfigs.Keys.Reverse().Where(HasOrder))
        {
            var dish = GetCustomerRecurringOrder(customer);
            if (!Recipes.HasDish(dish) || !_dicRecurringOrderCustomer.TryAdd(dish, customer))
                cachedData.CancelCustomerRecurringOrder(customer);
        }
    }
}
