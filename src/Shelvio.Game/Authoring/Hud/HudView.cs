/*
 * Builds the controls shown during play and hands those that change to UiGameplay. Build lays two
 * equal rectangles over the kitchen: one below the popups for the buttons, one above them for the
 * tutorial hand. Buttons with badges are made before their behaviours, because the badges are the
 * button's children and the behaviour's initializer takes them.
 */
namespace Shelvio.Game.Authoring;

/// <summary>The kitchen's heads-up display: coins and round buttons above, the feature buttons below.</summary>
public static class HudView
{
    public static void Build(SceneCanvas screen)
    {
        var hud = OverKitchen(screen.Hud);
        // Centres lie 116 apart (108 plus 8), so places 0, 1 and 2 are 72, 188 and 304 in from the
        // right edge.
        var pause = hud.TopButton(0, EButtonColor.Yellow, "icons/pause", () => UIManager.Instance.ShowPopupPauseGame());
        pause.Name = "Pause";
        pause.Add(new SoundButton());
        hud.TopButton(1, EButtonColor.Green, "icons/gear").Add(new PauseButton());
        var help = hud.TopButton(2, EButtonColor.Blue, "icons/help");
        // Four buttons of 252 and three gaps of 12 take 1044 of the 1080.
        AddFeatureButtons(hud.Row("Features", 1080, 130, spacing: 12).At(Anchor.Bottom, 0, 72));

        hud.Add(new UiGameplay
        {
            coinBar = hud.CoinBar(),
            fxZone = screen.Overlay.Child("Flying Coins"),
            tutHand = Hand(OverKitchen(screen.Overlay)),
            homeHowToPlayButton = help.Add(new HomeHowToPlayButton { notiObj = help.Badge("alert").At(Anchor.TopLeft, 4, -24) }),
        });
    }

    /// <summary>Lies exactly over the kitchen in any window, so the buttons cover no food and the hand keeps its aim.</summary>
    private static SceneObject OverKitchen(SceneObject layer) =>
        layer.Child("Over Kitchen", 1080, 1760).Add(new ScaleToFit()).Owner;

    private static void AddFeatureButtons(SceneObject row)
    {
        var book = Feature(row, EButtonColor.Yellow, "icons/cookbook", "txt_CookBook");
        // Both quest badges share the top right corner, so the alert moves to the left one. At
        // changes only the place, so it stays hidden.
        book.Add(new CookbookButton
        {
            notiQuestLoop = book.Badge("loop-quest"),
            notiQuestMain = book.Badge("main-quest"),
            notiNew = book.Badge("alert").At(Anchor.TopLeft, 20, -10),
        });

        var customers = Feature(row, EButtonColor.Blue, "icons/customers", "txt_Journal");
        customers.Add(new CharacterButton
        {
            notiQuestLoop = customers.Badge("loop-quest"),
            notiQuestMain = customers.Badge("main-quest"),
            notiReward = customers.Badge("reward"),
        });

        var achievements = Feature(row, EButtonColor.Purple, "icons/trophy", "txt_Achievements");
        achievements.Add(new AchievementButton { notiObj = achievements.Badge("reward") });
        Feature(row, EButtonColor.Green, "icons/shop", "txt_Shop").Add(new ShopButton());
    }

    private static SceneObject Feature(SceneObject row, EButtonColor color, string icon, string key)
    {
        var button = row.ColorButton(color, 252);
        // The icon reaches 44 + 50 = 94 above the middle, 29 past the button's top edge at 65.
        button.Picture(icon, 100, 100).At(0, 44);
        button.OutlinedText(31, 228, 46, key).At(0, -22);
        return button.Owner;
    }

    private static SceneObject Hand(SceneObject parent)
    {
        // With no size, this object is a bare point, and the glove is centred on it.
        var hand = parent.Child("Tutorial Hand", 0, 0);
        return hand.Add(new HandTurner { glove = hand.Figure("hand", 340, 340, "point").Owner }).Owner;
    }
}
