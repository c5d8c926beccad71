/*
 * Checks the cooking rules against the real content: which dish a pot gives, what a customer may
 * order and what a station makes. The constructor launches a game before each test asks for the
 * rules, and Dispose ends it.
 */
namespace Shelvio.Tests.Data;

public sealed class CookingRuleTests : IDisposable
{
    private readonly TestGame game = new();

    public CookingRuleTests() => game.Launch();

    private static DataRecipe Rules => GameContent.Load().Recipes;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// An empty text splits into an empty pot, which gives null. The order of a pot does not
    /// matter: Milk+Egg finds the recipe listed as Egg, Milk.
    /// </summary>
    [Theory]
    [InlineData("", null)]
    [InlineData("Milk+Egg", "Omelette")]
    [InlineData("Egg+Milk+Bread", "French Toast")]
    [InlineData("Bread+Bread+Bread", "Burnt Toast Tower")]
    [InlineData("Tomato+Tomato+Potato", "Garden Mush")]
    [InlineData("Corn+Corn", "Scarecrow Supper")] // The second copy takes its next tag.
    [InlineData("Banana+Lemon", "Traffic Jam")] // The plainer ingredient chooses first, whatever its name.
    public void A_pot_cooks_its_exact_recipe_or_the_mess_of_its_tags(string pot, string? dish) =>
        Assert.Equal(dish, Rules.GetRecipe([.. pot.Split('+', StringSplitOptions.RemoveEmptyEntries)]));

    [Fact]
    public void The_language_of_the_device_does_not_change_the_dish()
    {
        // Czech sorts "Ch" after "H".
        using var culture = new CultureScope("cs-CZ");
        // Out of order on purpose: GetRecipe sorts the caller's own list, and by Czech rules
        // Cheese would come after Egg.
        List<string> pot = ["Egg", "Cheese"];

        Assert.NotNull(Rules.GetRecipe(pot));
        Assert.Equal(["Cheese", "Egg"], pot);
    }

    [Fact]
    public void An_order_needs_a_liked_ingredient_at_hand_and_a_dish_fit_to_order()
    {
        game.WaitForKitchen();
        Assert.Null(Rules.TryGetCustomerRecurringOrder(["Weird"]));
        Assert.Equal(["No recipe found for customer"], game.Log.TakeErrors());

        // Soap and sponge are weird, and nothing that is only weird can be ordered.
        RecipeController.Instance.UnlockIngredient(DataRecipe.Sink);

        // Null again, but now without an error: ingredients with the tag are at hand, only no dish
        // fit to order.
        Assert.Null(Rules.TryGetCustomerRecurringOrder(["Weird"]));
        Assert.Empty(game.Log.TakeErrors());
    }

    /// <summary>
    /// Names are matched with their case, and an input the station does not take gives an empty
    /// text, not null.
    /// </summary>
    [Theory]
    [InlineData("Egg", EIngredientInteraction.Window, "Chicken")]
    [InlineData("Flour", EIngredientInteraction.Shink, "Dough")]
    [InlineData("Egg", EIngredientInteraction.Shink, "")]
    [InlineData("egg", EIngredientInteraction.Window, "")]
    [InlineData("", EIngredientInteraction.Window, "")]
    public void A_station_makes_only_what_names_its_input(string input, EIngredientInteraction station, string product) =>
        Assert.Equal(product, Rules.GetIngredientInteraction(input, station));
}
