/*
 * Checks single widgets, on a bare EngineBench where the engine is enough and in a TestGame where
 * coins or button sounds are involved. Each test hangs its widget under a canvas or takes the
 * gameplay screen's own, then advances time by hand, often stopping partway through an animation
 * to see a value between start and end. Local functions such as Clicks and AccountAfterNews act
 * first and then report, so calling them is part of the test.
 */
using System.Globalization;
using Shelvio.Game.Authoring;

namespace Shelvio.Tests.UI;

public sealed class WidgetTests
{
    [Fact]
    public void A_bar_cut_from_the_right_keeps_its_height_and_only_its_latest_fill_completes()
    {
        using var bench = new EngineBench();
        var back = NewCanvas().Child("Bar", 400, 50);
        // Insets of 5 above and below leave 40 of the bar's 50 units of height, the figure
        // expected in both size checks.
        var fill = back.Child("Fill").Stretched(top: 5, bottom: 5).Add(new Image());
        var bar = back.Add(new CommonFill { useImageFill = false, parent = back, fill = fill });
        List<string> completed = [];

        // A fill above one is held at one: the width is 400, not 600.
        bar.SetFill(1.5f);
        Assert.Equal(new Vector2(400, 40), fill.Owner.Size);

        bar.DoFill(0, () => completed.Add("first"));
        bench.Run(0.5f);
        // This starts while the first fill is still under way and replaces it, so the first
        // callback must not come. The end width is 0.75 of 400, which is 300.
        bar.DoFill(0.75f, () => completed.Add("second"));
        bench.Run(1.1f);

        Assert.Equal(new Vector2(300, 40), fill.Owner.Size);
        Assert.Equal(["second"], completed);
    }

    [Fact]
    public void The_coin_bar_holds_a_gain_for_the_coins_counts_a_spend_at_once_and_catches_up_when_shown()
    {
        using var game = TestGame.AtLevel(3, coins: 500);
        var bar = UIManager.Instance.uIGameplay!.coinBar;
        string Shown() => bar.txtValue.Text;

        PackageResource.OfCoins(100).ReceiveResource(EResourceFrom.Hack);
        // Stops 0.1 short of the delay, when the text must still be the old one. The next run
        // crosses the delay and half of the count, hence a number strictly between 500 and 600.
        game.Run(bar.timeDelay - 0.1f);
        Assert.Equal("500", Shown());
        game.Run(0.1f + bar.timeAnim / 2);
        Assert.InRange(int.Parse(Shown(), CultureInfo.InvariantCulture), 501, 599);
        game.Run(bar.timeAnim);
        Assert.Equal("600", Shown());

        PackageResource.OfCoins(-300).ReceiveResource(EResourceFrom.Hack);
        // No delay is run here: a spend must already be counting down from 600 after half the
        // animation.
        game.Run(bar.timeAnim / 2);
        Assert.InRange(int.Parse(Shown(), CultureInfo.InvariantCulture), 301, 599);

        // The bar is hidden in the middle of its count and misses a gain. Shown again, it must
        // jump straight to 600 - 300 + 50 = 350.
        bar.SetVisible(false);
        PackageResource.OfCoins(50).ReceiveResource(EResourceFrom.Hack);
        bar.SetVisible(true);
        Assert.Equal("350", Shown());
    }

    [Fact]
    public void A_held_group_fades_out_and_comes_back_on_release_while_game_time_rests()
    {
        using var bench = new EngineBench();
        var group = NewCanvas().Child("Group", 400, 400).Add(new GroupFade { Alpha = 0.3f });
        group.Owner.Add(new PointerDownFade { canvasGroup = group });
        // With the scale at zero a fade tied to game time would stand still, so both fades must
        // run on real time.
        GameTime.Scale = 0;
        bench.Step();
        Assert.Equal(1, group.Alpha);

        bench.Press(group.Owner.Position);
        bench.Run(0.5f);
        Assert.Equal(0, group.Alpha);

        bench.Release(group.Owner.Position);
        bench.Run(0.5f);
        Assert.Equal(1, group.Alpha);
    }

    [Fact]
    public void A_toggle_button_answers_only_while_it_is_off_and_buttons_are_enabled()
    {
        using var game = TestGame.AtLevel(3);
        var button = NewCanvas().ColorButton(EButtonColor.Gray, 300);
        var (on, off) = (Assets.Sprite("ui/switch-on"), Assets.Sprite("ui/switch-off"));
        var toggle = button.Owner.Add(new ToggleButton { bgBtn = button.Image!, sprOn = on, sprOff = off });
        game.Step();

        toggle.SetActive(true);
        // The tuple is evaluated from left to right, so the sprite is read before Clicks taps the
        // button.
        Assert.Equal((on, false), (toggle.bgBtn.Sprite, Clicks()));
        toggle.SetActive(false);
        Assert.Equal((off, true), (toggle.bgBtn.Sprite, Clicks()));

        // The toggle is off at this point and would answer, so the silence comes from DisableAll
        // alone.
        CommonButton.DisableAll!();
        Assert.False(Clicks());
        CommonButton.EnableAll!();
        Assert.True(Clicks());

        bool Clicks()
        {
            game.Run(0.5f);
            // Earlier sounds are cleared, so that only this tap can account for the click sound.
            game.Sounds.Clear();
            game.Tap(button);
            return game.Sounds.Contains("ButtonSfx");
        }
    }

    [Fact]
    public void The_login_panel_follows_the_account_only_until_play_is_chosen()
    {
        using var bench = new EngineBench();
        var root = NewCanvas().Child("Login").Hidden();
        var account = root.InkText(40, 400, 80).Saying("somebody");
        var panel = root.Add(new LoginPanel { txtAccount = account, btnLogin = Blank(), btnLogout = Blank(), btnPlay = Blank() });

        panel.ShowLoginPanel();
        Assert.Equal((true, false, ""), (panel.IsVisible, panel.LoginSuccess, account.Text));
        // Emptied text means the panel heard the event. Once play is chosen the planted name
        // survives, as the panel no longer reacts.
        Assert.Equal("", AccountAfterNews());

        panel.OnClickPlay();
        Assert.Equal((false, true, "somebody"), (panel.IsVisible, panel.LoginSuccess, AccountAfterNews()));

        Button Blank() => root.ColorButton(EButtonColor.Green, 300);

        string AccountAfterNews()
        {
            account.Text = "somebody";
            EventBus.Emit(Constant.ON_LOGIN_INFO_UPDATE);
            return account.Text;
        }
    }

    private static Canvas NewCanvas() => new SceneObject("Canvas").Add(new Canvas { SortingOrder = 50 });
}
