namespace Shelvio.Game.Progress;

/// <summary>Who the player has met, their bonds and orders, and the talks that were heard to the end.</summary>
public sealed class CustomerCachedData : ControllerCachedData
{
    public List<string> lstUnlockedCustomer = [];
    public Dictionary<string, int> dicCustomerBondLevel = [];
    public Dictionary<string, int> dicCustomerRecurringOrderCompleted = [];
    public Dictionary<string, string> dicCustomerRecurringOrder = [];

    /// <summary>When each customer may order again, in Unix seconds.</summary>
    public Dictionary<string, long> dicCustomerRecurringOrderReset = [];

    public List<string> lstCompletedConversation = [];

    private Dictionary<string, DateTime> _dicCustomerRecurringOrderResetTime = [];

    public override bool Mend() =>
        Mending.Distinct(lstUnlockedCustomer)
        | Mending.Distinct(lstCompletedConversation)
        | Mending.Counts(dicCustomerBondLevel, 0)
        | Mending.Counts(dicCustomerRecurringOrderCompleted, 0);

    public override bool IsSound() => dicCustomerRecurringOrderReset.Values.All(DateTimeHelper.IsInCalendar);

    public override void FirstTimeInit() => _dicCustomerRecurringOrderResetTime =
        dicCustomerRecurringOrderReset.ToDictionary(entry => entry.Key, entry => Helper.ParseDateTime(entry.Value));

    public bool IsCustomerUnlocked(ECustomer customer) => lstUnlockedCustomer.Contains(KeyOf(customer));

    public void UnlockCustomer(ECustomer customer) => lstUnlockedCustomer.Add(KeyOf(customer));

    public int GetCustomerBondLevel(ECustomer customer) => dicCustomerBondLevel.GetValueOrDefault(KeyOf(customer));

    public void UpdateCustomerBondLevel(ECustomer customer) =>
        dicCustomerBondLevel[KeyOf(customer)] = GetCustomerBondLevel(customer) + 1;

    /// <summary>Empty when there is no order.</summary>
    public string GetCustomerRecurringOrder(ECustomer customer) =>
        dicCustomerRecurringOrder.GetValueOrDefault(KeyOf(customer), "");

    /// <summary>Null leaves the customer without an order.</summary>
    public void SetCustomerRecurringOrder(ECustomer customer, string? dish)
    {
        if (dish is null)
            dicCustomerRecurringOrder.Remove(KeyOf(customer));
        else
            dicCustomerRecurringOrder[KeyOf(customer)] = dish;
    }

    /// <summary>Drops the order and any wait that an ad had skipped for it, so that the next is due at once.</summary>
    public void CancelCustomerRecurringOrder(ECustomer customer)
    {
        var key = KeyOf(customer);
        dicCustomerRecurringOrder.Remove(key);
        dicCustomerRecurringOrderReset.Remove(key);
        _dicCustomerRecurringOrderResetTime.Remove(key);
    }

    public int GetCustomerRecurringOrderCompleted(ECustomer customer) =>
        dicCustomerRecurringOrderCompleted.GetValueOrDefault(KeyOf(customer));

    public void CompleteCustomerRecurringOrder(ECustomer customer)
    {
        var key = KeyOf(customer);
        var nextOrder = GameTime.UtcNow.AddMinutes(CustomerController.recurringOrderResetTime);
        dicCustomerRecurringOrderCompleted[key] = GetCustomerRecurringOrderCompleted(customer) + 1;
        dicCustomerRecurringOrder.Remove(key);
        _dicCustomerRecurringOrderResetTime[key] = nextOrder;
        dicCustomerRecurringOrderReset[key] = DateTimeHelper.ToUnixTimestamp(nextOrder);
    }

    /// <summary>The earliest date-time there is, until the first hand-in.</summary>
    public DateTime GetCustomerRecurringOrderResetTime(ECustomer customer) =>
        _dicCustomerRecurringOrderResetTime.GetValueOrDefault(KeyOf(customer));

    public bool CanResetRecurringOrder(ECustomer customer) => GameTime.UtcNow > GetCustomerRecurringOrderResetTime(customer);
}
