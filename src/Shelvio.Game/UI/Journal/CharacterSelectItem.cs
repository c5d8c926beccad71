/*
 * Keeps one journal entry in step with CustomerController. A data event redraws everything through
 * CheckCustomerSatus, while the timer tick only refreshes the countdown. Pressing the entry merely
 * selects its customer; the look changes when the data event comes round.
 */
namespace Shelvio.Game.UI;

/// <summary>One customer's entry in the journal: face, hearts, badge and the wait for their next order.</summary>
public sealed class CharacterSelectItem : Component
{
    public required ECustomer customer;
    public required Image icon;
    public required Image nameTagImage;
    public required Image bgImage;
    public required Sprite bgSelected;
    public required Sprite bgUnselected;
    public required Label txtName;
    public required Label txtCountDown;
    public required IReadOnlyList<IconOnOff> lstBondHearts;
    public required SceneObject notiQuestLoop;
    public required SceneObject notiQuestMain;
    public required SceneObject notiReward;

    private Button? btn;
    /// <summary>
    /// Cached by CheckCustomerSatus so that OnTick need not ask again; it is as fresh as the last
    /// data event.
    /// </summary>
    private bool unlocked;

    public void OnClick() => CustomerController.Instance.SelectCustomer(customer);

    protected override void OnFirstFrame()
    {
        btn = Owner.Get<Button>();
        btn.Bind(OnClick);
        EventBus.Subscribe(Constant.ON_CUSTOMER_DATA_UPDATE, this, CheckCustomerSatus);
        EventBus.Subscribe(Constant.EVENT_TIMER_TICK, this, OnTick);
        // Runs before OnTick, which reads the unlocked flag and the reward badge set here.
        CheckCustomerSatus();
        OnTick();
    }

    private void CheckCustomerSatus()
    {
        var customers = CustomerController.Instance;
        var data = DataSystem.Instance.dataCustomer;
        var selected = customers.CurrentSelectedCustomer == customer;
        unlocked = customers.IsCustomerUnlocked(customer);
        icon.Sprite = data.GetCustomerIcon(customer, unlocked);
        nameTagImage.Sprite = data.GetNameTagSprite(customer);
        bgImage.Sprite = selected ? bgSelected : bgUnselected;
        txtName.Text = unlocked ? customer.ToString() : JournalDisplay.Unknown;
        JournalDisplay.ShowBond(lstBondHearts, customer);

        var state = customers.GetNotiQuestState(customer);
        notiQuestLoop.SetActive(state == ENotiQuest.LoopQuest);
        notiQuestMain.SetActive(state == ENotiQuest.MainQuest);
        notiReward.SetActive(state == ENotiQuest.Reward);
        // A locked customer cannot be selected, and the selected one has nothing left to press.
        btn?.Interactable = unlocked && !selected;
    }

    private void OnTick()
    {
        var waiting = CustomerController.Instance.GetNotiQuestState(customer) == ENotiQuest.None;
        // The badge dates from the last data event but the quest state is read now, so the
        // countdown stays hidden until a redraw has taken the reward badge away.
        txtCountDown.SetVisible(unlocked && waiting && !notiReward.ActiveSelf);
        txtCountDown.Text = JournalDisplay.Countdown(customer);
    }
}
