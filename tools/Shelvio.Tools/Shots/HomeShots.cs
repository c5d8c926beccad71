namespace Shelvio.Tools.Shots;

/// <summary>The home screen's two tabs, and the hand on the buttons of the heads-up display.</summary>
internal static class HomeShots
{
    public static Shot[] All =>
    [
        .. Shot.EarlyAndLate("home", game => game.GoHome()),
        Shot.From(SavedGame.Late, "home-shop", game => game.Tap(game.GoHome().homeToggleButtons[0])),
        Shot.From(SavedGame.Late, "home-tester", game =>
        {
            GameManager.Instance.IsTester = true;
            game.GoHome();
        }),
        new("hud-first-hand", game =>
        {
            game.Start();
            game.FinishTalk();
            game.Run(1.5f);
        }),
        Shot.From(new SavedGame(Level: 2), "hud-journal-hand", _ => { }),
    ];
}
