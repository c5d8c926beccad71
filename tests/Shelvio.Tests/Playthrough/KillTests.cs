/*
 * Checks that a save file survives the program's death in the middle of writing it. Layout.Measure
 * first plays a headless game to learn where to click and to make a starting save, and both are
 * then shared by parallel rounds that each own one real game. A round repeats the same steps: do a
 * deed until a write begins, kill the program, read what is left on disk, start again and compare.
 * The records of one start are the baseline for the next kill, so kills within a round must stay
 * in sequence.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;
using Shelvio.Desktop.Files;
using Shelvio.Engine.Storage;
using Shelvio.Tests.Desktop;
using Xunit.Abstractions;

namespace Shelvio.Tests.Playthrough;

/// <summary>Kills the real program as it saves a claim or a new dish. SHELVIO_KILLS sets how often.</summary>
public sealed class KillTests(ITestOutputHelper output)
{
    /// <summary>
    /// Also how long one save is carried along: 25 kills make rounds of 10, 10 and 5, each
    /// beginning from the measured save.
    /// </summary>
    private const int KillsForEachSave = 10;

    // From the opening of the temporary file, through the wait for the disk, to the renaming and beyond.
    private static readonly int[] MicrosecondsLate = [0, 1000, 4000, 100, 300, 600, 1500, 2500, 0];
    private static readonly SavedGame Save = new(Level: 30) { Cooked = 0.2f };

    [WindowFact]
    public void A_kill_while_saving_leaves_records_that_load_and_are_in_step()
    {
        var layout = Layout.Measure();
        var outcomes = new ConcurrentQueue<string>();
        var rounds = Enumerable.Range(0, Effort.Of("SHELVIO_KILLS", everyday: 3)).Chunk(KillsForEachSave);
        Parallel.ForEach(rounds, Effort.FewThreads, kills =>
        {
            // One game and data folder for the whole round, because each restart has to load what
            // the last kill left behind.
            using var game = new RealGame();
            File.WriteAllText(game.Data[FilePreferenceStore.FileName], layout.Prefs);
            var saved = StartAndAudit(game, layout, Read(game, layout));
            foreach (var kill in kills)
            {
                // Even kills claim and odd ones cook. Cook is given the current records so that it
                // picks a dish not made yet.
                var (deed, play) = kill % 2 == 0 ? ("claim", Claim(game, layout)) : ("dish", Cook(game, layout, saved));
                // The nine delays are an odd number against two deeds, so 18 kills pair each delay
                // with both: the 1000 at index 1 meets a dish in kill 1 and a claim in kill 10.
                var delay = TimeSpan.FromMicroseconds(MicrosecondsLate[kill % MicrosecondsLate.Length]);
                var moment = KillOnceSaving(game, play, delay) ? "in mid-write" : "just after the write";
                var left = Read(game, layout);
                // Losing the deed is allowed, as the kill may come before the renaming. This only
                // feeds the tally.
                var kept = left.Claims.Count() > saved.Claims.Count() || left.Dishes.Count > saved.Dishes.Count;
                outcomes.Enqueue($"{deed}, killed {moment}, {(kept ? "kept" : "not kept")}");

                left.AssertFollows(saved);
                // Neither deed may alter these coins, whether it was kept or lost.
                Assert.Equal(saved.OtherCoins, left.OtherCoins);
                // The restart proves that the program itself accepts the file, and sets the
                // baseline for the next kill.
                saved = StartAndAudit(game, layout, left);
            }

            Assert.Equal(0, game.Stop());
        });

        foreach (var (outcome, count) in outcomes.CountBy(outcome => outcome).OrderBy(each => each.Key))
            output.WriteLine($"{count} x {outcome}");
    }

    private static Records Read(RealGame game, Layout layout)
    {
        var prefs = game.Prefs;
        // A key that is absent reads as null.
        return new Records(layout.Content, key => prefs[key]?.GetValue<string>());
    }

    private static Records StartAndAudit(RealGame game, Layout layout, Records before)
    {
        // This event is sent once the loading overlay has gone.
        var events = game.Data["attribution.jsonl"];
        // The last run's events would otherwise end the wait below at once.
        File.Delete(events);
        game.Start().WaitUntil(() => File.Exists(events) && File.ReadAllText(events).Contains("Start Game"), "the kitchen");

        Assert.DoesNotMatch(@"\[Error\]|is damaged|is missing", game.Log);
        var loaded = Read(game, layout);
        loaded.AssertFollows(before);
        return loaded;
    }

    /// <summary>
    /// Only builds the action. KillOnceSaving runs it, perhaps many times, until the program dies.
    /// </summary>
    private static Action Claim(RealGame game, Layout layout) => () =>
    {
        game.Click(layout.Achievements);
        game.Click(layout.FirstClaim);
    };

    private static Action Cook(RealGame game, Layout layout, Records saved) => () =>
    {
        // First throws if no uncooked snack is left, so the measured save must offer enough of
        // them for a round.
        game.Drag(layout.Snacks.First(snack => !saved.Dishes.Contains(snack.Key)).Value, layout.AbovePot);
        for (var tries = 0; tries < 10; tries++)
            game.Click(layout.Pot);
    };

    /// <summary>Repeats the deed until a write begins. True if the program died with that write unfinished.</summary>
    private static bool KillOnceSaving(RealGame game, Action deed, TimeSpan delay)
    {
        var (temporary, file) = (game.Data[FilePreferenceStore.TemporaryName], game.Data[FilePreferenceStore.FileName]);
        // Taken before the killer starts and before any click, so that no write can slip in
        // unnoticed. A file that does not exist has a fixed, very old time, so its creation counts
        // as a change too.
        var before = Stamps();
        // A thread of its own, so that the watch need not queue for a pool thread behind the
        // parallel rounds.
        var killer = Task.Factory.StartNew(
            () =>
            {
                var waited = Stopwatch.StartNew();
                // Running out of patience also leads to the kill, which ends the clicking below.
                // The assertion on the stamps then reports that nothing was saved.
                while (Stamps() == before && waited.Elapsed < Tool.Patience)
                    Thread.Yield();
                // Spins because a sleep is far too coarse for delays of 100 microseconds.
                for (waited.Restart(); waited.Elapsed < delay;)
                    Thread.SpinWait(1);
                game.Kill();
            },
            TaskCreationOptions.LongRunning);

        // The pointer fails once its window has gone.
        while (!killer.IsCompleted && Record.Exception(deed) is null)
            continue;
        // The process must be gone before its files are judged. This also rethrows whatever failed
        // in the killer.
        killer.Wait();

        Assert.True(Stamps() != before, $"The deed saved nothing.\n{game.Log}");
        Assert.DoesNotContain("[Error]", game.Log);
        // Renaming takes the temporary file away, so one that remains was cut short. Its time must
        // be new as well, or a leftover from an earlier kill would count.
        return File.Exists(temporary) && Stamps().Temporary != before.Temporary;

        (DateTime Temporary, DateTime File) Stamps() => (File.GetLastWriteTimeUtc(temporary), File.GetLastWriteTimeUtc(file));
    }

    /// <summary>A save with plenty to claim and to cook, and where the real window shows things for it.</summary>
    /// <param name="Snacks">The dishes of one ingredient from an open shelf, and where that lies.</param>
    private sealed record Layout(
        GameContent Content,
        string Prefs,
        Dictionary<string, Vector2> Snacks,
        Vector2 Pot,
        Vector2 AbovePot,
        Vector2 Achievements,
        Vector2 FirstClaim)
    {
        public static Layout Measure()
        {
            using var game = new TestGame();
            game.Services.UsesHouseAds = true;
            game.Clock.DateError = DateTimeOffset.UtcNow - game.Clock.GetUtcNow(); // No new day to save at the real start.
            game.Start(Save);
            game.Run(2);
            var (content, camera) = (GameContent.Load(), Camera.Main);
            // Two ingredients may cook to the same dish, and ToDictionary would throw on the
            // second without DistinctBy.
            var snacks = game.Visible<IngredientObject>()
                .Select(each => (Dish: content.Recipes.GetRecipe([each.Ingredient])!, Place: each.GetInteractionCenter()))
                .DistinctBy(snack => snack.Dish)
                .ToDictionary(snack => snack.Dish, snack => camera.WorldToScreen(snack.Place));
            var button = game.Find<AchievementButton>();
            game.Tap(button);
            game.Run(1);
            var claim = game.Visible<AchievementCellItem>().Select(row => row.btnClaim.Owner.Position).MaxBy(place => place.Y);

            return new Layout(
                content,
                JsonSerializer.Serialize(game.Store.Flushed),
                snacks,
                camera.WorldToScreen(game.Pot.GetInteractionCenter()),
                camera.WorldToScreen(Hand.DropPoint(game.Pot)),
                camera.WorldToScreen(button.Owner.Position),
                camera.WorldToScreen(claim));
        }
    }
}
