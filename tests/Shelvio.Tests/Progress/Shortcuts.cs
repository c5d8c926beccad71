namespace Shelvio.Tests.Progress;

/// <summary>Tells the controllers what the pot and the dialogue would, without the animations in between.</summary>
internal static class Shortcuts
{
    public static CustomerController Customers => CustomerController.Instance;

    public static RecipeController Recipes => RecipeController.Instance;

    public static PlayerInfoController Player => PlayerInfoController.Instance;

    public static DataRecipe Rules => DataSystem.Instance.dataRecipe;

    public static int Coins => PlayerResource.Instance.GetCommonResource(ECommonResource.Coin);

    /// <summary>The short message on screen, if any.</summary>
    public static string? Toast => UiDialog.Instance.IsVisible ? UiDialog.Instance.txtDialog.Text : null;

    public static int Counter(EAchievementType type) => AchievementController.Instance.GetAchievementProgress(type);

    public static void Cook(params IEnumerable<string> dishes)
    {
        foreach (var dish in dishes)
        {
            Recipes.UnlockRecipe(dish);
            Customers.OnCompleteDish(dish);
        }
    }

    /// <summary>Counts an event from now on.</summary>
    public static Func<int> Heard(string eventKey)
    {
        var count = 0;
        EventBus.SubscribeForever(eventKey, () => count++);
        return () => count;
    }

    /// <summary>Starts a game at a level with some of its stored records replaced.</summary>
    public static TestGame StartWith(int level, params (string Key, string Text)[] records)
    {
        var game = new TestGame();
        game.Launch(new SavedGame(level));
        foreach (var (key, text) in records)
            game.Store.SetString(key, text);
        game.Store.Flush();
        game.WaitForKitchen();
        return game;
    }

    public static string OnDisk(this TestGame game, string key) => (string)game.Store.Flushed[key];

    /// <summary>Moves the clock on to the next whole second, where a moment saved in seconds loses nothing.</summary>
    public static DateTimeOffset OnTheSecond(this TestGame game)
    {
        var now = game.Clock.GetUtcNow();
        game.Clock.SetUtcNow(now.AddTicks(-(now.Ticks % TimeSpan.TicksPerSecond)).AddSeconds(1));
        return game.Clock.GetUtcNow();
    }

    /// <summary>Sets the clock to a moment and gives the second's tick there, with no frame that would move the clock on.</summary>
    public static void TickAt(this TestGame game, DateTimeOffset moment)
    {
        game.Clock.SetUtcNow(moment);
        EventBus.Emit(Constant.EVENT_TIMER_TICK);
    }
}
