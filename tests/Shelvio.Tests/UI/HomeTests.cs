/*
 * Covers the home screen: starting a game from the play button, switching tabs, animating the
 * button and its tag, and the tester's controls. Each test starts a TestGame at some level and
 * goes home before looking up the widgets. Most checks follow a short run of time, because the
 * screen animates and the play button does not accept presses at first.
 */
namespace Shelvio.Tests.UI;

public class HomeTests
{
    [Theory]
    [InlineData(3, EGameplayMode.Campaign)]
    [InlineData(28, EGameplayMode.RandomLevel)]
    public void Play_ignores_early_clicks_and_then_starts_the_kitchen(int level, EGameplayMode mode)
    {
        using var game = TestGame.AtLevel(level);
        game.GoHome();
        var play = game.Find<HomePlayButton>().button;

        game.Tap(play);
        game.Run(1.5f);
        // The first tap must have been dropped, not queued: the game is still at home 1.5 seconds
        // later, and it takes the second tap to leave.
        Assert.Equal(EGameState.Home, GameManager.Instance.GameState);

        game.Tap(play);
        game.WaitForKitchen();
        Assert.Equal(mode, GameManager.Instance.GameplayMode);
    }

    [Fact]
    public void Home_opens_on_the_main_tab_to_its_own_music_and_only_the_chosen_page_takes_presses()
    {
        using var game = TestGame.AtLevel(3);
        var home = game.GoHome();
        var (play, freeCoins) = (game.Find<HomePlayButton>().button, game.Find<ShopFreeItem>().btn);
        game.Run(1);
        Assert.Same(AudioManager.Instance.homeBGM, AudioManager.Instance.musicSource.Clip);
        Assert.Equal((true, false), (game.CanTap(play), game.CanTap(freeCoins)));
        Assert.Empty(game.Visible<HomeHackButton>());

        game.Tap(home.homeToggleButtons[0]);
        game.Run(1);
        // Tab 0 brings up the page with the free coins. The play button must stop taking presses
        // even though it still exists.
        Assert.Equal((false, true), (game.CanTap(play), game.CanTap(freeCoins)));
        Assert.Equal([true, false], home.homeToggleButtons.Select(tab => tab.btnOn.ActiveSelf));
    }

    [Fact]
    public void No_tab_has_its_name_over_its_icon_while_game_time_still_rests_on_arrival()
    {
        using var game = TestGame.AtLevel(3);
        UIManager.Instance.ShowPopupPauseGame();
        GameManager.Instance.GoSceneHome();
        var home = game.WaitFor<UiHome>();

        game.Run(1);

        // The pause popup set the time scale to 0 and it has stayed there, so the tabs had to
        // settle without game time. A name may show only where the icon has reached its raised
        // position.
        Assert.Equal(0, GameTime.Scale);
        Assert.All(home.homeToggleButtons, tab =>
            Assert.True(tab.txtName.Alpha == 0 || tab.icon.Owner.AnchoredPosition.Y == tab.onAnchorPosY));
    }

    [Fact]
    public void The_play_button_and_its_tag_can_be_put_away_and_brought_back()
    {
        using var game = TestGame.AtLevel(3);
        game.GoHome();
        var play = game.Find<HomePlayButton>();
        var shown = Look();

        // The button is hidden from the tag's callback, so 1.2 seconds has to cover both
        // movements.
        play.HideTag(() => play.HideButton());
        game.Run(1.2f);
        Assert.Equal((-200, 0), Look());

        play.ShowTag();
        play.ShowButton();
        game.Run(0.6f);
        Assert.Equal(shown, Look());

        (float TagY, float Scale) Look() => (play.tagBg.Owner.AnchoredPosition.Y, play.btnBg.Owner.LocalScale.X);
    }

    [Fact]
    public void A_tester_can_grant_coins_and_launch_only_a_level_of_the_story()
    {
        using var game = TestGame.AtLevel(3);
        game.GoHome();
        var page = game.Find<HomeMainPanel>();
        Assert.False(page.hackObj.ActiveSelf);
        GameManager.Instance.IsTester = true;
        // Setting the flag is followed by the settings event, which gives the page its cue to show
        // the tester controls before they are tapped.
        EventBus.Emit(Constant.EVENT_ON_GAME_SETTING_CHANGE);

        game.Tap(page.btnHackCoin);
        game.WaitFor<PopupShowReward>();
        game.ClosePopup();
        Assert.Equal(10000, PlayerResource.Instance.GetCommonResource(ECommonResource.Coin));

        // These cover empty text, a word, a fraction, numbers below 1 and the first number past
        // the last accepted level, 28.
        foreach (var wrong in new[] { "", "two", "1.5", "0", "-1", "29" })
        {
            // Clearing the toast text keeps the message from the previous round from satisfying
            // this one.
            UiDialog.Instance.txtDialog.Text = "";
            Launch(wrong);
            Assert.Equal("Invalid level number", UiDialog.Instance.txtDialog.Text);
        }

        Launch("28");
        game.WaitForKitchen();
        Assert.Equal(28, GameManager.Instance.TesterLevel);

        void Launch(string level)
        {
            page.inputTestLevel.Text = level;
            game.Tap(page.btnPlayTestLevel);
        }
    }
}
