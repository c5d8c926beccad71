/*
 * Tests the services a desktop build runs on its own machine: ads, analytics, remote configuration
 * and reminders. A test game is launched, the services are installed on its runtime with a
 * temporary folder for their files, and the tests start once the kitchen is there. They then move
 * the game's time by hand and check what players would see, what the log says and what lies in the
 * folder. The class is itself the notifier handed to the services, so reminders end up in a list
 * and not on a real desktop.
 */
using System.Text.Json.Nodes;
using Shelvio.Desktop.Files;
using Shelvio.Desktop.Services;
using Shelvio.Engine.Platform;
using Shelvio.Game.Services;
using ServiceOutcome = Shelvio.Engine.Platform.Outcome;

namespace Shelvio.Tests.Desktop;

/// <summary>
/// xUnit makes a new instance for every test case, so no case sees another's game, folder or
/// reminders.
/// </summary>
public sealed class LocalServicesTests : INotifier, IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly TestGame game = new();
    /// <summary>
    /// Showing adds and withdrawing clears, so the count is the number of reminders shown since the
    /// last withdrawal.
    /// </summary>
    private readonly List<Notification> displayed = [];
    private readonly LocalServices services;

    public LocalServicesTests()
    {
        // The services go in before the wait, so they are already in place while the kitchen
        // loads.
        game.Launch(new SavedGame(3));
        services = LocalServices.Install(game.Runtime, folder.Path, notifier: this);
        game.WaitForKitchen();
    }

    public void Dispose()
    {
        // The game ends first, as its services keep their files in the folder.
        game.Dispose();
        folder.Dispose();
    }

    void INotifier.Show(Notification notification) => displayed.Add(notification);

    void INotifier.Withdraw() => displayed.Clear();

    [Fact]
    public void Paying_ahead_for_the_files_formats_works_for_every_format_and_writes_nothing() // It runs unwatched.
    {
        // Read into a list at once; a lazy query would read the files after the call and compare
        // them with themselves.
        var before = Directory.GetFileSystemEntries(folder.Path).Select(File.ReadAllText).ToList();

        LocalServices.PrepareFormats();

        Assert.Equal(before, Directory.GetFileSystemEntries(folder.Path).Select(File.ReadAllText));
    }

    [Fact]
    public void A_rewarded_ad_holds_the_game_and_pays_only_for_five_seconds_really_watched()
    {
        var paid = 0;
        void Watch() => GameManager.Instance.ShowAdsReward(() => paid++, EAdsRewardPlacement.FreeCoin, 50, "Coin");

        Watch();
        // Three seconds run and a skipped minute must together stay under the five, and the game's
        // own time must not move at all. Closing then pays nothing, not even after six seconds
        // more.
        var timeBefore = GameTime.Time;
        game.Run(3);
        game.Skip(TimeSpan.FromMinutes(1));
        Assert.Equal(timeBefore, GameTime.Time);
        // While the ad is up its close button takes taps, and every other visible button refuses
        // them.
        Assert.All(game.Visible<Button>(), button => Assert.Equal(button == game.Find<AdScreen>().close, game.CanTap(button)));
        game.Tap(game.Find<AdScreen>().close);
        game.Run(6);
        Assert.Equal((0, false), (paid, GameTime.Held));

        // The second viewing runs 4.9 seconds unpaid and is paid at 5.1, which also releases the
        // game without a tap on the close button.
        Watch();
        game.Run(4.9f);
        Assert.Equal(0, paid);
        game.Run(0.2f);
        Assert.Equal((1, false), (paid, GameTime.Held));
        // Two viewings leave two impressions but a single completion, since the first was closed
        // early. The reward of 50 is written as text.
        Assert.Equal("50", (string?)Events("analytics.jsonl", "ads_reward_complete").Single()["reward_value"]);
        Assert.Equal(2, Events("attribution.jsonl", "ad_impression").Count(sent => (string?)sent["ad_unit"] == "house-rewarded"));
        Assert.Empty(game.Log.Warnings);
    }

    [Fact]
    public void An_interstitial_on_the_way_home_can_be_closed_after_two_seconds()
    {
        // Both limits are zeroed first, because the ad is looked for directly after the call that
        // goes home.
        Edit("remote-config.json", """{ "inter_capping": 0, "inter_min_request": 0 }""");
        GameManager.Instance.GoSceneHome();
        var close = game.Find<AdScreen>().close;

        game.Run(1.9f);
        Assert.False(game.CanTap(close));
        game.Run(0.2f);
        Assert.True(game.CanTap(close));
        game.Tap(close);

        // The way home is completed after the ad is closed, and by then nothing may still hold the
        // game.
        game.WaitUntil(() => GameManager.Instance.GameState == EGameState.Home);
        Assert.False(IronSourceManager.Instance.IsFullscreenAdShowing || GameTime.Held);
    }

    [Fact]
    public void An_interstitial_counts_all_of_a_planned_rest_but_not_a_stall()
    {
        IronSourceManager.Instance.ShowInterstitialAd(null);
        var ad = game.Find<AdScreen>();

        // A jump in time that was not announced is a stall: after a whole minute the counter still
        // says 2.
        game.Skip(TimeSpan.FromMinutes(1));
        Assert.Equal(("2", false), (ad.counterText.Text, game.CanTap(ad.close)));

        RestASecond();
        Assert.Equal(("1", false), (ad.counterText.Text, game.CanTap(ad.close)));
        RestASecond();
        Assert.True(game.CanTap(ad.close));

        // As the window's loop does when nothing moves, until the one-second tick.
        void RestASecond()
        {
            // The rest is announced before the time passes; that is what sets it apart from the
            // stall above. Two such rests take the counter from 2 through 1 to closable.
            game.Runtime.Rest(TimeSpan.FromSeconds(1));
            game.Skip(TimeSpan.FromSeconds(1));
        }
    }

    [Theory]
    [InlineData("""{ "show_banner": tru""")]
    [InlineData("""{ "show_banner": [true] }""")]
    [InlineData("null")]
    public void Edits_of_the_remote_configuration_apply_and_a_malformed_one_keeps_the_earlier_values(string malformed)
    {
        // A null value for one key does not spoil the edit: the other two still apply.
        Edit("remote-config.json", """{ "show_banner": false, "banner_refresh_interval_seconds": 20.5, "unused": null }""");
        Assert.Empty(game.Visible<BannerStrip>());

        // The three malformed texts are cut short, hold a list as a value, or are no object at
        // all. Each must leave the earlier 20.5 in force.
        Edit("remote-config.json", malformed);
        Assert.Contains("Error occurred while listening: Malformed", game.Log.Lines);
        Assert.Equal(20.5, GameManager.Instance.GetRemoteConfigFloat("banner_refresh_interval_seconds", 0));

        // Removing the file, unlike damaging it, drops its values, so the banner returns.
        File.Delete(folder["remote-config.json"]);
        game.Run(1);
        Assert.Single(game.Visible<BannerStrip>());
    }

    [Theory]
    [InlineData(null)]
    [InlineData("""{ "inter_capping": """)]
    [InlineData("""[1, 2]""")]
    public void A_remote_configuration_that_cannot_be_read_at_start_counts_as_none(string? text)
    {
        // With null no file is written. A missing file is normal and gives no warning; an
        // unreadable one gives exactly one, though it is both fetched and activated.
        if (text is not null)
            File.WriteAllText(folder["spare-config.json"], text);
        var config = new FileRemoteConfig(new WatchedFile(folder["spare-config.json"]));
        var answers = new List<ServiceOutcome>();

        config.Fetch(null, answers.Add);
        config.Activate(answers.Add);
        game.Step();

        Assert.All(answers, answer => Assert.True(answer.Succeeded));
        Assert.Null(config.Find("inter_capping"));
        Assert.Equal(text is null ? 0 : 1, game.Log.Warnings.Count(line => line.StartsWith("spare-config.json cannot be used")));
    }

    [Fact]
    public void A_due_reminder_is_shown_once_while_minimised_and_withdrawn_on_return()
    {
        // The reminder is already on file but not yet due, so the first tick shows nothing. Two
        // hours later one tick shows it and removes the file, which leaves the next tick nothing
        // to show.
        game.Runtime.SetSuspended(true);
        services.TickWhileMinimised();
        Assert.Equal((0, true), (displayed.Count, File.Exists(folder["reminder.json"])));

        game.Clock.Advance(TimeSpan.FromHours(2));
        services.TickWhileMinimised();
        services.TickWhileMinimised();
        Assert.Equal((1, false), (displayed.Count, File.Exists(folder["reminder.json"])));

        game.Runtime.SetSuspended(false);
        Assert.Empty(displayed);
    }

    [Fact]
    public void A_reminder_that_fell_due_while_the_game_was_closed_does_not_greet_the_next_start()
    {
        // The reminder is on file from the start, without any minimising, so even a killed game
        // leaves one behind.
        Assert.True(File.Exists(folder["reminder.json"]));
        game.Kill();
        game.Clock.Advance(TimeSpan.FromDays(1));

        game.Launch();
        LocalServices.Install(game.Runtime, folder.Path, notifier: this);
        game.Step(2);

        Assert.Empty(displayed);
    }

    /// <summary>
    /// Stamps the file with the game's clock, since the machine's clock does not follow the time
    /// the tests skip, and then runs a second for the change to be noticed.
    /// </summary>
    private void Edit(string file, string text)
    {
        File.WriteAllText(folder[file], text);
        File.SetLastWriteTimeUtc(folder[file], GameTime.UtcNow);
        game.Run(1);
    }

    /// <summary>
    /// Expects one JSON object per line and yields the parameters of the events with that name. The
    /// file is read when the result is enumerated, not when this is called.
    /// </summary>
    private IEnumerable<JsonNode> Events(string file, string name) => File.ReadLines(folder[file])
        .Select(line => JsonNode.Parse(line)!)
        .Where(line => (string?)line["event"] == name)
        .Select(line => line["params"]!);
}
