/*
 * Shows that a second Singleton of a type takes its whole object down with it while the first
 * lives, and that destroying the first frees the place.
 */
namespace Shelvio.Tests.Foundation;

public sealed class SingletonTests
{
    [Fact]
    public void A_second_manager_removes_its_whole_object_until_the_first_is_gone()
    {
        using var bench = new EngineBench();
        var first = new SceneObject("First").Add(new Manager());
        var second = new SceneObject("Second").Add(new Manager());
        Assert.Equal((first, false), (Manager.Instance, second.Owner.IsAlive));

        first.Owner.Destroy();
        Assert.Null(Manager.IfPresent);
        var third = new SceneObject("Third").Add(new Manager());

        Assert.Same(third, Manager.Instance);
        // The third manager adds no line, because it found the place free.
        Assert.Equal(["Instance: T already exists, destroying duplicate!", "Destroy Second"], bench.Log.Lines);
    }

    private sealed class Manager : Singleton<Manager>;
}
