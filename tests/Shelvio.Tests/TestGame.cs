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

    public static TestGame From(SavedGame? save)
    {
        var game = new TestGame();
        game.Start(save);
        return game;
    }
}
