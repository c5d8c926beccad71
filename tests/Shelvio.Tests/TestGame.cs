using SkiaSharp;

namespace Shelvio.Tests;

/// <summary>The game as tests play it. A logged error fails the test, unless the test takes it from the log.</summary>
public sealed class TestGame(int seed = 1) : HeadlessGame(seed)
{
    /// <summary>A first start, with Chloe's first talk opening.</summary>
    public static TestGame Fresh() => From(null);

    /// <summary>A first start, with Chloe's first talk heard.</summary>
    public static TestGame AtFirstQuest()
    {
        var game = Fresh();
        game.FinishTalk();
        return game;
    }

    /// <summary>In the kitchen, with the level's quest waiting for its dish.</summary>
    public static TestGame AtLevel(int level, int coins = 0) => From(new SavedGame(level) { Coins = coins });

    /// <summary>How many of the next frames, each stepped and drawn whole, allocate on this thread.</summary>
    public int CountAllocatingFrames(int frames)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        return Enumerable.Range(0, frames).Count(_ =>
        {
            Clock.Advance(FrameLength);
            var before = GC.GetAllocatedBytesForCurrentThread();
            Runtime.Step();
            Runtime.Draw(surface.Canvas);
            return GC.GetAllocatedBytesForCurrentThread() > before;
        });
    }

    public static TestGame From(SavedGame? save)
    {
        var game = new TestGame();
        game.Start(save);
        return game;
    }
}
