using Shelvio.Game.Authoring;

namespace Shelvio.Tools.Bench;

// The first opening of each popup.
internal sealed partial class Benchmark
{
    /// <summary>Long enough for the opening itself and for what follows it, such as a dish's reveal.</summary>
    private const float WatchedSeconds = 2;

    private const int LaterOpenings = 3;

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

    /// <summary>Returns the milliseconds of the slowest frame of them all, and how many times its later openings that is.</summary>
    private (double Milliseconds, double VsLater) MeasureFirstOpenings()
    {
        var openings = Openings.Select(opening => MeasureOpenings(opening.Name, opening.Open)).ToList();
        Require(Popups.dicUsedUI.Count == PopupTemplates.ByPath.Count, "every popup opened");
        var worst = openings.MaxBy(opening => opening.First);
        return (worst.First, worst.First / worst.Later);
    }

    /// <summary>The first opening against the same popup's later ones, which find everything made already.</summary>
    private (double First, double Later) MeasureOpenings(string name, Action open)
    {
        var openedBefore = Popups.dicUsedUI.Values.ToList();
        var first = SlowestFrameOfOpening(name, open);
        Require(game.TopPopup is { } popup && !openedBefore.Contains(popup), $"{name} to open for the first time");
        if (game.TopPopup is CharacterDialog)
        {
            // The quest's talk comes once a run: what it costs while it waits for a tap is all there is to add.
            MeasureAtRest("cpu_talk_pct");
            ClosePopups();
            Print($"open_{name}_ms", first);
            return (first, first);
        }

        ClosePopups();
        var later = Median(Enumerable.Range(0, LaterOpenings).Select(_ =>
        {
            var slowest = SlowestFrameOfOpening(name, open);
            ClosePopups();
            return slowest;
        }));
        Print($"open_{name}_ms", first);
        Print($"open_{name}_later_ms", later);
        Print($"open_{name}_vs_later", first / later);
        return (first, later);
    }

    private double SlowestFrameOfOpening(string name, Action open) => game.SlowestFrameOf(() =>
    {
        game.InNextFrame(open);
        game.WaitUntil(() => game.TopPopup is not null, what: name);
        game.Run(WatchedSeconds);
    });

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
