namespace Shelvio.Tests.Desktop;

public sealed class WindowPlayTests
{
    [WindowFact]
    public void A_real_mouse_gets_through_the_first_talk_and_cooks_a_dish_that_is_saved()
    {
        var (talk, egg, pot) = WhereThingsAre();
        using var game = new RealGame().Start();
        game.WaitForLog("ChangeScene Gameplay Done");

        // The window's own pace is unknown, so each deed is repeated until the save shows it.
        game.WaitUntil(() => Tried(() => game.Click(talk), "customer_data", "lstCompletedConversation"), "the end of the talk");
        game.WaitUntil(
            () => Tried(
                () =>
                {
                    game.Click(pot);
                    game.Drag(egg, pot + new Vector2(0, 110));
                },
                "recipe_data",
                "lstUnlockedRecipe"),
            "a dish");

        Assert.Equal(0, game.Stop());
        Assert.NotEmpty(game.Record("recipe_data")!["lstUnlockedRecipe"]!.AsArray());
        Assert.DoesNotContain("[Error]", game.Log);

        bool Tried(Action deed, string record, string list)
        {
            deed();
            return game.Record(record)?[list]?.AsArray().Count > 0;
        }
    }

    /// <summary>Asks the same game, run without a window at the same size.</summary>
    private static (Vector2 Talk, Vector2 Egg, Vector2 Pot) WhereThingsAre()
    {
        using var game = TestGame.Fresh();
        var kitchen = GameplayManager.Instance;
        return (
            Camera.Main.WorldToScreen(game.WaitFor<CharacterDialog>().txtDialog.Owner.Position),
            Camera.Main.WorldToScreen(kitchen.GetIngredientObject("Egg")!.GetInteractionCenter()),
            Camera.Main.WorldToScreen(kitchen.pot.GetInteractionCenter()));
    }
}
