namespace Shelvio.Game.UI;

/// <summary>A dish in the cook book's grid, with the face of whoever is waiting for it.</summary>
public sealed class RecipeCellRowItem : CookbookCell
{
    public required Image iconCustomerRequest;
    public required SceneObject notiMainQuest;

    /// <summary>Shows the dish, or hides the cell when given none.</summary>
    public void InitRecipe(string? recipeName) => Init(recipeName);

    public override void OnClick()
    {
        if (HintLesson.IsOver)
            base.OnClick();
    }

    protected override void Refresh()
    {
        var recipes = RecipeController.Instance;
        DataSystem.Instance.dataRecipe.GetDishIcon(ItemName, ShowPicture);
        ShowState(recipes.IsUnlockedRecipe(ItemName), recipes.IsNewRecipe(ItemName));
        iconCustomerRequest.ShowWhoWants(ItemName);
        notiMainQuest.SetActive(CustomerController.Instance.IsDishOnMainQuest(ItemName));
    }
}
