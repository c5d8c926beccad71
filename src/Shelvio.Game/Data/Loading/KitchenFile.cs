/*
 * Loads the kitchen layout and holds it against the recipe data, so the recipes must be loaded
 * first. Load gathers the placed names, compares them with the configured ingredients in both
 * directions, then checks the names that link places and surfaces to lockers. The layout is
 * returned only after the last check.
 */
namespace Shelvio.Game.Data;

/// <summary>Reads the kitchen's layout, and checks that it has exactly one fitting place for every ingredient.</summary>
internal static class KitchenFile
{
    /// <summary>The one station that surfaces may belong to.</summary>
    public const string StationSink = "sink";

    private static readonly ContentFile File = new("data/kitchen.json");

    public static KitchenLayout Load(DataRecipe recipes)
    {
        var layout = File.Read<KitchenLayout>();
        var configs = recipes.dictIngredientConfigs;
        var products = layout.Products.Select(place => place.Name).ToList();
        var placed = layout.Ingredients.Select(place => place.Name).Concat(products).ToList();
        File.RequireDistinct("ingredient", placed);
        File.RequireKnown("ingredients and products", "ingredient", placed, configs.ContainsKey);
        foreach (var (name, config) in configs)
        {
            // An ingredient that a station makes belongs under products. One listed under
            // ingredients instead fails below even though it has a place, because false == true.
            var isProduct = config.GetInteractionType() != EIngredientInteraction.None;
            var list = isProduct ? "products" : "ingredients";
            File.Require(placed.Contains(name) && products.Contains(name) == isProduct, list, $"has no place for \"{name}\"");
        }

        var lockers = layout.Lockers.Select(locker => locker.Name).ToList();
        File.RequireDistinct("locker", lockers);
        File.RequireKnown("lockerHint", "locker", [layout.LockerHint], lockers.Contains);
        foreach (var place in layout.Ingredients)
            File.RequireKnown($"ingredient \"{place.Name}\"", "locker", place.Locker is { } name ? [name] : [], lockers.Contains);

        // Surfaces accept the sink beside the lockers; ingredients above accept lockers only.
        string[] holders = [.. lockers, StationSink];
        foreach (var place in layout.Surfaces)
        {
            // Either link may be null, and OfType drops nulls, so a surface with neither has
            // nothing to check.
            string?[] named = [place.In, place.GivesWayTo];
            File.RequireKnown($"surface \"{place.Name}\"", "locker or station", [.. named.OfType<string>()], holders.Contains);
        }
        return layout;
    }
}
