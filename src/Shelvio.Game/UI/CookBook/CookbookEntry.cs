namespace Shelvio.Game.UI;

/// <summary>What the player knows of an ingredient or a dish, in the words the book uses.</summary>
/// <param name="Recipe">A line of inline pictures.</param>
/// <param name="Hintable">Whether a hint would tell anything more.</param>
public sealed record CookbookEntry(bool Unlocked, string Name, string Description, string Recipe, bool Hintable)
{
    private const string Unknown = "???";

    /// <summary>The first hint names an ingredient, the second tells how it is made.</summary>
    private const int IngredientHints = 2;

    public static CookbookEntry Of(string item) =>
        DataSystem.Instance.dataRecipe.dictIngredientConfigs.TryGetValue(item, out var ingredient)
            ? OfIngredient(ingredient)
            : OfDish(item);

    private static CookbookEntry OfIngredient(IngredientConfig ingredient)
    {
        var recipes = RecipeController.Instance;
        var unlocked = recipes.IsUnlockedIngredient(ingredient.name);
        var source = ingredient.GetInteractionSourceName();
        var isMade = source.Length > 0;
        var hints = unlocked ? IngredientHints : isMade ? recipes.GetItemHinted(ingredient.name) : 0;
        var making = isMade ? Pictures([source, ingredient.GetInteractionType().ToString()]) : "";
        return new CookbookEntry(
            unlocked,
            Name: TextIf(hints > 0, ingredient.name),
            Description: TextIf(hints > 0, ingredient.name + " desc"),
            Recipe: hints >= IngredientHints ? making : Pictures([Unknown]),
            Hintable: isMade && hints < IngredientHints);
    }

    // The first hint names a dish and counts its ingredients; each further one uncovers the next of them.
    private static CookbookEntry OfDish(string dish)
    {
        var recipes = RecipeController.Instance;
        var unlocked = recipes.IsUnlockedRecipe(dish);
        var ingredients = DataSystem.Instance.dataRecipe.GetRecipeConfig(dish)?.lstIngredients ?? [];
        var allHints = ingredients.Count + 1;
        var hints = unlocked ? allHints : recipes.GetItemHinted(dish);
        return new CookbookEntry(
            unlocked,
            Name: TextIf(hints > 0 || CustomerController.Instance.IsRecipeInOrder(dish), dish),
            Description: TextIf(hints > 0, dish + " desc"),
            Recipe: Pictures(hints > 0 ? ingredients.Select((name, i) => i + 1 < hints ? name : Unknown) : [Unknown]),
            Hintable: hints < allHints);
    }

    private static string TextIf(bool known, string key) => known ? Helper.GetI2Translation(key) : Unknown;

    private static string Pictures(IEnumerable<string> names) => string.Join(" + ", names.Select(Helper.GetTMPSpriteText));
}
