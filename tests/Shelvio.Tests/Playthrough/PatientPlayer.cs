using Shelvio.Game.Services;
using Shelvio.Tests.Data;
using static Shelvio.Tests.Progress.Shortcuts;

namespace Shelvio.Tests.Playthrough;

/// <summary>Knows every recipe and the way on from any screen. It reads the game, but acts only with the pointer.</summary>
internal sealed class PatientPlayer(HeadlessGame game)
{
    // Longer than the half second from a reveal to the customers, and the half second from there to a talk.
    private const int QuietFrames = 70;
    private const int PatienceSeconds = 60;

    private Dictionary<string, List<string>> menu = [];
    private int ingredientsOnMenu;

    public IEnumerable<string> NewDishes => Menu.Keys.Where(dish => !Recipes.IsUnlockedRecipe(dish));

    /// <summary>Each dish that the kitchen can give now, with a pot that gives it.</summary>
    public Dictionary<string, List<string>> Menu
    {
        get
        {
            var ingredients = Rules.dictIngredientConfigs.Keys.Where(CanGet).ToList();
            if (ingredients.Count != ingredientsOnMenu)
            {
                var pots = Pots.From(ingredients).OrderBy(pot => pot.Count);
                menu = pots.GroupBy(pot => Rules.GetRecipe(pot)!).ToDictionary(same => same.Key, same => same.First());
                ingredientsOnMenu = ingredients.Count;
            }

            return menu;
        }
    }

    private bool IsKitchenQuiet =>
        GameManager.IfPresent?.GameState == EGameState.Gameplay
        && !LoadingPanel.Instance.IsLoading
        && game.TopPopup is null
        && !game.Pot.PlayingAnim
        && GameTime.DeltaTime > 0
        && Customers.CurrentCustomerQuestState is ECustomerQuestState.None or ECustomerQuestState.Progress;

    /// <summary>Hears out talks, closes popups and ads and leaves the home screen, until the kitchen runs undisturbed.</summary>
    public void Settle()
    {
        for (int frames = 0, quiet = 0; quiet < QuietFrames; frames++)
        {
            if (frames > PatienceSeconds * 60)
                Assert.Fail($"No way on from {Whereabouts()}.\n{string.Join('\n', game.Log.TakeErrors())}");
            quiet = IsKitchenQuiet ? quiet + 1 : 0;
            if (quiet == 0 && WaysOn().FirstOrDefault(way => way is { Interactable: true } && game.CanTap(way)) is { } button)
                game.Tap(button);
            else
                game.Step();
        }
    }

    public void Serve(string dish)
    {
        Cook(dish);
        Settle();
    }

    /// <summary>Leaves the dish's reveal open.</summary>
    public void Cook(string dish)
    {
        if (game.Pot.Contents.Count > 0)
        {
            game.Tap(game.Pot);
            Settle();
        }

        Assert.True(Menu.TryGetValue(dish, out var pot), $"Nothing in the kitchen gives {dish}.");
        Assert.Equal(Helper.GetI2Translation(dish), game.Cook([.. pot]).txtTitle.Text);
    }

    /// <summary>Cooks new dishes until a level brings a quest. Null once the story is over.</summary>
    public CustomerQuest? ReachQuest()
    {
        while (Customers.CurrentCustomerQuest is null && !Customers.HasCompletedAllMainQuests())
            Serve(NewDishes.First());
        return Customers.CurrentCustomerQuest;
    }

    public void Finish(CustomerQuest quest)
    {
        Serve(quest.questRequirement);
        Assert.True(Customers.IsQuestFinished(quest), $"{quest.questRequirement} did not finish its quest.");
    }

    private static bool CanGet(string name)
    {
        var ingredient = Rules.dictIngredientConfigs[name];
        return ingredient.GetInteractionType() switch
        {
            EIngredientInteraction.Shink => CanMakeAt(DataRecipe.Sink),
            EIngredientInteraction.Window => CanMakeAt(DataRecipe.Window),
            _ => Recipes.IsUnlockedIngredient(name),
        };

        bool CanMakeAt(string station) => Recipes.IsUnlockedIngredient(station) && CanGet(ingredient.GetInteractionSourceName());
    }

    private Button?[] WaysOn() => (game.Visible<AdScreen>().FirstOrDefault(), game.TopPopup) switch
    {
        ({ } ad, _) => [ad.RewardBar is null ? ad.close : null],
        (_, CharacterDialog talk) => [talk.btnSkip],
        (_, PopupConfirmAction question) => [question.btnNo.button],
        (_, PopupCookBook { buttonClose.IsVisible: false } book) => [book.cookbookInfo.btnHint],
        (_, PopupCharacterJournal { buttonClose.IsVisible: false } journal) => [journal.characterInfoZone.btnQuest],
        (_, { } popup) => [popup.buttonClose],
        _ when UIManager.IfPresent?.uIHome is { } home => [home.homeToggleButtons[1].btn, game.Find<HomePlayButton>().button],
        _ => [],
    };

    private string Whereabouts() =>
        $"{SceneLoader.ActiveScene} ({GameManager.IfPresent?.GameState}, {GameplayManager.IfPresent?.State}, "
        + $"time scale {GameTime.Scale}, quest {Customers.CurrentCustomerQuestState}), "
        + $"under [{string.Join(", ", game.Visible<UIBase>().Select(popup => popup.Owner.Name))}]";
}
