using Shelvio.Engine.Platform;
using Shelvio.Game.Services;

namespace Shelvio.Tests.Services;

public sealed class AnalyticsTests
{
    [Fact]
    public void Impressions_wait_for_their_services_and_the_newest_are_kept_in_order()
    {
        using var game = new TestGame();
        // Launch returns before the services are ready, so the impressions logged next have to
        // queue; waiting for the kitchen first would send them directly.
        game.Launch(new SavedGame(3));
        foreach (var revenue in Enumerable.Range(0, 300).Select(i => (double)i).Concat([-1, double.NaN]))
            AdRevenueAnalytics.LogAdsRevenue(new AdImpression { Revenue = revenue, AdFormat = "banner" });
        game.WaitForKitchen();

        var sent = game.Services.Analytics.Named("ad_impression");
        // Of the 300 valid impressions the queue keeps 256, so 0 to 43 drop out and 44 comes
        // first. The 44 warnings below match those alone: -1 and NaN are turned away without
        // taking a place.
        Assert.Equal(Enumerable.Range(44, 256).Select(i => (object)(double)i), sent.Select(impression => impression["value"]));
        Assert.Equal(["LevelPlay", "unknown", "banner", "unknown", "", "", "unknown", "USD", 44.0], sent[0].Parameters.Values);
        Assert.Equal(256, game.Services.Attribution.Impressions.Count);
        // TrimStart applies to the second literal only. It removes the space that keeps the
        // literal's opening quotes apart from the quote that begins its text.
        Assert.Equal(
            """{"auction_id":"","segment_name":"","precision":"","instance_id":"","placement":"","ab":"","encrypted_cpm":"","""
            + """ "country":"","ad_unit":"banner","ad_network":"","instance_name":"","revenue":44}""".TrimStart(),
            game.Services.Attribution.Impressions[0]);
        Assert.Equal(44, game.Log.Warnings.Count(line => line.Contains("Firebase startup queue full")));
    }

    [Fact]
    public void An_impression_that_cannot_be_sent_goes_first_five_seconds_later()
    {
        using var game = TestGame.AtLevel(3);
        var analytics = game.Services.Analytics;
        // Sending is tried within the logging call itself, so 1 and 2 go out, 3 is refused, and 4
        // and 5 wait behind it. Lifting the refusal straight away leaves the five-second pause as
        // the only thing holding them back.
        analytics.Rejects = sent => sent["value"] is 3.0;
        for (var revenue = 1; revenue <= 5; revenue++)
            AdRevenueAnalytics.LogAdsRevenue(new AdImpression { Revenue = revenue });
        analytics.Rejects = _ => false;

        game.Run(4.9f);
        Assert.Equal(2, analytics.Named("ad_impression").Count);
        game.Run(0.2f);

        Assert.Equal([1.0, 2.0, 3.0, 4.0, 5.0], analytics.Named("ad_impression").Select(sent => sent["value"]));
        Assert.Single(game.Log.TakeErrors());
    }

    [Fact]
    public void Events_carry_their_texts_and_numbers_only_and_a_trip_home_disturbs_no_service()
    {
        using var game = TestGame.AtLevel(3);
        GameManager.Instance.GoSceneHome();
        game.WaitUntil(() => GameManager.Instance.GameState == EGameState.Home);

        GameManager.Instance.LogEventByParameters("mixed", new() { ["a"] = "x", ["b"] = 3, ["c"] = true, ["d"] = 0.5f });
        game.Services.RemoteConfig.Publish(("show_inter", "false"));
        game.Step();

        // The boolean is left out, the int arrives as a long and the float as a double.
        Assert.Equal(["x", 3L, 0.5], game.Services.Analytics.Named("mixed").Single().Parameters.Values);
        // Still one app_open and one Connect after the trip home: the services are not set up
        // again with the scene.
        Assert.Single(game.Services.Analytics.Named("app_open"));
        Assert.Single(game.Services.Attribution.SetUp, "Connect");
        Assert.False(GameManager.Instance.InterBase);
    }

    [Theory]
    [InlineData("dependencies", "Could not resolve all Firebase dependencies: Missing", true)]
    [InlineData("fetch", "Failed to fetch Firebase Remote Config: ", true)]
    [InlineData("activation", "Failed to activate Firebase Remote Config: ", false)]
    [InlineData("permission", "Failed to request Firebase Messaging permission: ", false)]
    public void A_step_that_fails_or_is_cancelled_is_logged_as_a_failure(string step, string error, bool keepsBuiltInValues)
    {
        using var game = new TestGame();
        var services = game.Services;
        // Cancels just the step named by the test case; the dependency check has no outcome of
        // this kind and fails through its status instead.
        Outcome OutcomeOf(string name) => name == step ? Outcome.Cancelled : Outcome.Success;
        services.Analytics.Status = step == "dependencies" ? DependencyStatus.Missing : DependencyStatus.Available;
        services.RemoteConfig.FetchOutcome = OutcomeOf("fetch");
        services.RemoteConfig.ActivationOutcome = OutcomeOf("activation");
        services.Notifications.PushOutcome = OutcomeOf("permission");
        services.RemoteConfig.Values["show_inter"] = "false";

        game.Start(new SavedGame(3));

        Assert.Equal([error], game.Log.TakeErrors());
        // The remote value is false, so true here means that the built-in one is still in force.
        // That holds when the dependencies or the fetch fail; after a failed activation the remote
        // value is read all the same.
        Assert.Equal(keepsBuiltInValues, GameManager.Instance.InterBase);
        Assert.Equal(step == "permission", game.Log.Lines.Contains("Firebase Remote Config activated successfully."));
    }

    [Fact]
    public void Attribution_needs_a_key_and_is_told_of_consent_before_it_connects()
    {
        using var game = TestGame.AtLevel(3);
        var (tenjin, calls) = (TenjinObject.Instance, game.Services.Attribution.SetUp);
        // Start-up has already connected once, so its calls are cleared to leave those of the
        // manual runs.
        calls.Clear();

        tenjin.sdkKeyAndroid = " ";
        tenjin.Initialize();
        Assert.StartsWith("[Tenjin] SDK Key is not set", Assert.Single(game.Log.TakeErrors()));

        (tenjin.sdkKey, tenjin.optIn, tenjin.enableGoogleDMA) = ("spare", false, true);
        // The Android key is still blank, so the general key is used in its place. Consent has to
        // come before Connect in the recorded order.
        tenjin.Initialize();
        Assert.Equal(["OptOut", "SetConsent", "Connect", "SubscribeToSecondaryImpressions", "SetAppStore"], calls);
    }

    [Fact]
    public void The_store_pages_come_with_the_game()
    {
        using var game = new TestGame();
        game.Launch();
        var config = ServicesConfig.Current;

        // LocalPath leaves out the fragment, so the file can be looked up although the address
        // ends in one.
        Assert.True(File.Exists(config.StorePage.LocalPath) && File.Exists(config.RatingPage.LocalPath));
        Assert.EndsWith("#shelvio", config.StorePage.AbsoluteUri);
        Assert.Equal(
            "https://example.org/app?id=shelvio",
            (config with { StorePagePrefix = "https://example.org/app?id=" }).StorePage.AbsoluteUri);
    }
}
