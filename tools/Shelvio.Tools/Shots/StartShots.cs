/*
 * Photographs the program 0.95 and 1.5 seconds after launch, without starting a saved game.
 */
namespace Shelvio.Tools.Shots;

/// <summary>What shows before the kitchen does.</summary>
internal static class StartShots
{
    public static Shot[] All => [After(0.95f, "splash"), After(1.5f, "loading")];

    private static Shot After(float seconds, string name) => new(name, game =>
    {
        game.Launch();
        game.Run(seconds);
    });
}
