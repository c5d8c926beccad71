/*
 * Lets a random player loose on headless games, one for each seed, and checks the rules that must
 * hold whatever it does. Play runs the loop: after each deed Audit checks errors, popups and time,
 * and compares the saved records when something new was written. Now and then Inspect brings the
 * game to rest and checks that it can still be played, or Relaunch ends it and starts it again.
 * The run closes with a quest or a dish played properly. Failures are gathered by seed, so one bad
 * seed does not hide the others.
 */
using System.Collections.Concurrent;
using Shelvio.Game.Services;
using Vantu;
using Xunit.Abstractions;
using static Shelvio.Tests.Progress.Shortcuts;

namespace Shelvio.Tests.Playthrough;

/// <summary>SHELVIO_MONKEY_SEEDS sets how many seeds are played, and SHELVIO_MONKEY_FIRST the first of them.</summary>
public sealed class MonkeyTests(ITestOutputHelper output)
{
    /// <summary>
    /// Counted in frames, at 60 to the second: 18,000.
    /// </summary>
    private const int FiveMinutes = 5 * 60 * 60;
    /// <summary>
    /// An average: each deed has one chance in this many of being followed by an inspection.
    /// </summary>
    private const int DeedsBetweenInspections = 120;

    /// <summary>
    /// The seed picks the entry by remainder, so it must not be negative. There are seven saves and
    /// the choice of ads repeats every three seeds, so 21 seeds in a row cover each pairing.
    /// </summary>
    private static readonly SavedGame?[] Saves =
    [
        null, SavedGame.Late, new(Level: 2), new(Level: 4) { Coins = 700 },
        null, new(Level: 6), new(Level: 27) { Cooked = 0.5f },
    ];

    [Fact]
    public void Five_minutes_of_nonsense_break_nothing_and_leave_the_quest_playable()
    {
        // To replay one failure, set this to its seed and the number of seeds to 1.
        var first = Effort.Of("SHELVIO_MONKEY_FIRST", everyday: 0);
        var failures = new ConcurrentQueue<string>();
        Parallel.For(first, first + Effort.Of("SHELVIO_MONKEY_SEEDS", everyday: 4), Effort.FewThreads, seed =>
        {
            List<string> deeds = [];
            // The list is made outside Play so that it outlives the exception. A deed that throws
            // is not yet in it, so the last name is then the deed before.
            if (Record.Exception(() => Play(seed, deeds)) is { } failure)
                failures.Enqueue($"Seed {seed}, deed {deeds.Count}, after {string.Join(", ", deeds.TakeLast(8))}: {failure}");
        });
        Assert.True(failures.IsEmpty, string.Join("\n\n", failures));
    }

    private static void AssertSound(TestGame game)
    {
        var errors = game.Log.TakeErrors();
        Assert.True(errors.Count == 0, string.Join('\n', errors.Distinct()));
        // The game is held exactly while one ad screen is showing.
        Assert.Equal(game.Visible<AdScreen>().Count(), GameTime.Held ? 1 : 0);
        if (GameManager.IfPresent?.GameState != EGameState.Gameplay)
            return;

        // Compared as sets, so the order of opening does not matter.
        var popups = game.Visible<UIBase>().ToHashSet();
        Assert.Equal(popups, UIManager.Instance.lstOpenningUI.ToHashSet());
        // Time must stand still under a popup and must run without one.
        Assert.True(popups.Count > 0 == (GameTime.Scale == 0), $"Time scale {GameTime.Scale} under {popups.Count} popups.");
    }

    private static void AssertCoinsExplained(Records before, Records after)
    {
        // The change must equal some number of free coin gifts, at most one for each ad watched,
        // less a whole number of hints. If a gift were 50 and a hint 20, one ad could explain +10,
        // as 50 - 2 x 20, but not +40. Gifts below the change are ruled out first, since hints
        // only take coins away.
        var change = after.OtherCoins - before.OtherCoins;
        var ads = after.AdsWatched - before.AdsWatched;
        var fromTheShop = Enumerable.Range(0, ads + 1).Select(offers => offers * ShopController.freeCoinValue);
        Assert.Contains(fromTheShop, gift => gift >= change && (gift - change) % RecipeController.hintCoinPrice == 0);
    }

    /// <summary>A restart would cure most ways of being stuck, so this is done along the way as well as at the end.</summary>
    private static void Inspect(TestGame game, PatientPlayer player)
    {
        // The monkey may have left the pointer pressed, which could keep an ingredient in the air.
        game.Runtime.Pointer.Release(Vector2.Zero);
        player.Settle();
        game.Run(3);
        // Settles again for whatever came up during the frames in between.
        player.Settle();
        game.WaitUntil(
            () => game.Visible<IngredientObject>().All(each => each.IsResting || each.IsLying),
            seconds: 10,
            what: "every thrown ingredient to come to rest");
        foreach (var (name, config) in Rules.dictIngredientConfigs)
        {
            var ingredient = game.Ingredient(name);
            // Allowed to show only if unlocked and not attached to something inactive. One that
            // follows nothing passes.
            var mayShow = Recipes.IsUnlockedIngredient(name) && ingredient.followedObject is not { ActiveSelf: false };
            // Obliged to show only if it needs no interaction first. The others may be visible or
            // hidden.
            var mustShow = mayShow && config.GetInteractionType() == EIngredientInteraction.None;
            Assert.True(ingredient.IsVisible ? mayShow && (ingredient.IsResting || ingredient.IsLying) : !mustShow, $"{name} is astray: active {ingredient.IsActive}, at {ingredient.Owner.Position}, moving {ingredient.Owner.Get<Shelvio.Engine.Physics.RigidBody>().Velocity}, popup {game.TopPopup}.");
        }

        // Each press tosses what it takes up, perhaps another that lies in the same place, so these come after the rest.
        foreach (var lying in game.Visible<IngredientObject>().Where(each => each.IsLying).ToList())
            AssertCanBePickedUp(game, lying);

        Assert.All(game.Visible<OpenCloseObject>(), locker => Assert.True(locker.IsOpen || locker.IsActive, "A door is jammed."));

        var hand = UIManager.Instance.uIGameplay!.tutHand;
        Assert.True(!hand.ActiveSelf || AnswersATap(game, hand.Position), $"The hand points at nothing, at {hand.Position}.");
    }

    /// <summary>It lies in sight, and a press on it takes it up; it is put back where it lay, or near.</summary>
    private static void AssertCanBePickedUp(TestGame game, IngredientObject ingredient)
    {
        var point = ingredient.GetInteractionCenter();
        Assert.True(Camera.Main.View.Contains(point), $"{ingredient.Ingredient} lies out of sight, at {point}.");
        // The touch controller has to be what the pointer meets there, or a button would take the
        // press instead.
        Assert.True(
            Pointer.TargetAt(Camera.Main.WorldToScreen(point)) == TouchController.Instance.Owner,
            $"{ingredient.Ingredient} lies under the buttons, at {point}.");
        game.Press(point);
        Assert.True(TouchController.Instance.GetInteractingObject() is IngredientObject, $"{ingredient.Ingredient} cannot be picked up at {point}.");
        game.Release(point);
    }

    /// <summary>
    /// An empty pot does not count as an answer, though it accepts the touch.
    /// </summary>
    private static bool AnswersATap(TestGame game, Vector2 point) =>
        Pointer.TargetAt(Camera.Main.WorldToScreen(point))?.Find<Button>() is not null
        || game.Visible<TouchObject>().Any(each => each.ValidInteraction(point) && each is not PotObject { Contents: [] });

    private void Play(int seed, List<string> deeds)
    {
        using var game = new TestGame(seed);
        // Shared by the monkey and this loop, so deeds, inspections and restarts together repeat
        // for a seed.
        var random = new Random(seed);
        var player = new PatientPlayer(game);
        var monkey = new Monkey(game, player, random);
        var deedsBetweenRestarts = random.GetItems([60, 200, 600], 1)[0];
        game.Services.UsesHouseAds = seed % 3 != 2;
        game.Launch(Saves[seed % Saves.Length]);
        var start = Records.Of(game);
        var (saved, writes, becameTester) = (start, 0, false);

        while (monkey.Frames < FiveMinutes)
        {
            deeds.Add(monkey.Act());
            if (random.Next(DeedsBetweenInspections) == 0)
                Inspect(game, player);
            // Comes before a possible relaunch, so that records written by this deed are compared
            // before the game is ended.
            Audit();
            if (random.Next(deedsBetweenRestarts) == 0)
                deeds.Add(Relaunch(game, crash: random.Next(2) == 0));
        }

        // Kept before the closing inspection and quest, so that the report tells only what the
        // monkey achieved.
        var reached = saved;
        Inspect(game, player);
        // Without a quest to reach, serving a dish shows that the kitchen still works.
        if (player.ReachQuest() is { } quest)
            player.Finish(quest);
        else
            player.Serve(player.Menu.Keys.Last());
        Audit();
        output.WriteLine(
            $"Seed {seed}: {deeds.Count} deeds, {deeds.Count(deed => deed is "Crash" or "Restart")} restarts, "
            + $"level {start.Level} to {reached.Level}, {reached.Dishes.Count - start.Dishes.Count} new dishes, "
            + $"{reached.Orders} orders, {reached.Claims.Count()} claims, {reached.AdsWatched} rewarded ads, "
            + $"{game.Log.Lines.Count(line => line == "ChangeScene Home")} trips home");

        void Audit()
        {
            AssertSound(game);
            // Once set it stays set, and it is noted before the early return, so that a spell as
            // tester between two writes is not missed.
            becameTester |= GameManager.IfPresent is { IsTester: true }; // Testers can help themselves to coins.
            // Records are read only after a new flush, as what is saved cannot have changed
            // otherwise.
            if (writes == game.Store.FlushCount)
                return;
            var now = Records.Of(game);
            now.AssertFollows(saved);
            if (!becameTester)
                AssertCoinsExplained(saved, now);
            (saved, writes) = (now, game.Store.FlushCount);
        }
    }

    private static string Relaunch(TestGame game, bool crash)
    {
        List<string> cooked = [];
        // Only a proper exit promises to keep each dish cooked so far. After a crash the list
        // stays empty and the check below passes.
        if (!crash && GameManager.IfPresent is { Initilized: true })
            cooked = [.. Enum.GetValues<EDishType>().SelectMany(Rules.GetAllRecipeName).Where(Recipes.IsUnlockedRecipe)];
        if (!crash)
            game.Runtime.Quit();
        game.Kill();
        game.Launch();
        // One way only: dishes missing from the records fail, and extra ones do not.
        Assert.Empty(cooked.Except(Records.Of(game).Dishes));
        return crash ? "Crash" : "Restart";
    }
}
