/*
 * Records each discovery once and passes its effects on to the "new" marks, achievements,
 * experience and events. The saved lists decide what is known; the ingredient and tag sets are
 * derived from them in OnInitSuccess and then extended by UnlockIngredient. Customers' recurring
 * orders read the tag set to see whether anything they like is available yet.
 */
namespace Shelvio.Game.Progress;

/// <summary>The ingredients and dishes the player has discovered.</summary>
public sealed partial class RecipeController : SingletonController<RecipeController, RecipeControllerCachedData>
{
    /// <summary>Without the stations, and without saved names that are no longer ingredients.</summary>
    public HashSet<string> LstAllUnlockedIngredient { get; private set; } = [];

    public HashSet<string> LstAllUnlockedTag { get; private set; } = [];

    private static DataRecipe Rules => DataSystem.Instance.dataRecipe;

    public override string KeyData() => "recipe_data";

    public override string KeyEvent() => Constant.ON_RECIPE_DATA_UPDATE;

    public bool IsUnlockedIngredient(string ingredient) => cachedData.IsUnlockedIngredient(ingredient);

    public bool IsUnlockedRecipe(string recipe) => cachedData.IsUnlockedRecipe(recipe);

    public void UnlockIngredient(string ingredient)
    {
        if (IsUnlockedIngredient(ingredient))
            return;

        // Saved before anything is announced, so listeners already find it unlocked and a repeated
        // call stops at the check above. A name without a config, such as a station, is saved and
        // announced but gets no mark, tags or achievement progress.
        cachedData.UnlockIngredient(ingredient);
        if (Rules.dictIngredientConfigs.TryGetValue(ingredient, out var config))
        {
            LstNewIngredient.Add(ingredient);
            LstAllUnlockedIngredient.Add(ingredient);
            LstAllUnlockedTag.UnionWith(config.lstTag);
            AchievementController.Instance.UpdateAchievementProgress(EAchievementType.Unlock_Ingredient);
        }
        OnValueChange();
        EventBus.Emit(Constant.ON_INGREDIENT_UNLOCKED);

        // The sink brings two more ingredients, each through the full unlock. With all three new,
        // the unlock event is raised for the sink, then Dish Soap, then Sponge.
        if (ingredient == DataRecipe.Sink)
        {
            UnlockIngredient("Dish Soap");
            UnlockIngredient("Sponge");
        }
    }

    /// <summary>A dish cooked for the first time is worth a point of experience; cooking it again gives nothing.</summary>
    public void UnlockRecipe(string recipe, List<string>? lstIngredient = null)
    {
        if (IsUnlockedRecipe(recipe))
            return;

        LstNewRecipe.Add(recipe);
        cachedData.UnlockRecipe(recipe, lstIngredient);
        // The point may level the player up at once, so the dish is marked and saved before this
        // call.
        PlayerInfoController.Instance.OnUnlockRecipe();
        AchievementController.Instance.UpdateAchievementProgress(CounterOf(Rules.GetDishType(recipe)));
        OnValueChange();
        EventBus.Emit(Constant.ON_RECIPE_UNLOCKED);
    }

    /// <summary>A cheat.</summary>
    public void UnlockAllIngredient()
    {
        // The stations are named here because the loop covers only the configured ingredients.
        UnlockIngredient(DataRecipe.Sink);
        UnlockIngredient(DataRecipe.Window);
        foreach (var ingredient in Rules.dictIngredientConfigs.Keys)
            UnlockIngredient(ingredient);
    }

    protected override void OnInitSuccess()
    {
        // Filtering the configured names, not the saved ones, drops names that have lost their
        // config, which the lookup on the next line would fail on. The tags are built from this
        // set, so it has to come first.
        LstAllUnlockedIngredient = [.. Rules.dictIngredientConfigs.Keys.Where(IsUnlockedIngredient)];
        LstAllUnlockedTag = [.. LstAllUnlockedIngredient.SelectMany(name => Rules.dictIngredientConfigs[name].lstTag)];
    }

    /// <summary>
    /// A new dish type needs its own arm here, or unlocking a dish of that type throws.
    /// </summary>
    private static EAchievementType CounterOf(EDishType dishType) => dishType switch
    {
        EDishType.NORMAL_DISH => EAchievementType.Unlock_Normal_Recipe,
        EDishType.DARK_CUISINE => EAchievementType.Unlock_Darkcuisine_Recipe,
        EDishType.MESSY_DISH => EAchievementType.Unlock_Tag_Recipe,
        _ => throw new ArgumentOutOfRangeException(nameof(dishType), dishType, null),
    };
}
