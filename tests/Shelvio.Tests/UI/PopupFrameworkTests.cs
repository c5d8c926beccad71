/*
 * Covers the rules shared by all popups: stacking, pausing, reuse, closing with Back,
 * confirmations, toasts, and fitting the safe area. Tests open popups through UIManager and read
 * its lstOpenningUI list, together with the kitchen's state and GameTime.Scale, which is 0 while
 * any listed popup holds the kitchen. Toasts are separate: they show through UiDialog, are not
 * counted in that list, and run on while the kitchen is paused. Every test case gets its own game
 * at level 3, disposed after it.
 */
using static Shelvio.Tests.Progress.Shortcuts;

namespace Shelvio.Tests.UI;

public sealed class PopupFrameworkTests : IDisposable
{
    private readonly TestGame game = TestGame.AtLevel(3);

    private static UIManager Popups => UIManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_kitchen_rests_until_the_last_popup_has_closed_and_each_blocks_what_lies_under_it()
    {
        Popups.ShowPopupSetting();
        // Asking for a popup that is already open must not list it twice: the count of 2 below is
        // the settings plus the language popup.
        Popups.ShowPopupSetting();
        var settings = game.WaitFor<PopupSetting>();
        game.Tap(game.Find<ButtonLanguageSetting>());
        game.WaitFor<PopupSelectLanguage>();
        Assert.Equal(2, Popups.lstOpenningUI.Count);
        Assert.False(game.CanTap(settings.buttonClose!));

        game.ClosePopup();
        // One popup is still open, so the kitchen stays paused; only the next close sets it
        // running.
        Assert.Equal((EGamePlayState.Pause, 0f), (GameplayManager.Instance.State, GameTime.Scale));
        game.ClosePopup();
        Assert.Equal((EGamePlayState.Running, 1f), (GameplayManager.Instance.State, GameTime.Scale));

        Popups.ShowPopupSetting();
        // A closed popup is kept and shown again, so anything it displays has to be reset on each
        // showing.
        Assert.Same(settings, game.WaitFor<PopupSetting>());
        game.ClosePopup();
    }

    [Fact]
    public void A_popup_opened_while_a_new_kitchen_is_prepared_is_alive_stays_listed_and_pauses_it()
    {
        Popups.ShowPopupSetting();
        var old = game.WaitFor<PopupSetting>();
        GameManager.Instance.PlayGame(EGameplayMode.Campaign);
        // Once the old popup is destroyed, the old scene is gone but the new kitchen is not ready
        // yet. The popup is opened in exactly that gap.
        game.WaitUntil(() => !old.Exists());

        Popups.ShowPopupSetting();
        game.WaitForKitchen();

        // The list must hold the new popup alone, with no trace of the destroyed one, and the new
        // kitchen must not start time running under it.
        Assert.Equal([game.Find<PopupSetting>()], Popups.lstOpenningUI);
        Assert.Equal(0, GameTime.Scale);
        game.ClosePopup();
        Assert.Equal(1, GameTime.Scale);
    }

    [Fact]
    public void The_rate_us_prompt_waits_out_other_popups_and_scene_changes_and_stays_away_once_taken()
    {
        Popups.ShowPopupPauseGame();
        Popups.OpenPopupRateUs(fromMainQuest: false);
        game.Run(2);
        // The request is made under an open popup, so it has to be remembered. It must also
        // survive the scene change that the retry button sets off.
        Assert.Empty(game.Visible<PopupRateUs>());

        game.Tap(game.Find<PopupPauseGame>().btnRetry);
        game.Tap(game.WaitFor<PopupRateUs>().btnRate);
        game.Run(0.5f);
        Assert.True(File.Exists(Assert.Single(game.Device.OpenedLinks).LocalPath));

        // The choice must outlast the crash, so it cannot live in memory only.
        game.Crash();
        Popups.OpenPopupRateUs(fromMainQuest: false);
        game.Run(2);
        Assert.Null(game.TopPopup);
    }

    [Fact]
    public void A_name_without_a_template_logs_an_error_and_opens_nothing()
    {
        Popups.ShowPopupLuckyWheel();

        Assert.Contains("Popup Lucky Wheel", Assert.Single(game.Log.TakeErrors()));
        Assert.Null(game.TopPopup);
    }

    [Fact]
    public void The_back_rule_closes_from_the_top_and_spares_popups_that_need_an_answer()
    {
        Popups.ShowPopupSetting();
        Popups.ShowPopupConfirm(actionOk: null);
        Popups.ShowPopupShop();
        Popups.ShowPopupPauseGame();

        // Back takes the pause popup off the top and CloseAllOldPopup then removes the settings,
        // although they lie at the bottom. The confirmation and the shop stay.
        Popups.Back();
        game.Run(0.5f);
        Popups.CloseAllOldPopup();
        game.Run(0.5f);

        Assert.Equal(["Popup Confirm Action", "Popup Shop"], Popups.lstOpenningUI.Select(popup => popup.Owner.Name));
    }

    [Fact]
    public void A_confirmation_fills_in_its_default_texts_and_a_double_click_answers_once()
    {
        var answers = 0;
        Popups.ShowPopupConfirm(() => answers++, txtTile: "Really?");
        var popup = game.WaitFor<PopupConfirmAction>();
        Assert.Equal(("Really?", "Are you sure?", false), (popup.txtTitle.Text, popup.txtDesc.Text, popup.btnNo.IsVisible));

        // Earlier sounds are cleared so that the count below covers the two taps alone.
        game.Sounds.Clear();
        game.Tap(popup.btnOk);
        // Aiming at the position sends a press there even if the button no longer accepts one.
        game.Tap(popup.btnOk.Owner.Position);

        Assert.Equal(1, answers);
        Assert.Single(game.Sounds);
    }

    [Fact]
    public void A_second_toast_gets_its_full_time_on_a_paused_kitchen()
    {
        Popups.ShowPopupSetting();
        Popups.ShowDialog("first");
        game.Run(2);
        Popups.ShowDialog("second");
        // The second toast must start its time afresh. Nearly 3 seconds after the first began it
        // is still fully opaque, and it is gone only about 3 seconds after its own start.
        game.Run(0.95f);
        Assert.Equal(("second", 1f), (UiDialog.Instance.txtDialog.Text, UiDialog.Instance.canvasGroup.Alpha));

        game.Run(2.1f);
        Assert.False(UiDialog.Instance.IsVisible);
    }

    [Fact]
    public void A_quiet_frame_under_a_toast_over_a_popup_allocates_nothing()
    {
        Popups.ShowPopupSetting();
        game.WaitFor<PopupSetting>();
        game.Run(2);
        // A stay of 10 seconds keeps the toast up for the whole measurement, so its fading is not
        // part of the counted frames.
        UiDialog.Instance.timeStay = 10;
        Popups.ShowDialog("a toast");
        game.Run(0.5f);

        var allocating = game.CountAllocatingFrames(60);

        // The first draws make bitmaps, and a frame with the one-second tick is not a quiet one.
        Assert.InRange(allocating, 0, 3);
        // Confirms that the toast was still up, otherwise the count would say nothing about frames
        // that show one.
        Assert.Equal(1f, UiDialog.Instance.canvasGroup.Alpha);
    }

    [Theory]
    [InlineData("reveal")]
    [InlineData("hand-in")]
    public void A_toast_never_covers_a_popups_title_or_buttons(string moment)
    {
        // Points enough for the next level while the quest runs: each new dish and each order asks for the quest first.
        var dishes = Rules.dicNormalRecipe.Keys.Where(dish => !Recipes.IsUnlockedRecipe(dish)).Take(2).ToList();
        // The two dishes were fixed in a list first, because cooking this one unlocks it and a
        // lazy query would then pick others.
        Cook(dishes[0]);
        // Four seconds outlast a toast's usual stay of about three, so one raised by this dish is
        // gone before the moment under test.
        game.Run(4);
        if (moment == "reveal")
        {
            Recipes.UnlockRecipe(dishes[1]);
            Popups.ShowPopupShowDish(dishes[1], true);
            game.WaitFor<PopupShowDish>();
        }
        else
        {
            Popups.ShowPopupCharacterJournal();
            game.WaitFor<PopupCharacterJournal>();
            Recipes.UnlockRecipe(dishes[1]);
            game.Run(4);
            Customers.CompleteCustomerRecurringOrder(ECustomer.Chloe);
            game.WaitFor<PopupShowReward>();
        }

        game.Run(0.5f);
        // The toast must be showing at full strength, or the overlap checks below would prove
        // nothing.
        Assert.Equal((Helper.GetI2Translation("txt_Cannot_Level_Up"), 1f), (Toast, UiDialog.Instance.canvasGroup.Alpha));
        var toast = UiDialog.Instance.panel.WorldRect;
        Assert.All(Popups.lstOpenningUI, popup =>
        {
            var titles = popup.Owner.FindBelow<KeepClear>().Select(title => title.Owner).ToList();
            // A popup without any KeepClear mark would otherwise pass with its title unchecked.
            Assert.NotEmpty(titles);
            Assert.DoesNotContain(titles.Append(popup.buttonClose!.Owner), kept => toast.Overlaps(kept.WorldRect));
        });
    }

    [Fact]
    public void The_safe_area_refits_once_for_a_new_screen_and_a_tall_panel_shrinks_into_it()
    {
        var safeArea = Popups.uISafeZone!;
        var version = safeArea.LayoutVersion;
        game.Resize(360, 640);
        game.Run(0.5f);
        // The version must rise by exactly one over half a second of frames, so the fit is not
        // redone on each frame.
        Assert.Equal(version + 1, safeArea.LayoutVersion);
        Assert.Equal(80, Camera.Main.WorldToScreen(safeArea.Owner.WorldRect.Min).Y, tolerance: 0.1f);

        Popups.ShowPopupHowToPlay();
        var panel = game.WaitFor<PopupHowToPlay>().animatorUI!.Owner;

        // The panel is held to the safe area's height divided by 1.2: an area 12 units high gives
        // a panel of 10.
        Assert.Equal(safeArea.Owner.WorldRect.Height / 1.2f, panel.WorldRect.Height, tolerance: 0.01f);
    }
}
