/*
 * Covers what the kitchen does around popups, at its start and in its reports. An open popup halts
 * falling things and waits on game time, while the play time that is reported goes on counting.
 * Several tests act at a set point between the launch and a ready kitchen, so the order of their
 * waits is part of what they check.
 */
using System.Text.Json.Nodes;

namespace Shelvio.Tests.Kitchen;

public sealed class GameplayManagerTests
{
    [Fact]
    public void Popups_stop_falls_and_game_waits_until_the_last_one_closes()
    {
        using var game = TestGame.AtLevel(3);
        var (kitchen, egg) = (GameplayManager.Instance, game.Ingredient("Egg"));
        List<string> fired = [];
        // The egg is let go 5 units above the pot, which keeps it in the air when the popups open.
        game.Drag("Egg").DropAt(game.Pot.GetInteractionCenter() + new Vector2(0, 5));
        UIManager.Instance.ShowPopupSetting();
        UIManager.Instance.ShowPopupSelectLanguage();
        kitchen.DoWaitAction(0.5f, () => fired.Add("game"));
        kitchen.DoWaitAction(0.5f, () => fired.Add("real"), ignoreTimeScale: true);
        var inTheAir = egg.Owner.Position;

        game.Run(1);
        game.ClosePopup();
        game.Run(1);
        // One of the two popups is still open, so the pause holds and the egg has not moved. Of
        // the two waits of half a second, the one that ignores the time scale has run out.
        Assert.Equal((EGamePlayState.Pause, inTheAir), (kitchen.State, egg.Owner.Position));
        Assert.Equal(["real"], fired);

        game.ClosePopup();
        game.Run(3);
        Assert.Equal(EGamePlayState.Running, kitchen.State);
        Assert.Equal(["real", "game"], fired);
        Assert.Equal(["Egg"], game.Pot.Contents);
    }

    [Fact]
    public void The_cook_book_opens_from_under_a_popup_raised_in_the_first_second()
    {
        using var game = new TestGame();
        game.Launch(new SavedGame(Level: 3));
        game.WaitUntil(() => GameManager.IfPresent?.GameState == EGameState.Gameplay);
        UIManager.Instance.ShowPopupCharacterJournal();
        // Makes sure the request below comes while assets are still loading, as the test would
        // otherwise pass without meeting that case.
        Assert.False(AddressableManager.Instance.AllAssetsLoaded);

        UIManager.Instance.ShowPopupCookBook("");

        game.WaitFor<PopupCookBook>();
    }

    [Fact]
    public void A_level_gained_while_the_kitchen_starts_gets_its_quest()
    {
        using var game = new TestGame();
        game.Launch(new SavedGame(Level: 1));
        // The stored records are edited between the launch and their loading. With Chloe's first
        // reward talk marked as done and 2 points of experience, the player gains a level during
        // the start, and the quest for it must still be given.
        var customers = JsonNode.Parse(game.Store.GetString("customer_data", ""))!;
        customers["lstCompletedConversation"]!.AsArray().Add("Chloe_1_reward");
        game.Store.SetString("customer_data", customers.ToJsonString());
        game.Store.SetString("player_info", """{"currentExp":2}""");

        game.WaitFor<CharacterDialog>();

        Assert.Equal("Grilled Cheese", CustomerController.Instance.CurrentCustomerQuest?.questRequirement);
    }

    [Fact]
    public void A_tester_starts_the_kitchen_at_the_level_chosen()
    {
        using var game = TestGame.AtLevel(3);
        (GameManager.Instance.IsTester, GameManager.Instance.TesterLevel) = (true, 5);

        GameManager.Instance.PlayGame(EGameplayMode.Campaign);
        game.WaitForKitchen();

        // The 0 comes from the ordinary start inside AtLevel, and the 5 from the tester's start.
        Assert.Equal(["0", "5"], game.Services.Analytics.Named("level_start").Select(sent => $"{sent["level"]}"));
        Assert.Equal(5, GameplayManager.Instance.LevelId);
    }

    [Fact]
    public void The_start_and_a_quit_are_reported_with_the_seconds_under_popups_counted()
    {
        using var game = TestGame.AtLevel(3, coins: 70);
        // Some play time has passed during the start, so the expected duration is this value plus
        // the 5 seconds under the popup.
        var before = GameplayManager.Instance.TimePlay;
        UIManager.Instance.ShowPopupSetting();
        game.Run(5);
        GameplayManager.Instance.LogQuitLevel();

        var start = Assert.Single(game.Services.Analytics.Named("level_start"));
        var quit = Assert.Single(game.Services.Analytics.Named("level_fail"));
        Assert.Equal("0", start["level"]);
        Assert.Equal("70", $"{start["remaining_coins"]}");
        Assert.Equal($"{before + 5} out_of_move", $"{quit["duration_fail"]} {quit["lose_type"]}");
    }
}
