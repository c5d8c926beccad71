/*
 * Plays the real program with an X pointer and judges the result by the records it saves in
 * prefs.json. The program is a separate process that cannot be asked where things are, so each
 * test first runs the same game headless in its own process and turns world positions into window
 * points. WaitUntil then calls a local Tried, which does the deed and reads the save, over and
 * over until the list shows the result, the program ends or patience runs out.
 */
using Shelvio.Desktop.Files;
using Shelvio.Engine.Storage;

namespace Shelvio.Tests.Desktop;

public sealed class WindowPlayTests
{
    [WindowFact]
    public void A_real_mouse_gets_through_the_first_talk_and_cooks_a_dish_that_is_saved()
    {
        // Asked before the real game starts; the headless one is disposed by the time this
        // returns.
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
                    // Points count from the bottom left, so this lets go 110 pixels above the
                    // pot's centre. With the pot at y = 300 the drop is at 410, which MoveTo turns
                    // into 960 - 410 = 550 from the top.
                    game.Drag(egg, pot + new Vector2(0, 110));
                },
                "recipe_data",
                "lstUnlockedRecipe"),
            "a dish");

        // Stopped first, so that the record read next is the one left on disk after a normal exit.
        Assert.Equal(0, game.Stop());
        Assert.NotEmpty(game.Record("recipe_data")!["lstUnlockedRecipe"]!.AsArray());
        Assert.DoesNotContain("[Error]", game.Log);

        bool Tried(Action deed, string record, string list)
        {
            deed();
            // While the record or the list is missing the count is null, and null > 0 is false, so
            // the deed is simply tried again.
            return game.Record(record)?[list]?.AsArray().Count > 0;
        }
    }

    [WindowFact]
    public void A_real_mouse_opens_a_cupboard_and_gets_a_product_from_the_sink_and_from_the_window()
    {
        using var game = new RealGame();
        // Has to come before Start, because it also writes the save that the program loads; hence
        // the game is created and started in separate steps.
        var at = WhereStationsAre(game.Data.Path);
        game.Start();
        game.WaitForLog("ChangeScene Gameplay Done");

        // A click toggles the sink and the window, so a try that missed may leave them shut for the next: tries go on.
        game.WaitUntil(
            () => Tried(
                () =>
                {
                    game.Click(at.Cupboard);
                    game.Click(at.Sink);
                    // Gives the cupboard and the sink time to answer their clicks before the flour
                    // is dragged from one to the other.
                    Thread.Sleep(TimeSpan.FromSeconds(1.5));
                    game.Drag(at.Flour, at.Sink);
                },
                "Dough"),
            "dough from the sink");
        game.WaitUntil(
            () => Tried(
                () =>
                {
                    game.Click(at.Window);
                    game.Drag(at.Egg, at.Window);
                },
                "Chicken"),
            "chicken from the window");

        Assert.Equal(0, game.Stop());
        Assert.DoesNotContain("[Error]", game.Log);

        bool Tried(Action deed, string product)
        {
            deed();
            // Leaves the product time to be made and saved; one that takes longer is found by a
            // later try.
            Thread.Sleep(TimeSpan.FromSeconds(2));
            // Interpolating a JSON string gives its bare text, without quotes, so it compares with
            // the product's name. A missing record or list gives null, which counts as not yet.
            return game.Record("recipe_data")?["lstUnlockedIngredient"]?.AsArray().Any(name => $"{name}" == product) == true;
        }
    }

    /// <summary>Asks the same game, run without a window at the same size.</summary>
    private static (Vector2 Talk, Vector2 Egg, Vector2 Pot) WhereThingsAre()
    {
        // Camera.Main and GameplayManager.Instance are static, so they are read while this game is
        // alive; only plain vectors leave the method.
        using var game = TestGame.Fresh();
        var kitchen = GameplayManager.Instance;
        return (
            Camera.Main.WorldToScreen(game.WaitFor<CharacterDialog>().txtDialog.Owner.Position),
            Camera.Main.WorldToScreen(kitchen.GetIngredientObject("Egg")!.GetInteractionCenter()),
            Camera.Main.WorldToScreen(kitchen.pot.GetInteractionCenter()));
    }

    /// <summary>Saves a player who has the sink and the window into the folder, and asks where things are.</summary>
    private static (Vector2 Cupboard, Vector2 Flour, Vector2 Sink, Vector2 Egg, Vector2 Window) WhereStationsAre(string folder)
    {
        using var game = new TestGame();
        game.Start(new SavedGame(Level: 6));
        new SavedGame(Level: 6).WriteTo(new FilePreferenceStore(folder, game.Log, TimeProvider.System));
        // Neither product may be unlocked at the outset, or finding it in the save later would
        // prove nothing about the drag.
        Assert.DoesNotContain(["Dough", "Chicken"], RecipeController.Instance.IsUnlockedIngredient);

        Vector2 Screen(Vector2 world) => Camera.Main.WorldToScreen(world);
        // The flour lies inside a cupboard, so the one to click is the one whose contents include
        // the flour's owner.
        var cupboard = game.Find<OpenCloseObject>(locker => locker.openObject.Contains(game.Ingredient("Flour").Owner));
        return (
            Screen(cupboard.GetInteractionCenter()),
            Screen(game.Ingredient("Flour").GetInteractionCenter()),
            Screen(Hand.DropPoint(game.Sink)),
            Screen(game.Ingredient("Egg").GetInteractionCenter()),
            Screen(Hand.DropPoint(game.Window)));
    }
}
