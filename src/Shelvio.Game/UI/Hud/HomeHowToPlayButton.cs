namespace Shelvio.Game.UI;

/// <summary>Opens the how-to-play pages, and wears a badge while one of them is news to the player.</summary>
public sealed class HomeHowToPlayButton : HomeFeatureButton
{
    public override void OnClick() => UIManager.Instance.ShowPopupHowToPlay();

    protected override void CheckActive() { }

    protected override void CheckNoti() => notiObj?.SetActive(
        IsUnread(ETutorial.Click_How_To_Play_1)
        || (IsUnread(ETutorial.Click_How_To_Play_2) && RecipeController.Instance.IsUnlockedIngredient("Sink"))
        || (IsUnread(ETutorial.Click_How_To_Play_3) && RecipeController.Instance.IsUnlockedIngredient("Window")));

    private static bool IsUnread(ETutorial page) => !PlayerInfoController.Instance.GetTutorialCompleted(page);
}
