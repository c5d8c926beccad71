/*
 * Drives the gameplay manager to the end of a level and checks what follows and when. Each test
 * calls the manager directly, runs game time in measured steps and reads the outcome from flags,
 * logged errors, analytics or haptic pulses. A shared helper brackets the moment at which a popup
 * is asked for.
 */
using Shelvio.Engine.Platform;

namespace Shelvio.Tests.Kitchen;

// The win, lose and revive popups have no template, so each shows up here as the error that names it.
public sealed class LevelEndTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so no test sees another's progress, and Dispose
    /// ends that test's game.
    /// </summary>
    private readonly TestGame game = TestGame.AtLevel(3);

    private static GameplayManager Kitchen => GameplayManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_last_item_wins_the_level_with_confetti_and_then_the_popup_and_the_report()
    {
        // With a total of two, the first update must leave the level running and the second must
        // win it.
        Kitchen.TotalItem = 2;
        Kitchen.UpdateProgress();
        Assert.False(Kitchen.GameEnded);
        Kitchen.UpdateProgress();
        Assert.True(Kitchen.GameEnded && Kitchen.winGame);

        game.Run(1.4f);
        Assert.False(Kitchen.confetti.ActiveSelf);
        game.Run(0.3f);
        Assert.True(Kitchen.confetti.ActiveSelf);

        // This delay starts 1.7 seconds after the win, so the popup is due between 3.15 and 3.45
        // seconds after it.
        AssertOpensAfter(1.6f, "Popup Win Game");
        var report = Assert.Single(game.Services.Analytics.Named("level_complete"));
        Assert.Equal(["level", "duration_complete"], report.Parameters.Keys);
    }

    [Fact]
    public void Winning_the_eighth_level_asks_for_a_rating_first()
    {
        Kitchen.LevelId = 8;
        Kitchen.EndGame(win: true);

        game.WaitFor<PopupRating>().Hide();
        game.WaitUntil(() => game.TopPopup is null);

        AssertOpensAfter(0.5f, "Popup Win Game");
    }

    [Fact]
    public void The_first_loss_offers_a_revive_and_the_second_ends_the_level()
    {
        Kitchen.EndGame(win: false);
        AssertOpensAfter(0.5f, "Popup Revive");
        Assert.False(Kitchen.GameEnded);

        Kitchen.EndGame(win: false);
        AssertOpensAfter(1, "Popup Lose Game");
        Assert.Equal((true, false), (Kitchen.GameEnded, Kitchen.winGame));
        Assert.Equal("out_of_move", Assert.Single(game.Services.Analytics.Named("level_complete"))["lose_type"]);
    }

    [Fact]
    public void The_full_slot_pulse_runs_once_however_often_it_is_started_and_ends_when_stopped()
    {
        Kitchen.PlayAnimFullSlot();
        Kitchen.PlayAnimFullSlot();
        game.Run(6);
        Kitchen.StopAnimFullSlot();
        game.Run(6);

        // A second pulse loop would add to these two, and one that outlived the stop would add
        // more during the last six seconds.
        Assert.Equal([HapticImpact.Medium, HapticImpact.Medium], game.Device.Pulses);
    }

    /// <summary>
    /// Allows 0.15 seconds either way: for 1.6, no error may be logged by 1.45 and exactly one by
    /// 1.75. Time counts from the call, and errors logged earlier make the first check fail.
    /// </summary>
    private void AssertOpensAfter(float seconds, string popup)
    {
        game.Run(seconds - 0.15f);
        Assert.Empty(game.Log.TakeErrors());
        game.Run(0.3f);
        Assert.Contains(popup, Assert.Single(game.Log.TakeErrors()));
    }
}
