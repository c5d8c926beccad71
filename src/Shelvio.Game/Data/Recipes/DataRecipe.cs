namespace Shelvio.Game.Data;

/// <summary>The cooking rules. This file: the tables, and looking things up in them.</summary>
public sealed partial class DataRecipe
{
    /// <summary>The stations are given and unlocked like ingredients, under these names, but are not ingredients.</summary>
    public const string Sink = "Sink", Window = "Window";

    public readonly Dictionary<string, IngredientConfig> dictIngredientConfigs = [];
    public readonly Dictionary<string, List<string>> dicTagIngredients = [];
    public readonly Dictionary<string, RecipeConfig> dicNormalRecipe = [];
    public readonly Dictionary<string, string> dicKeyHashRecipeNormal = [];
    public readonly Dictionary<string, RecipeConfig> dicDarkCuisineRecipe = [];
    public readonly Dictionary<string, string> dicKeyHashRecipeDarkCuisine = [];
    public readonly Dictionary<string, RecipeConfig> dicMessyRecipe = [];
    public readonly Dictionary<string, string> dicKeyHashRecipeMessy = [];

    /// <summary>The smaller number is taken first.</summary>
    public readonly Dictionary<string, int> dicTagPriority = [];

    public readonly Dictionary<string, Sprite> dicTagIcon = [];

    /// <summary>Tags that make a messy dish unfit for an order.</summary>
    public readonly List<string> lstDarkTag = [];

    public List<string> lstFirstIngredient = [];

    /// <summary>Dishes whose picture is there before the asset map is.</summary>
    public List<string> lstFirstDish = [];

    public bool HasDish(string dishName) => GetRecipeConfig(dishName) is not null;

    public bool CanBeGiven(string gift) => gift is Sink or Window || dictIngredientConfigs.ContainsKey(gift);

    public RecipeConfig? GetRecipeConfig(string recipeName) =>
        dicNormalRecipe.GetValueOrDefault(recipeName)
        ?? dicDarkCuisineRecipe.GetValueOrDefault(recipeName)
        ?? dicMessyRecipe.GetValueOrDefault(recipeName);

    /// <summary>A dish that nobody knows counts as dark cuisine.</summary>
    public EDishType GetDishType(string dishName) => GetRecipeConfig(dishName)?.dishType ?? EDishType.DARK_CUISINE;

    public List<string> GetAllRecipeName(EDishType dishType) => [.. TablesOf(dishType).ByName.Keys];

    /// <summary>What the sink or the window makes of an ingredient; empty when it makes nothing.</summary>
    public string GetIngredientInteraction(string ingredientInput, EIngredientInteraction interactionType) =>
        dictIngredientConfigs.Values
            .FirstOrDefault(product => product.MatchInteraction(ingredientInput, interactionType))?.name ?? "";

    public Sprite? GetIngredientIcon(string ingredient) => ResourceFolder.LoadSprite("ingredients/" + ingredient);

    public Sprite? GetIngredientIconSimple(string ingredient) => ResourceFolder.LoadSprite("icon-ingredient/icon " + ingredient);

    public Sprite GetTagIcon(string tag) => dicTagIcon[tag];

    /// <summary>Hands over the picture within the call.</summary>
    public void GetDishIcon(string dishName, Action<Sprite?>? callback)
    {
        var isFirst = lstFirstDish.Contains(dishName);
        var path = (isFirst ? "FirstDish/" : "Dish/") + dishName;
        if (isFirst && ResourceFolder.LoadSprite(path) is { } sprite)
            callback?.Invoke(sprite);
        else
            AddressableManager.Instance.LoadAsset(path + ".png", callback);
    }

    internal (Dictionary<string, RecipeConfig> ByName, Dictionary<string, string> ByKey) TablesOf(EDishType dishType) =>
        dishType switch
        {
            EDishType.NORMAL_DISH => (dicNormalRecipe, dicKeyHashRecipeNormal),
            EDishType.DARK_CUISINE => (dicDarkCuisineRecipe, dicKeyHashRecipeDarkCuisine),
            EDishType.MESSY_DISH => (dicMessyRecipe, dicKeyHashRecipeMessy),
            _ => throw new ArgumentOutOfRangeException(nameof(dishType), dishType, null),
        };
}
