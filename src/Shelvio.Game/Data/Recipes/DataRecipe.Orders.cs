namespace Shelvio.Game.Data;

// What a customer orders next.
public sealed partial class DataRecipe
{
    /// <summary>
    /// A dish the player can cook and nobody wants yet, the likelier the more of it the customer likes. Uncooked normal
    /// dishes come first, then uncooked messy ones, then those cooked before. Null when there is none.
    /// </summary>
    public string? TryGetCustomerRecurringOrder(List<string> lstFavorTags)
    {
        var progress = RecipeController.Instance;
        var unlocked = progress.LstAllUnlockedIngredient;
        var favourites = lstFavorTags.SelectMany(tag => dicTagIngredients[tag]).Where(unlocked.Contains).ToHashSet();
        if (favourites.Count == 0)
        {
            Log.Error("No recipe found for customer");
            return null;
        }

        var normal = Candidates(dicNormalRecipe, unlocked.Contains, favourites.Contains);
        var messy = Candidates(
            dicMessyRecipe, tag => progress.LstAllUnlockedTag.Contains(tag) && !lstDarkTag.Contains(tag), lstFavorTags.Contains);
        return Pick(normal.Where(IsUncooked)) ?? Pick(messy.Where(IsUncooked)) ?? Pick(normal.Concat(messy));

        bool IsUncooked((string Dish, float) candidate) => !progress.IsUnlockedRecipe(candidate.Dish);
    }

    private static IEnumerable<(string Dish, float Weight)> Candidates(
        Dictionary<string, RecipeConfig> dishes, Func<string, bool> isUsable, Func<string, bool> isFavourite) =>
        from dish in dishes.Values
        where !CustomerController.Instance.IsDishTaken(dish.name) && dish.lstIngredients.All(isUsable)
        let weight = dish.lstIngredients.Count(isFavourite)
        where weight > 0
        select (dish.name, (float)weight);

    private static string? Pick(IEnumerable<(string Dish, float Weight)> candidates) =>
        candidates.ToDictionary() is { Count: > 0 } weights ? Helper.GetRandomByPercent(weights) : null;
}
