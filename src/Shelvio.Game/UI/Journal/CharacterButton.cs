namespace Shelvio.Game.UI;

/// <summary>Opens the journal once Chloe is a friend, and calls the tutorial hand over until it has been opened.</summary>
public sealed class CharacterButton : HomeFeatureButton
{
    public required SceneObject notiQuestLoop;
    public required SceneObject notiQuestMain;
    public required SceneObject notiReward;

    // Under a popup the button cannot be pressed, and the hand would be drawn over whatever the popup says.
    private static bool WantsHand =>
        !PlayerInfoController.Instance.GetTutorialCompleted(ETutorial.Character_Book)
        && UIManager.Instance.lstOpenningUI.Count == 0;

    public override void OnClick() => UIManager.Instance.ShowPopupCharacterJournal();

    protected override void CheckActive()
    {
        SetVisible(CustomerController.Instance.GetCustomerBondLevel(ECustomer.Chloe) > 0);
        if (IsVisible && WantsHand && UIManager.Instance.uIGameplay is { tutHand.ActiveSelf: false } hud)
            StartRoutine(IECallHand(hud));
    }

    protected override void CheckNoti()
    {
        var state = CustomerController.Instance.GetNotiQuestState();
        notiQuestLoop.SetActive(state == ENotiQuest.LoopQuest);
        notiQuestMain.SetActive(state == ENotiQuest.MainQuest);
        notiReward.SetActive(state == ENotiQuest.Reward);
    }

    private IEnumerator IECallHand(UiGameplay hud)
    {
        yield return Wait.Frame; // The row has yet to make room for a button that has just appeared.
        if (WantsHand)
            hud.ActiveTutHand(Owner.Position);
    }
}
