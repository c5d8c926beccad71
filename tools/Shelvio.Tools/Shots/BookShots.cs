/*
 * Stages the cook book, dish reveals, achievements and a reward by calling UIManager and the
 * controllers, and by tapping where a picture needs the player's doing. Apart from the reward, the
 * shots go through Shot.From, which runs the kitchen before the step and lets the screen settle
 * after it.
 */
namespace Shelvio.Tools.Shots;

/// <summary>The cook book, the dish reveals, rewards and achievements.</summary>
internal static class BookShots
{
    public static Shot[] All =>
    [
        .. Shot.EarlyAndLate("cook-book", game => OpenBook(game, "")),
        .. Shot.EarlyAndLate("cook-book-pantry", game => OpenBook(game, "Ice Cream")),
        .. Shot.EarlyAndLate("cook-book-dark", game => OpenBook(game, "Bubble Fish")),
        .. Shot.EarlyAndLate("cook-book-messy", game => OpenBook(game, "Messy Stew")),
        Shot.From(new SavedGame(Level: 2), "cook-book-lesson", game => OpenBook(game, "Grilled Cheese")),
        Shot.From(new SavedGame(Level: 3) { Coins = 900 }, "cook-book-hinted", game =>
        {
            RecipeController.Instance.UnlockRecipe("Tomato Soup", []);
            RecipeController.Instance.UnlockRecipe("Bubble Fish", []);
            var buy = OpenBook(game, "Pancakes").cookbookInfo.btnHintCoin;
            for (var hint = 0; hint < 3; hint++)
                game.Tap(buy);
            game.Run(2);
        }),
        Reveal("reveal-normal", "Pancakes", isNew: true),
        Reveal("reveal-known", "Fried Egg", isNew: false),
        Reveal("reveal-dark", "Actual Sponge Cake", isNew: true),
        Reveal("reveal-messy", "Messy Stew", isNew: true),
        .. Shot.EarlyAndLate("achievements", _ => UIManager.Instance.ShowPopupAchievement()),
        Shot.From(new SavedGame(Level: 3), "achievements-claimed", game =>
        {
            UIManager.Instance.ShowPopupAchievement();
            // First throws when no cell is visible, so a frame is run before looking for one.
            game.Step();
            game.Tap(game.Visible<AchievementCellItem>().First().btnClaim);
            // Claiming brings up a reward popup, which has to be waited for and closed before the
            // list can be pictured.
            game.WaitFor<PopupShowReward>();
            game.ClosePopup();
            var list = game.Find<AchievementEhanceScroller>().scroller;
            list.Offset = list.MaxOffset;
        }),
        new("reward", game =>
        {
            // Starts the game itself to stop 1.3 seconds into the reward; Shot.From would add its
            // settling time.
            game.Start(new SavedGame(Level: 3));
            PackageResource.OfCoins(600).ReceiveAndShow(EResourceFrom.AchievementQuest);
            game.Run(1.3f);
        }),
    ];

    /// <summary>
    /// Returns the popup once it is up, so that a caller can go on to tap its buttons.
    /// </summary>
    private static PopupCookBook OpenBook(HeadlessGame game, string item)
    {
        UIManager.Instance.ShowPopupCookBook(item);
        return game.WaitFor<PopupCookBook>();
    }

    private static Shot Reveal(string name, string dish, bool isNew) => Shot.From(new SavedGame(Level: 3), name, game =>
    {
        UIManager.Instance.ShowPopupShowDish(dish, isNew);
        // Adds to the settling of Shot.From, so the picture is taken 1.7 seconds after the reveal
        // is asked for.
        game.Run(0.2f);
    });
}
