/*
 * Turns the recipe content into the filled tables of a DataRecipe. Load works in stages, each
 * leaning on tables the earlier ones filled: tags, then ingredients, then the sources of products,
 * then dishes, and last the starting lists. Each entry is checked before its own name goes into
 * the lookup tables, except that a tag's priority and empty ingredient list come before its
 * picture check.
 */
namespace Shelvio.Game.Data;

/// <summary>Reads and checks the tags, ingredients and dishes, and derives the lookup tables from them.</summary>
internal static class RecipeFile
{
    private const int PotSize = PotObject.Capacity;

    private static readonly ContentFile File = new("data/recipes.json");

    public static DataRecipe Load()
    {
        // Deconstructs by position, so these names must keep the order of the parameters of
        // Contents.
        var (tags, ingredients, dishes, firstIngredients, firstDishes) = File.Read<Contents>();
        File.RequireDistinct("tag", tags.Select(tag => tag.name));
        File.RequireDistinct("ingredient", ingredients.Select(ingredient => ingredient.name));

        // The cook book tells its entries apart by name alone.
        File.RequireDistinct("dish", ingredients.Select(ingredient => ingredient.name).Concat(dishes.Select(dish => dish.name)));

        var data = new DataRecipe { lstFirstIngredient = firstIngredients, lstFirstDish = firstDishes };
        tags.ForEach(tag => AddTag(data, tag));
        ingredients.ForEach(ingredient => AddIngredient(data, ingredient));
        // A separate pass, because a product may stand before its source in the list, and its
        // lookup needs every ingredient registered.
        ingredients.ForEach(ingredient => CheckSource(data, ingredient));
        dishes.ForEach(dish => AddDish(data, dish));
        File.RequireKnown("lstFirstIngredient", "ingredient", firstIngredients, data.dictIngredientConfigs.ContainsKey);
        File.RequireKnown("lstFirstDish", "dish", firstDishes, data.HasDish);
        return data;
    }

    private static void AddTag(DataRecipe data, Tag tag)
    {
        data.dicTagPriority[tag.name] = tag.priority;
        data.dicTagIngredients[tag.name] = [];
        RequirePicture($"tag \"{tag.name}\"", $"tags/{tag.name}");
        data.dicTagIcon[tag.name] = Assets.Sprite($"tags/{tag.name}");
        if (tag.dark)
            data.lstDarkTag.Add(tag.name);
    }

    private static void AddIngredient(DataRecipe data, IngredientConfig ingredient)
    {
        var entry = $"ingredient \"{ingredient.name}\"";
        File.Require(ingredient.lstTag.Count > 0, entry, "has no tag");
        // A repeated tag would put the ingredient into that tag's list twice.
        File.Require(ingredient.lstTag.Distinct().Count() == ingredient.lstTag.Count, entry, "repeats a tag");
        File.RequireKnown(entry, "tag", ingredient.lstTag, data.dicTagPriority.ContainsKey);
        RequirePicture(entry, $"ingredients/{ingredient.name}");
        data.dictIngredientConfigs[ingredient.name] = ingredient;
        foreach (var tag in ingredient.lstTag)
            data.dicTagIngredients[tag].Add(ingredient.name);
    }

    private static void CheckSource(DataRecipe data, IngredientConfig product)
    {
        if (product.GetInteractionType() == EIngredientInteraction.None)
            return;

        var entry = $"ingredient \"{product.name}\"";
        var sources = new[] { product.shinkInteraction, product.windowInteraction }.Where(source => source != "");
        File.RequireKnown(entry, "ingredient", sources, data.dictIngredientConfigs.ContainsKey);
        // The lookup returns a single match. If two products share a source and station, at least
        // one of them gets the other's name back and fails the next check.
        var made = data.GetIngredientInteraction(product.GetInteractionSourceName(), product.GetInteractionType());
        File.Require(made == product.name, entry, $"has the same source and station as \"{made}\"");
    }

    private static void AddDish(DataRecipe data, RecipeConfig dish)
    {
        var entry = $"dish \"{dish.name}\"";
        var isMessy = dish.dishType == EDishType.MESSY_DISH;
        // The limit suits messy dishes too: a pot yields at most one tag per ingredient, so a dish
        // with more tags than PotSize could not be matched.
        File.Require(dish.lstIngredients.Count is > 0 and <= PotSize, entry, $"needs 1 to {PotSize} ingredients");
        if (isMessy)
            File.RequireKnown(entry, "tag", dish.lstIngredients, data.dicTagPriority.ContainsKey);
        else
            File.RequireKnown(entry, "ingredient", dish.lstIngredients, data.dictIngredientConfigs.ContainsKey);

        // Making the key sorts its list in place, so it gets a copy and the dish keeps its written
        // order. Ingredients B, A give the key "A, B", and so do A, B.
        var key = DataRecipe.GetRecipeIngredientKey([.. dish.lstIngredients]);
        // Messy keys are made of tags and compete only with each other. Normal and dark dishes
        // share one lookup that tries normal first, so equal keys would hide the dark dish.
        var rival = isMessy ? data.dicKeyHashRecipeMessy.GetValueOrDefault(key) : data.GetExactRecipe(key);
        File.Require(rival is null, entry, $"has the same recipe as \"{rival}\"");
        RequirePicture(entry, $"dishes/{dish.name}");

        var (byName, byKey) = data.TablesOf(dish.dishType);
        byName[dish.name] = dish;
        byKey[key] = dish.name;
    }

    private static void RequirePicture(string entry, string picture) =>
        File.Require(Path.Exists(Assets.PathOf($"art/{picture}.svg")), entry, $"has no picture art/{picture}.svg");

    private sealed record Tag(string name, int priority, bool dark);

    private sealed record Contents(
        List<Tag> tags,
        List<IngredientConfig> ingredients,
        List<RecipeConfig> dishes,
        List<string> lstFirstIngredient,
        List<string> lstFirstDish);
}
