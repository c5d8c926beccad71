namespace Shelvio.Game.UI;

/// <summary>An ingredient in the cook book's grid.</summary>
public sealed class IngredientCellRowItem : CookbookCell
{
    /// <summary>Shows the ingredient, or hides the cell when given none.</summary>
    public void InitIngredient(string? ingredientName) => Init(ingredientName);

    protected override void Refresh()
    {
        var recipes = RecipeController.Instance;
        ShowPicture(DataSystem.Instance.dataRecipe.GetIngredientIcon(ItemName));
        ShowState(recipes.IsUnlockedIngredient(ItemName), recipes.IsNewIngredient(ItemName));
    }
}
