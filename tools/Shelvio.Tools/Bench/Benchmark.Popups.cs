using Shelvio.Game.Authoring;

namespace Shelvio.Tools.Bench;

// The first opening of each popup.
internal sealed partial class Benchmark
{
    /// <summary>Long enough for the opening itself and for what follows it, such as a dish's reveal.</summary>
    private const float WatchedSeconds = 2;

    private static UIManager Popups => UIManager.Instance;

    private static (string Name, Action Open)[] Openings =>
    [
        ("cook_book", () => Popups.ShowPopupCookBook("Fried Egg")),
        ("journal", Popups.ShowPopupCharacterJournal),
        ("achievements", Popups.ShowPopupAchievement),
        ("how_to_play", Popups.ShowPopupHowToPlay),
        ("settings", Popups.ShowPopupSetting),
        ("languages", Popups.ShowPopupSelectLanguage),
        ("pause", Popups.ShowPopupPauseGame),
        ("confirm", () => Popups.ShowPopupConfirm(actionOk: null)),
        ("rate_us", () => Popups.OpenPopupRateUs(fromMainQuest: false)),
        ("rating", Popups.ShowPopupRating),
        ("shop", Popups.ShowPopupShop),
        ("reward", () => Popups.ShowPopupReward(PackageResource.OfCoins(600))),
        ("normal_dish", () => Popups.ShowPopupShowDish("Pancakes", isNewRecipe: true)),
        ("dark_dish", () => Popups.ShowPopupShowDish("Bubble Fish", isNewRecipe: true)),
        ("messy_dish", () => Popups.ShowPopupShowDish("Messy Stew", isNewRecipe: true)),
        ("talk", ServeQuestDish),
    ];

    private static void ServeQuestDish() =>
        CustomerController.Instance.OnCompleteDish(CustomerController.Instance.CurrentCustomerQuest!.questRequirement);

    /// <summary>Returns the milliseconds of the slowest frame of them all.</summary>
    private double MeasureFirstOpenings()
    {
        var worst = Openings.Max(opening => MeasureFirstOpening(opening.Name, opening.Open));
        Require(Popups.dicUsedUI.Count == PopupTemplates.ByPath.Count, "every popup opened");
        return worst;
    }

    private double MeasureFirstOpening(string name, Action open)
    {
        var openedBefore = Popups.dicUsedUI.Values.ToList();
        var slowest = game.SlowestFrameOf(() =>
        {
            game.InNextFrame(open);
            game.WaitUntil(() => game.TopPopup is not null, what: name);
            game.Run(WatchedSeconds);
        });
        Require(game.TopPopup is { } popup && !openedBefore.Contains(popup), $"{name} to open for the first time");
        Print($"open_{name}_ms", slowest);
        ClosePopups();
        return slowest;
    }

    /// <summary>Closes what is open, and whatever comes up after it.</summary>
    private void ClosePopups()
    {
        while (game.TopPopup is { } popup)
        {
            if (popup is CharacterDialog)
                game.FinishTalk();
            else
                popup.Hide();
            game.Run(popup is CharacterDialog ? WatchedSeconds : 0.3f);
        }
    }
}
