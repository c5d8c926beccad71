/*
 * Answers who is unlocked, how far each bond has grown and which badge to show, drawing on the
 * saved customer data, the running quest and the map of recurring orders. Changes to customers are
 * stored first and then announced through OnValueChange, which rebuilds the dish-type badges
 * before the base call so that listeners read current ones. Cooking enters through OnCompleteDish,
 * where one dish can both advance the quest and make an order ready.
 */
namespace Shelvio.Game.Progress;

/// <summary>The seven customers. This file: who is known, their bonds, and the badges that say what is wanted.</summary>
public sealed partial class CustomerController : SingletonController<CustomerController, CustomerCachedData>
{
    private const int FullBond = 4;

    /// <summary>
    /// Derived from the quest and the orders; a dish type that nobody wants has no entry.
    /// </summary>
    private readonly Dictionary<EDishType, ENotiQuest> dicQuestDishType = [];

    /// <summary>The customer whose page the journal shows.</summary>
    public ECustomer CurrentSelectedCustomer { get; private set; }

    private static DataCustomer Customers => DataSystem.Instance.dataCustomer;

    private static DataRecipe Recipes => DataSystem.Instance.dataRecipe;

    public override string KeyData() => "customer_data";

    public override string KeyEvent() => Constant.ON_CUSTOMER_DATA_UPDATE;

    public override void OnValueChange()
    {
        CheckNotiDishType();
        base.OnValueChange();
    }

    public bool IsCustomerUnlocked(ECustomer customer) => cachedData.IsCustomerUnlocked(customer);

    public void UnlockCustomer(ECustomer customer)
    {
        cachedData.UnlockCustomer(customer);
        OnValueChange();
    }

    public int GetCustomerBondLevel(ECustomer customer) => cachedData.GetCustomerBondLevel(customer);

    public void UpdateCustomerBondLevel(ECustomer customer)
    {
        cachedData.UpdateCustomerBondLevel(customer);
        OnValueChange();
        if (!Enum.IsDefined(customer))
            throw new ArgumentOutOfRangeException(nameof(customer), customer, null);
        // The sum relies on the favor achievements following Chloe_Favor in the order of
        // ECustomer: value 0 gives Chloe_Favor itself, value 2 the entry two places on. The check
        // above keeps undefined values out of it.
        AchievementController.Instance.UpdateAchievementProgress(EAchievementType.Chloe_Favor + (int)customer);
    }

    public void SelectCustomer(ECustomer customer)
    {
        CurrentSelectedCustomer = customer;
        OnValueChange();
    }

    /// <summary>A cheat.</summary>
    public void UnlockAllCustomer()
    {
        foreach (var customer in Customers.dicCustomerConfigs.Keys)
        {
            UnlockCustomer(customer);
            // The four steps are requested whatever bond the customer already has, and each is
            // announced and counted as achievement progress.
            for (var bond = 0; bond < FullBond; bond++)
                UpdateCustomerBondLevel(customer);
        }
    }

    /// <summary>The player has finished looking at a dish they cooked.</summary>
    public void OnCompleteDish(string recipe)
    {
        // Only Progress accepts the dish, so one finished before the opening talk has ended does
        // not count, and one finished during the reward talk does not start that talk again.
        if (CurrentCustomerQuestState == ECustomerQuestState.Progress && IsDishOnMainQuest(recipe))
            StartRewardConversation();
        MarkOrderReady(recipe);
        // The last quest is finished only once its reward talk ends, so the dish that starts that
        // talk is not yet counted towards a rating prompt.
        if (HasCompletedAllMainQuests())
            PlayerInfoController.Instance.OnCompleteDishForRateUs();
    }

    /// <summary>Whether the dish is shown as wanted. A customer's own order steps back while their quest runs.</summary>
    public bool IsRecipeInOrder(string recipe) =>
        IsDishOnMainQuest(recipe) || (_dicRecurringOrderCustomer.TryGetValue(recipe, out var customer) && !IsOnQuest(customer));

    /// <summary>Who wants a dish that somebody wants.</summary>
    public ECustomer GetCustomerByRecipe(string recipe) =>
        CurrentCustomerQuest is { } quest && quest.questRequirement == recipe
            ? quest.customer
            : _dicRecurringOrderCustomer[recipe];

    /// <summary>
    /// The first match wins: a running quest hides the orders, and one cooked order among several
    /// is enough for Reward.
    /// </summary>
    public ENotiQuest GetNotiQuestState() =>
        CurrentCustomerQuest is not null ? ENotiQuest.MainQuest
        : _dicRecurringOrderCustomer.Count == 0 ? ENotiQuest.None
        : NotiReward() ? ENotiQuest.Reward
        : ENotiQuest.LoopQuest;

    public ENotiQuest GetNotiQuestState(ECustomer customer) =>
        IsOnQuest(customer) ? ENotiQuest.MainQuest
        : !HasOrder(customer) ? ENotiQuest.None
        : IsRecurringOrderCompleted(customer) ? ENotiQuest.Reward
        : ENotiQuest.LoopQuest;

    /// <summary>
    /// A type without an entry gives None, the enum's zero value.
    /// </summary>
    public ENotiQuest GetNotiStateByDishType(EDishType dishType) => dicQuestDishType.GetValueOrDefault(dishType);

    /// <summary>Whether some order waits to be handed in.</summary>
    public bool NotiReward() => lstCompletedRecurringOrder.Count > 0;

    protected override void OnInitSuccess()
    {
        // This must come first, because the badges are built from the map it fills, and it drops
        // orders for dishes that no longer exist before their type is asked for.
        RestoreOrders();
        CheckNotiDishType();
    }

    private void CheckNotiDishType()
    {
        dicQuestDishType.Clear();
        if (CurrentCustomerQuest is { } quest)
            dicQuestDishType[Recipes.GetDishType(quest.questRequirement)] = ENotiQuest.MainQuest;
        foreach (var (dish, customer) in _dicRecurringOrderCustomer)
        {
            // As in IsRecipeInOrder, the quest customer's own order is left out while the quest
            // runs.
            if (!IsOnQuest(customer))
                dicQuestDishType[Recipes.GetDishType(dish)] = ENotiQuest.LoopQuest;
        }
    }
}
