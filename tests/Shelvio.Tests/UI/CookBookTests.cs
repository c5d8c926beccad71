/*
 * Plays the cook book popup through a running TestGame: the first-visit lesson, paid and free
 * hints, ordering, markers and scrolling. Each test starts a game at a level, opens the book on an
 * item through Open, taps controls and then compares the labels with the controller's state.
 * Slides and loading take frames, so the tests wait or run the game before they look. Recipes and
 * Coins read the current singletons on each use.
 */
namespace Shelvio.Tests.UI;

public sealed class CookBookTests
{
    private const string Unknown = "???";

    private static RecipeController Recipes => RecipeController.Instance;

    private static int Coins => PlayerResource.Instance.GetCommonResource(ECommonResource.Coin);

    [Fact]
    public void First_visit_holds_the_player_until_the_free_hint_is_taken()
    {
        using var game = TestGame.AtLevel(2);
        var book = Open(game, "Grilled Cheese");
        var hand = UIManager.Instance.uIGameplay!.tutHand;
        game.WaitUntil(() => hand.ActiveSelf);

        // Neither this tab nor the other dish may react while the lesson runs, so the selection
        // stays and the close button is hidden.
        game.Tap(book.lstToggleButtons[0]);
        game.Tap(Cell(game, "Fried Egg"));
        Assert.Equal("Grilled Cheese", Recipes.SelectedItem);
        Assert.False(book.buttonClose!.IsVisible);

        game.Tap(book.cookbookInfo.btnHint);
        // The hint is counted although the player has no coins, so the lesson's hint is free.
        Assert.Equal((1, 0), (Recipes.GetItemHinted("Grilled Cheese"), Coins));
        Assert.False(hand.ActiveSelf);

        game.Tap(Cell(game, "Fried Egg"));
        Assert.Equal("Fried Egg", book.cookbookInfo.txtName.Text);
        game.ClosePopup();
    }

    [Fact]
    public void First_visit_on_a_dish_already_cooked_skips_the_hint_lesson()
    {
        using var game = TestGame.AtLevel(2);
        var book = Open(game, "Fried Egg");

        // The tab responds at once because a cooked dish has nothing to hint at, so no lesson
        // holds the player.
        game.Tap(book.lstToggleButtons[0]);

        Assert.True(book.ingredientScroller.IsVisible);
        Assert.False(UIManager.Instance.uIGameplay!.tutHand.ActiveSelf);
        game.ClosePopup();
    }

    [Fact]
    public void Closing_the_book_in_a_resumed_lesson_takes_the_hand_away()
    {
        using var game = TestGame.AtLevel(2);
        Open(game, "Grilled Cheese");
        // Restarting before the hint is taken leaves the lesson unfinished, so the next opening
        // resumes it.
        game.Restart();
        Open(game, "Grilled Cheese");
        // Fetched after the restart, so that it is the hand of the running game and not that of
        // the one before.
        var hand = UIManager.Instance.uIGameplay!.tutHand;
        game.WaitUntil(() => hand.ActiveSelf);

        game.ClosePopup();

        Assert.False(hand.ActiveSelf);
    }

    [Fact]
    public void Hints_uncover_a_dish_step_by_step_and_a_click_too_many_costs_nothing()
    {
        using var game = TestGame.AtLevel(3, coins: 2000);
        var info = Open(game, "Pancakes").cookbookInfo;
        var parts = DataSystem.Instance.dataRecipe.GetRecipeConfig("Pancakes")!.lstIngredients;
        // Before any hint the recipe is a single unknown mark, which hides even how many
        // ingredients there are.
        Assert.Equal(("Pancakes", Unknown, Line(Unknown)), (info.txtName.Text, info.txtDesc.Text, info.txtRecipe.Text));

        game.Tap(info.btnHintAds);
        game.WaitUntil(() => info.txtDesc.Text != Unknown);
        // The hint paid for by an advert reveals the description and the number of ingredients,
        // three here, and costs no coins.
        Assert.Equal((Line(Unknown, Unknown, Unknown), 2000), (info.txtRecipe.Text, Coins));

        game.Tap(info.btnHintCoin);
        Assert.Equal(Line(parts[0], Unknown, Unknown), info.txtRecipe.Text);

        // Two ingredients are still hidden, so the third click is one too many. Three paid hints
        // at 300 each take 2,000 down to 1,100.
        for (var click = 0; click < 3; click++)
            game.Tap(info.btnHintCoin);
        Assert.Equal((Line([.. parts]), 1100), (info.txtRecipe.Text, Coins));
        // The buttons leave some time after the last hint, so their absence has to be waited for.
        game.WaitUntil(() => !info.hintZone.ActiveSelf);
    }

    /// <summary>
    /// Dough needs two hints: the first gives its name, the second its recipe, after which no more
    /// are offered. Honey is unknown yet offers none, and Egg is known but has no recipe to show.
    /// </summary>
    [Theory]
    [InlineData("Honey", 0, false, Unknown, false)]
    [InlineData("Dough", 0, false, Unknown, true)]
    [InlineData("Dough", 1, true, Unknown, true)]
    [InlineData("Dough", 2, true, "Flour Shink", false)]
    [InlineData("Egg", 0, true, "", false)]
    public void An_ingredient_shows_as_much_as_is_known(string item, int hints, bool named, string recipe, bool hintable)
    {
        // 600 coins pay for exactly the two hints of the longest row.
        using var game = TestGame.AtLevel(3, coins: 600);
        var info = Open(game, item).cookbookInfo;

        for (var hint = 0; hint < hints; hint++)
            game.Tap(info.btnHintCoin);
        // Lets the hint buttons finish sliding before their state is read.
        game.Run(0.3f);

        Assert.Equal(named ? item : Unknown, info.txtName.Text);
        // Removing empty entries turns an empty recipe into no pictures at all, instead of one
        // picture without a name.
        Assert.Equal(Line(recipe.Split(' ', StringSplitOptions.RemoveEmptyEntries)), info.txtRecipe.Text);
        Assert.Equal(hintable, info.hintZone.ActiveSelf);
    }

    [Fact]
    public void Hint_buttons_come_back_when_the_selection_changes_while_they_slide_out()
    {
        using var game = TestGame.AtLevel(3, coins: 300);
        var info = Open(game, "Pancakes").cookbookInfo;

        // Fried Egg is already known, so selecting it starts the slide-out that the next tap
        // interrupts.
        game.Tap(Cell(game, "Fried Egg"));
        game.Tap(Cell(game, "Pancakes"));
        // Runs past the end of the slide, so that a slide-out left going would have hidden the
        // button by the time it is tapped.
        game.Run(0.5f);
        game.Tap(info.btnHintCoin);

        Assert.Equal(1, Recipes.GetItemHinted("Pancakes"));
    }

    [Fact]
    public void Known_dishes_come_first_then_wanted_ones_and_news_is_marked_until_it_is_read()
    {
        using var game = TestGame.AtLevel(2);
        // Without this the lesson would start and block the tabs tapped below.
        PlayerInfoController.Instance.SetTutorialCompleted(ETutorial.Hint);
        // Unlocked before the book opens, so the dark tab has something new to announce.
        Recipes.UnlockRecipe("Bubble Fish", []);
        var book = Open(game, "");
        var total = DataSystem.Instance.dataRecipe.GetAllRecipeName(EDishType.NORMAL_DISH).Count;
        var darkTab = book.lstToggleButtons[2];

        var firstRow = game.Find<RecipeCellView>(row => row.Owner.Name == "Cell 0 to 3").lstItems;
        Assert.Equal(["Fried Egg", "Grilled Cheese"], firstRow.Take(2).Select(cell => cell.ItemName));
        // Grilled Cheese alone is wanted by a customer, which puts it right behind the one known
        // dish.
        Assert.Equal([false, true, false, false], firstRow.Select(cell => cell.iconCustomerRequest.IsVisible));
        // With no item asked for, the book selects the first dish. The progress counts known
        // dishes of the open tab, so Bubble Fish is not in it.
        Assert.Equal(("Fried Egg", $"1/{total}"), (Recipes.SelectedItem, book.txtProgress.Text));
        Assert.True(book.lstToggleButtons[1].notiQuestMain.ActiveSelf);
        Assert.True(darkTab.notiNew.ActiveSelf);

        game.Tap(darkTab);
        Assert.Equal("Bubble Fish", Recipes.SelectedItem);
        Assert.False(darkTab.notiNew.ActiveSelf);

        game.ClosePopup();
        // Opening without an item returns to the tab last used.
        Open(game, "");
        Assert.True(darkTab.IsActive);
    }

    [Fact]
    public void Opening_on_the_last_dish_scrolls_to_it_and_leaves_the_rest_of_its_row_empty()
    {
        using var game = TestGame.AtLevel(3);
        var dishes = DataSystem.Instance.dataRecipe.GetAllRecipeName(EDishType.MESSY_DISH);
        Open(game, dishes[^1]);

        var cell = Cell(game, dishes[^1]);

        Assert.True(game.CanTap(cell));
        // The last row holds the remainder after full rows of four. This needs a number of dishes
        // that is not a multiple of four, since a full row shows four cells and not zero.
        Assert.Equal(dishes.Count % 4, cell.Owner.FindAbove<RecipeCellView>()!.lstItems.Count(other => other.IsVisible));
    }

    [Fact]
    public void Requests_made_before_the_pictures_are_there_open_the_book_on_the_last_of_them()
    {
        using var game = new TestGame();
        game.Launch(new SavedGame(3));
        // Waits for play to begin but not for the pictures, so both requests below arrive too
        // early and are held back.
        game.WaitUntil(() => GameManager.IfPresent?.GameState == EGameState.Gameplay);

        UIManager.Instance.ShowPopupCookBook("Egg");
        UIManager.Instance.ShowPopupCookBook("Pancakes");
        Assert.Null(game.TopPopup);
        var book = game.WaitFor<PopupCookBook>();

        // The later request replaces the earlier one. The empty ingredient list shows that the
        // book was never opened on Egg along the way.
        Assert.Equal(("Pancakes", 0), (Recipes.SelectedItem, book.ingredientScroller.RowCount));
    }

    /// <summary>
    /// The popup may appear some frames after the request, so the result is waited for.
    /// </summary>
    private static PopupCookBook Open(TestGame game, string item)
    {
        UIManager.Instance.ShowPopupCookBook(item);
        return game.WaitFor<PopupCookBook>();
    }

    private static CookbookCell Cell(TestGame game, string item) => game.Find<CookbookCell>(cell => cell.ItemName == item);

    /// <summary>
    /// Builds the expected text with the same picture helper and separator as the label; no
    /// pictures give an empty string.
    /// </summary>
    private static string Line(params string[] pictures) => string.Join(" + ", pictures.Select(Helper.GetTMPSpriteText));
}
