/*
 * Shows one page at a time and lets the arrows turn through the unlocked ones in a circle. Show
 * counts the pages from the unlocked ingredients and marks the matching tutorial steps as done;
 * Hide then has the kitchen check its tutorial.
 */
namespace Shelvio.Game.UI;

/// <summary>A page on the pot, and one more each for the sink and the window once they are there.</summary>
public sealed class PopupHowToPlay : UIBase
{
    public required Button btnPrevious;
    public required Button btnNext;
    public required IReadOnlyList<SceneObject> lstTut;
    public required IReadOnlyList<IconOnOff> lstNavigation;

    private int unlockedTut = 1;
    /// <summary>
    /// Kept between openings, so the popup comes back on the page it was left on.
    /// </summary>
    private int showId;

    public override void Show()
    {
        base.Show();
        var hasSink = RecipeController.Instance.IsUnlockedIngredient("Sink");
        var hasWindow = RecipeController.Instance.IsUnlockedIngredient("Window");
        // The pot's page always counts, so this runs from 1 to 3 and is never a zero divisor in
        // TurnTo.
        unlockedTut = 1 + (hasSink ? 1 : 0) + (hasWindow ? 1 : 0);
        btnPrevious.SetVisible(unlockedTut > 1);
        btnNext.SetVisible(unlockedTut > 1);
        ReloadUI();

        var player = PlayerInfoController.Instance;
        player.SetTutorialCompleted(ETutorial.Click_How_To_Play_1);
        if (hasSink)
            player.SetTutorialCompleted(ETutorial.Click_How_To_Play_2);
        if (hasWindow)
            player.SetTutorialCompleted(ETutorial.Click_How_To_Play_3);
    }

    public override void Hide()
    {
        base.Hide();
        GameplayManager.IfPresent?.CheckTut();
    }

    protected override void OnFirstFrame()
    {
        btnPrevious.Bind(OnClickPrevious);
        btnNext.Bind(OnClickNext);
    }

    private void OnClickPrevious() => TurnTo(showId - 1);

    private void OnClickNext() => TurnTo(showId + 1);

    private void TurnTo(int page)
    {
        // Adding the count keeps a step back from the first page from going negative: with three
        // pages, -1 becomes 2, and 3 becomes 0.
        showId = (page + unlockedTut) % unlockedTut;
        ReloadUI();
    }

    private void ReloadUI()
    {
        // Both lists are read with the same index, so lstNavigation needs at least as many entries
        // as lstTut.
        for (var i = 0; i < lstTut.Count; i++)
        {
            lstTut[i].SetActive(i == showId);
            lstNavigation[i].SetOn(i == showId);
            lstNavigation[i].SetVisible(i < unlockedTut);
        }
    }
}
