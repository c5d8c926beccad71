/*
 * Holds the saved discovery lists and hint counts that RecipeController builds on; the unlock
 * methods append without checking, so callers must first ask whether the name is already there.
 */
namespace Shelvio.Game.Progress;

/// <summary>What the player has discovered, in that order, and the hints taken.</summary>
public sealed class RecipeControllerCachedData : ControllerCachedData
{
    /// <summary>The sink and the window are listed here too.</summary>
    public List<string> lstUnlockedIngredient = [];

    public List<string> lstUnlockedRecipe = [];
    public Dictionary<string, int> dicItemHinted = [];

    /// <summary>
    /// The single bars make all three repairs run; a double bar would stop at the first that
    /// reports a change.
    /// </summary>
    public override bool Mend() =>
        Mending.Distinct(lstUnlockedIngredient) | Mending.Distinct(lstUnlockedRecipe) | Mending.Counts(dicItemHinted, 0);

    public override void FirstTimeInit()
    {
        foreach (var (name, ingredient) in DataSystem.Instance.dataRecipe.dictIngredientConfigs)
        {
            // These starting ingredients go straight into the list, without "new" marks, events or
            // achievement progress.
            if (ingredient.autoUnlock && !IsUnlockedIngredient(name))
                UnlockIngredient(name);
        }
    }

    public bool IsUnlockedIngredient(string ingredient) => lstUnlockedIngredient.Contains(ingredient);

    public bool IsUnlockedRecipe(string recipe) => lstUnlockedRecipe.Contains(recipe);

    public void UnlockIngredient(string ingredient) => lstUnlockedIngredient.Add(ingredient);

    public void UnlockRecipe(string recipe, List<string>? lstIngredient = null)
    {
        lstUnlockedRecipe.Add(recipe);
        // Hints are of no more use once the dish is known, so its count reads 0 again.
        dicItemHinted.Remove(recipe);
    }

    public int GetItemHinted(string item) => dicItemHinted.GetValueOrDefault(item);

    /// <summary>
    /// An item without an entry counts as 0, so its first hint stores 1 and the next 2.
    /// </summary>
    public void HintItem(string item) => dicItemHinted[item] = GetItemHinted(item) + 1;
}
