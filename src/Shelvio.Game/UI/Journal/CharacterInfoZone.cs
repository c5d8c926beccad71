/*
 * Fills the journal page for whichever customer CustomerController has selected, and repeats this
 * on enabling and on every customer data event. OnUpdateCustomer draws the portrait, hearts and
 * profile, then FillQuestSlot chooses what the quest slot holds and records it in questState. That
 * state drives the rest: OnTick uses it to run the countdown and to bring back the close button,
 * and OnClickButtonQuest uses it to choose between handing in, opening the cook book and offering
 * an ad. PopupCharacterJournal also reads it to decide whether to hide the close button.
 */
namespace Shelvio.Game.UI;

/// <summary>The journal's page on the selected customer: who they are, and what they want cooked.</summary>
public sealed class CharacterInfoZone : Component
{
    private const int FullBond = 4;

    public required Image nameTagImage;
    public required IReadOnlyList<IconOnOff> lstHeartIcon;
    public required Label txtName;
    public required Label txtProfile;
    public required Label txtFavorite;
    public required Label txtQuestDesc;
    public required Label txtQuestReward;
    public required Button btnQuest;
    public required Button btnReset;
    public required Button btnClose;
    public required RigView characterSkeletonGraphic;

    private ECustomer customer;
    /// <summary>
    /// The dish last shown by ShowWish, which the quest button hands to the cook book. It keeps its
    /// old value while the state is Claimed, where nothing reads it.
    /// </summary>
    private string questRequirement = "";

    /// <summary>CanClaim: an order to hand in. Progress: something to cook. Claimed: waiting for the next order.</summary>
    public ERewardState questState { get; private set; }

    private static CustomerController Customers => CustomerController.Instance;

    protected override void OnEnabled() => OnUpdateCustomer();

    protected override void OnFirstFrame()
    {
        btnQuest.Bind(OnClickButtonQuest);
        btnReset.Bind(ResetRecurringOrder);
        EventBus.Subscribe(Constant.ON_CUSTOMER_DATA_UPDATE, this, OnUpdateCustomer);
        EventBus.Subscribe(Constant.EVENT_TIMER_TICK, this, OnTick);
        OnUpdateCustomer();
    }

    private void OnUpdateCustomer()
    {
        var data = DataSystem.Instance.dataCustomer;
        customer = Customers.CurrentSelectedCustomer;
        characterSkeletonGraphic.SetRig(data.dicCustomerSkeleton[customer]);
        characterSkeletonGraphic.Play(nameof(ECustomerEmotion.Idle), loop: true);
        nameTagImage.Sprite = data.GetNameTagSprite(customer);
        txtName.Text = customer.ToString();
        txtFavorite.Text = string.Concat(data.dicCustomerConfigs[customer].lstFavoriteTags.Select(Helper.GetTMPSpriteText));
        JournalDisplay.ShowBond(lstHeartIcon, customer);
        txtProfile.Text = Profile(Customers.GetCustomerBondLevel(customer));
        FillQuestSlot();
        // Has to follow FillQuestSlot, because it reads the new questState; it also fills the
        // texts of a waiting slot at once instead of at the next tick.
        OnTick();
    }

    /// <summary>Every heart after the first tells one more thing about the customer.</summary>
    private string Profile(int bond)
    {
        // At bond 3 this takes info_1 and info_2 and an unknown line follows; at bond 4 there are
        // three facts and no unknown line. Math.Max keeps bond 0 from asking Range for a negative
        // count, which would throw.
        var known = Enumerable.Range(1, Math.Max(bond - 1, 0))
            .Select(i => "- " + Helper.GetI2Translation($"{customer}_info_{i}"));
        return string.Join('\n', known) + (bond < FullBond ? "\n- " + JournalDisplay.Unknown : "");
    }

    private void FillQuestSlot()
    {
        // The current quest wins over a recurring order when it belongs to this customer. It is
        // never shown as ready here, and its reward stays unknown.
        if (Customers.CurrentCustomerQuest is { } quest && quest.customer == customer)
        {
            ShowWish(quest.questRequirement, ready: false, Helper.GetTMPSpriteText(JournalDisplay.Unknown));
        }
        else if (Customers.GetCustomerRecurringOrder(customer) is { Length: > 0 } order)
        {
            var reward = $"{CustomerController.recurringOrderReward}{Helper.GetTMPSpriteText("Coin")}";
            ShowWish(order, Customers.IsRecurringOrderCompleted(customer), reward);
        }
        else
        {
            // Sets no texts: the OnTick that follows writes the countdown and the skip caption.
            questState = ERewardState.Claimed;
        }
    }

    private void ShowWish(string dish, bool ready, string reward)
    {
        txtQuestDesc.Text = Helper.GetTMPSpriteText(ready ? "CheckBoxOn" : "CheckBox") + Helper.GetI2Translation(dish);
        txtQuestReward.Text = reward;
        questState = ready ? ERewardState.CanClaim : ERewardState.Progress;
        questRequirement = dish;
    }

    private void OnTick()
    {
        if (questState == ERewardState.Claimed)
        {
            txtQuestDesc.Text = JournalDisplay.Countdown(customer);
            txtQuestReward.Text = Helper.GetTMPSpriteText("Ads") + Helper.GetI2Translation("txt_Skip");
        }

        // The tutorial may hold the player here only while the quest button can take them to the cook book.
        if (questState != ERewardState.Progress || PlayerInfoController.Instance.GetTutorialCompleted(ETutorial.Cook_Book))
            btnClose.SetVisible(true);
    }

    private void OnClickButtonQuest()
    {
        switch (questState)
        {
            case ERewardState.CanClaim:
                Customers.CompleteCustomerRecurringOrder(customer);
                break;
            case ERewardState.Progress:
                UIManager.Instance.ShowPopupCookBook(questRequirement);
                break;
            case ERewardState.Claimed:
                GameManager.Instance.ShowAdsReward(ResetRecurringOrder, EAdsRewardPlacement.RecurringOrder, 1, "RecurringOrder");
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(questState));
        }
    }

    private void ResetRecurringOrder() => Customers.ActiveCustomerRecurringOrder(customer);
}
