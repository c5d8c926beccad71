/*
 * Sets its badges at each tick of the base class, from the customers' quest state and from the
 * recipes.
 */
namespace Shelvio.Game.UI;

/// <summary>Opens the cook book, once the tutorial has introduced it.</summary>
public sealed class CookbookButton : HomeFeatureButton
{
    public required SceneObject notiQuestLoop;
    public required SceneObject notiQuestMain;
    public required SceneObject notiNew;

    public override void OnClick() => UIManager.Instance.ShowPopupCookBook("");

    protected override void CheckActive() => SetVisible(PlayerInfoController.Instance.GetTutorialCompleted(ETutorial.Cook_Book));

    protected override void CheckNoti()
    {
        // A single state feeds both quest badges, so at most one of them shows; the badge for new
        // recipes is independent and may stand beside it.
        var state = CustomerController.Instance.GetNotiQuestState();
        notiQuestLoop.SetActive(state == ENotiQuest.LoopQuest);
        notiQuestMain.SetActive(state == ENotiQuest.MainQuest);
        notiNew.SetActive(RecipeController.Instance.NotiNew());
    }
}
