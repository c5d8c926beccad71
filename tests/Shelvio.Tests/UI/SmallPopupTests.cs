/*
 * Plays the popups as a user would: a test builds a TestGame at some level, opens a popup through
 * UIManager or a tap, works its controls and checks the widgets or the controllers, device and
 * analytics behind them. A popup is opened first and fetched with WaitFor afterwards. Animations
 * and timers move on through Run and Skip, so a check on something that closes, flies or counts
 * comes after one of these. The helpers at the end search for their row at each call, so no row
 * found before a restart is used after it.
 */
namespace Shelvio.Tests.UI;

public sealed class SmallPopupTests
{
    [Fact]
    public void Sliders_and_switches_change_the_settings_and_show_them_after_a_restart()
    {
        using var game = TestGame.AtLevel(3);
        UIManager.Instance.ShowPopupSetting();
        Assert.Equal("v1.0.0", game.WaitFor<PopupSetting>().txtVersion.Text);

        // This tap has to leave the slider near its middle, because 0.5 within 0.01 is expected
        // after the restart.
        game.Tap(Music(game));
        game.Tap(Reminders(game).btnToggle);
        game.Restart();
        UIManager.Instance.ShowPopupSetting();
        game.WaitFor<PopupSetting>();

        Assert.Equal(0.5f, Music(game).Value, tolerance: 0.01f);
        Assert.True(Reminders(game) is { settingOn.ActiveSelf: false, settingOff.ActiveSelf: true });
        // Sound was not touched, so its value of 1 shows that moving the music slider changes only
        // its own setting.
        Assert.Equal(1, GameSettingController.Instance.GetSetting(EGameSetting.Sound));
    }

    /// <summary>
    /// The array lists the page expected before each tap on the previous button. Level 9 gives 0,
    /// 2, 1, 0: going back from the first page wraps round to the last one.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 0 })]
    [InlineData(5, new[] { 0, 1, 0, 1 })]
    [InlineData(9, new[] { 0, 2, 1, 0 })]
    public void How_to_play_has_a_page_for_each_station_and_turns_in_a_ring(int level, int[] pagesGoingBack)
    {
        using var game = TestGame.AtLevel(level);
        UIManager.Instance.ShowPopupHowToPlay();
        var popup = game.WaitFor<PopupHowToPlay>();

        // The highest index plus one is the number of pages, so 0, 2, 1, 0 stands for three
        // visible dots.
        Assert.Equal(pagesGoingBack.Max() + 1, popup.lstNavigation.Count(dot => dot.IsVisible));
        Assert.Equal(pagesGoingBack.Length > 1, popup.btnNext.IsVisible);
        foreach (var page in pagesGoingBack)
        {
            // Single throws unless exactly one page is active, so two pages shown together fail as
            // well.
            Assert.Same(popup.lstTut[page], popup.lstTut.Single(candidate => candidate.ActiveSelf));
            if (popup.btnPrevious.IsVisible)
                game.Tap(popup.btnPrevious);
        }
        Assert.True(PlayerInfoController.Instance.GetTutorialCompleted(ETutorial.Click_How_To_Play_1));
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void Only_a_good_rating_leads_to_the_store_page(int stars, bool opensPage)
    {
        using var game = TestGame.AtLevel(3);
        UIManager.Instance.ShowPopupRating();
        var popup = game.WaitFor<PopupRating>();

        // Stars count from one and the list from zero: three stars means a tap on index 2 and
        // three lit icons.
        game.Tap(popup.lstStars[stars - 1]);
        Assert.Equal(stars, popup.lstStars.Count(star => star.activeIcon.ActiveSelf));
        game.Tap(popup.btnRate);
        game.Run(0.5f);

        // The two values go together: four stars open one link and leave the popup up, three open
        // none and close it.
        Assert.Equal((opensPage, opensPage), (game.Device.OpenedLinks.Count == 1, popup.IsVisible));
    }

    [Fact]
    public void The_free_coins_pay_once_count_up_after_the_coins_have_flown_and_return_in_eight_hours()
    {
        using var game = TestGame.AtLevel(4);
        var bar = game.Find<CommonResourceBar>();
        game.Tap(bar);
        var offer = game.WaitFor<ShopFreeItem>();
        game.Tap(offer.btn);
        game.WaitFor<PopupShowReward>();
        Assert.Equal("0", bar.txtValue.Text);

        game.Run(3);
        game.ClosePopup();
        // The offer is tapped again after its reward was taken. Another payment would push the bar
        // past the 300 expected below.
        game.Tap(offer.btn);
        game.Run(3);
        Assert.Equal("300", bar.txtValue.Text);
        // The prefix accepts 07:59:50 to 07:59:59, which leaves room for the seconds already run
        // since the claim.
        Assert.StartsWith("07:59:5", offer.txtBtn.Text);

        game.Skip(TimeSpan.FromHours(8));
        Assert.True(offer.btn.Interactable);
        Assert.Equal("<sprite name=\"Ads\">Free", offer.txtBtn.Text);
    }

    [Fact]
    public void The_chosen_language_is_marked_and_inert_and_named_in_the_settings()
    {
        using var game = TestGame.AtLevel(3);
        UIManager.Instance.ShowPopupSetting();
        var current = game.WaitFor<ButtonLanguageSetting>();
        var before = current.txtLanguage.Text;
        game.Tap(current);
        game.WaitFor<PopupSelectLanguage>();
        var korean = game.Find<ButtonSelectLanguage>(row => row.language == ELanguage.Korean);

        game.Tap(korean);

        // The search goes by state and not by language, so it can turn up another row if the mark
        // was left there.
        Assert.Same(korean, game.Find<ButtonSelectLanguage>(row => !row.Owner.Get<Button>().Interactable));
        Assert.Same(korean, game.Find<ButtonSelectLanguage>(row => row.Owner.Get<Image>().Sprite == row.bgSelected));
        Assert.Equal(korean.txtLanguage.Text, current.txtLanguage.Text);
        Assert.NotEqual(before, current.txtLanguage.Text);
    }

    [Fact]
    public void Saying_no_to_going_home_closes_only_the_question()
    {
        using var game = TestGame.AtLevel(3);
        UIManager.Instance.ShowPopupPauseGame();
        var pause = game.WaitFor<PopupPauseGame>();
        game.Tap(pause.btnHome);

        game.Tap(game.WaitFor<PopupConfirmAction>().btnNo);
        game.Run(0.5f);

        Assert.Same(pause, game.TopPopup);
        // A level_fail event would mean that the level had been given up in spite of the answer.
        Assert.Empty(game.Services.Analytics.Named("level_fail"));
    }

    private static Slider Music(TestGame game) =>
        game.Find<ValueSettingItem>(row => row.settingType == EGameSetting.Music).slider;

    private static ToggleSettingItem Reminders(TestGame game) =>
        game.Find<ToggleSettingItem>(row => row.settingType == EGameSetting.Notify);
}
