namespace Shelvio.Game.Data;

// What a pot of ingredients cooks into.
public sealed partial class DataRecipe
{
    /// <summary>The dish with exactly these ingredients, else the messy dish of their tags. Sorts the list in place.</summary>
    public string? GetRecipe(List<string>? lstIngredient) => lstIngredient is null or []
        ? null
        : GetExactRecipe(GetRecipeIngredientKey(lstIngredient)) ?? GetMessyDishRecipe(lstIngredient);

    /// <summary>Sorts the names in place, the same way on every device, and joins them.</summary>
    internal static string GetRecipeIngredientKey(List<string> names)
    {
        names.Sort(StringComparer.InvariantCulture);
        return string.Join(", ", names);
    }

    internal string? GetExactRecipe(string key) =>
        dicKeyHashRecipeNormal.GetValueOrDefault(key) ?? dicKeyHashRecipeDarkCuisine.GetValueOrDefault(key);

    // Each ingredient brings its best tag that is still free. The strongest and plainest choose first; names break ties.
    private string? GetMessyDishRecipe(List<string> sortedIngredients)
    {
        var chosen = new List<string>();
        foreach (var ingredient in sortedIngredients.OrderBy(GetMinTagPriority).ThenBy(name => TagsOf(name).Count))
        {
            if (TagsOf(ingredient).OrderBy(tag => dicTagPriority[tag]).Except(chosen).FirstOrDefault() is { } free)
                chosen.Add(free);
        }
        return GetMessyDishRecipeByTag(chosen);
    }

    private string? GetMessyDishRecipeByTag(List<string> lstTags) =>
        dicKeyHashRecipeMessy.GetValueOrDefault(GetRecipeIngredientKey(lstTags));

    private int GetMinTagPriority(string ingredient) =>
        TagsOf(ingredient).Select(tag => dicTagPriority.GetValueOrDefault(tag, int.MaxValue)).DefaultIfEmpty(int.MaxValue).Min();

    private List<string> TagsOf(string ingredient) => dictIngredientConfigs[ingredient].lstTag;
}
