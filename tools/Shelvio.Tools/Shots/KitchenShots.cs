/*
 * Stages the kitchen at level 1, at level 2 with a little in the pot, and late in the game with
 * everything fetched. Shot.From already ends up in the kitchen, so the first shot needs no step.
 */
namespace Shelvio.Tools.Shots;

/// <summary>The kitchen as a new player finds it, and with everything in it.</summary>
internal static class KitchenShots
{
    public static Shot[] All =>
    [
        Shot.From(new SavedGame(Level: 1), "kitchen-start", _ => { }),
        Shot.From(new SavedGame(Level: 2), "kitchen-early", game =>
        {
            game.Drag("Bread").Into(game.Pot);
            game.Drag("Cheese").Into(game.Pot);
            game.OpenLockers();
        }),
        Shot.From(SavedGame.Late, "kitchen-full", game =>
        {
            // Goes by the recipe data, so a new ingredient joins the picture without a change
            // here.
            foreach (var name in DataSystem.Instance.dataRecipe.dictIngredientConfigs.Keys)
                game.Fetch(name);
            foreach (var name in new[] { "Pineapple", "Sausage", "Milk" })
                game.Drag(name).Into(game.Pot);
        }),
    ];
}
