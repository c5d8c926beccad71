namespace Shelvio.Game.UI;

// The first visit: the book cannot be closed until the player has taken the free hint that the hand points at.
public sealed partial class PopupCookBook
{
    private const float HandDelay = 0.5f;

    private static UiGameplay? Hud => UIManager.Instance.uIGameplay;

    // After a restart the book can be closed in mid-lesson, and the hand would go on pointing at nothing.
    public override void AfterHideAnim()
    {
        if (!HintLesson.IsOver)
            Hud?.tutHand.SetActive(false);
        base.AfterHideAnim();
    }

    protected override void AfterShowAnim()
    {
        base.AfterShowAnim();
        GameplayManager.Instance.DoWaitAction(HandDelay, PointAtFreeHint, ignoreTimeScale: true);
    }

    private void BeginLesson()
    {
        var player = PlayerInfoController.Instance;
        if (player.GetTutorialCompleted(ETutorial.Cook_Book))
            return;

        player.SetTutorialCompleted(ETutorial.Cook_Book);
        Hud?.tutHand.SetActive(false);
        buttonClose?.SetVisible(false);
    }

    private void PointAtFreeHint()
    {
        if (IsVisible && !HintLesson.IsOver)
            Hud?.ActiveTutHand(cookbookInfo.btnHint.Owner.Position);
    }

    // With no hint on offer the lesson could never end, and nothing else in the book would answer.
    private void SkipLessonWithoutHint()
    {
        if (!IsVisible || HintLesson.IsOver || Recipes.SelectedItem is not { } item || CookbookEntry.Of(item).Hintable)
            return;

        PlayerInfoController.Instance.SetTutorialCompleted(ETutorial.Hint);
        Hud?.tutHand.SetActive(false);
    }

    private void OnPlayerInfoUpdate()
    {
        if (HintLesson.IsOver)
            buttonClose?.SetVisible(true);
    }
}
