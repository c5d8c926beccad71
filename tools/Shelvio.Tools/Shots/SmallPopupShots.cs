/*
 * Stages the small popups by asking UIManager for them, without walking through the menus. Where
 * the picture lies behind a first popup, the step waits for that popup and taps one of its
 * buttons. Shot.From lets the result settle, except for the toast, which times itself.
 */
namespace Shelvio.Tools.Shots;

/// <summary>Settings, pause, how to play, ratings, the shop and the toast.</summary>
internal static class SmallPopupShots
{
    public static Shot[] All =>
    [
        .. Shot.EarlyAndLate("settings", _ => UIManager.Instance.ShowPopupSetting()),
        .. Shot.EarlyAndLate("how-to-play", _ => UIManager.Instance.ShowPopupHowToPlay()),
        Late("how-to-play-sink", game => TurnPage(game, popup => popup.btnNext)),
        Late("how-to-play-window", game => TurnPage(game, popup => popup.btnPrevious)),
        Late("languages", _ => UIManager.Instance.ShowPopupSelectLanguage()),
        Late("pause", _ => UIManager.Instance.ShowPopupPauseGame()),
        Late("confirm", game =>
        {
            UIManager.Instance.ShowPopupPauseGame();
            // The tap on the home button is what brings up the question to confirm.
            game.Tap(game.WaitFor<PopupPauseGame>().btnHome);
        }),
        Late("rate-us", _ => UIManager.Instance.OpenPopupRateUs(fromMainQuest: false)),
        Late("rating", _ => UIManager.Instance.ShowPopupRating()),
        Late("shop", _ => UIManager.Instance.ShowPopupShop()),
        Late("shop-resting", game =>
        {
            UIManager.Instance.ShowPopupShop();
            game.Tap(game.WaitFor<ShopFreeItem>().btn);
            // Taking the free item shows a reward, which is closed to uncover the shop again.
            game.WaitFor<PopupShowReward>();
            game.ClosePopup();
        }),
        new("toast", game =>
        {
            // Starts the game directly, as Shot.From would run 1.5 seconds more; this picture is
            // taken one frame after the toast is asked for.
            game.Start(new SavedGame(Level: 3));
            UIManager.Instance.ShowDialog(Helper.GetI2Translation("txt_Cannot_Level_Up"));
            game.Step();
        }),
    ];

    private static Shot Late(string name, Action<HeadlessGame> open) => Shot.From(SavedGame.Late, name, open);

    /// <summary>
    /// The arrow is passed as a function because its button can only be looked up once the popup is
    /// there.
    /// </summary>
    private static void TurnPage(HeadlessGame game, Func<PopupHowToPlay, Button> arrow)
    {
        UIManager.Instance.ShowPopupHowToPlay();
        game.Tap(arrow(game.WaitFor<PopupHowToPlay>()));
    }
}
