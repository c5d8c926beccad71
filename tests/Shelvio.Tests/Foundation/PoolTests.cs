/*
 * Exercises ObjectPooler inside a running kitchen: when a returned object may be handed out again,
 * when idle ones are destroyed, and how timed despawns and effects end. xUnit builds the class
 * anew for each test, so each has its own game and template, and Dispose ends that game.
 */
namespace Shelvio.Tests.Foundation;

public sealed class PoolTests : IDisposable
{
    private readonly TestGame game = TestGame.AtLevel(3);
    private readonly PoolTemplate<PoolingObject> template = new("Crumb", () => new SceneObject("Crumb").Add(new PoolingObject()));

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_object_is_reused_from_the_next_frame_and_once_however_often_it_came_back()
    {
        var first = ObjectPooler.Spawn(template);
        first.Despawn();
        first.Despawn();
        // Still the same frame, so the returned object is held back and another one is made.
        Assert.NotSame(first, ObjectPooler.Spawn(template));

        game.Step();

        Assert.Same(first, ObjectPooler.Spawn(template));
        Assert.True(first.IsVisible);
        // If the double return had queued the object twice, this spawn would hand it to a second
        // user.
        Assert.NotSame(first, ObjectPooler.Spawn(template));
    }

    [Fact]
    public void An_object_destroyed_with_its_scene_is_skipped()
    {
        var lost = ObjectPooler.Spawn(template);
        lost.Despawn();
        // The step makes the object ready for reuse, so the spawn after the scene change would
        // meet it if dead objects were not passed over.
        game.Step();

        GameManager.Instance.PlayGame(EGameplayMode.Campaign);
        game.WaitForKitchen();

        Assert.False(lost.IsAlive);
        Assert.True(ObjectPooler.Spawn(template).IsVisible);
    }

    [Fact]
    public void An_idle_pool_is_emptied_and_what_returns_to_it_later_is_destroyed()
    {
        ObjectPooler.Instance.delayClear = 3;
        var waiting = ObjectPooler.Spawn(template);
        waiting.Despawn();
        game.Run(1.5f);
        var (alsoWaiting, away) = (ObjectPooler.Spawn(template), ObjectPooler.Spawn(template));
        alsoWaiting.Despawn();

        // This ends 3.4 seconds after the first return but 1.9 after the second, so the delay of 3
        // counts from the latest use. The next run brings it to 3.1.
        game.Run(1.9f);
        Assert.True(waiting.IsAlive);
        game.Run(1.2f);
        Assert.Equal((false, true), (waiting.IsAlive, away.IsAlive));

        away.Despawn();
        Assert.False(away.IsAlive);
    }

    [Fact]
    public void A_timed_despawn_waits_on_game_time_and_is_dropped_when_its_object_is_disabled()
    {
        var (timed, disabled) = (ObjectPooler.Spawn(template), ObjectPooler.Spawn(template));
        // The popup stops game time, so the half second starts to pass once it is closed.
        UIManager.Instance.ShowPopupSetting();
        foreach (var spawned in new[] { timed, disabled })
            spawned.StartRoutine(spawned.IEDespawn(0.5f));
        // Switching the owner off drops its waiting routine, and switching it on again does not
        // bring the routine back.
        disabled.Owner.SetActive(false);
        disabled.Owner.SetActive(true);

        game.Run(1);
        Assert.True(timed.IsVisible);
        game.ClosePopup();
        game.Run(0.6f);

        Assert.Equal((false, true), (timed.IsVisible, disabled.IsVisible));
    }

    [Fact]
    public void An_effect_throws_out_its_particles_and_leaves_none_behind()
    {
        int Particles() => game.Visible<Image>().Count(image => image.Owner.Name == "Particle");

        foreach (var effect in Enum.GetValues<EAnimationEffectType>())
            ObjectPooler.Instance.PlayGameFx(effect, Vector2.One, emit: 2);

        // The total depends on how many effect kinds the enumeration has, so a new kind changes
        // it.
        Assert.Equal(8, Particles());
        game.Run(1);
        Assert.Equal(0, Particles());
    }
}
