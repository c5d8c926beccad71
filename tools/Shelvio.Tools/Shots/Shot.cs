namespace Shelvio.Tools.Shots;

/// <summary>A screen worth a picture, and how to get to it.</summary>
/// <param name="Stage">Plays from the start of the program until the screen is up.</param>
public sealed record Shot(string Name, Action<HeadlessGame> Stage)
{
    private const float SettleSeconds = 1.5f;

    /// <summary>A screen that is reached from the kitchen of a saved game.</summary>
    public static Shot From(SavedGame save, string name, Action<HeadlessGame> open) => new(name, game =>
    {
        game.Start(save);
        game.Run(SettleSeconds);
        open(game);
        game.Run(SettleSeconds);
    });

    /// <summary>The same screen in an early and in a late game.</summary>
    public static Shot[] EarlyAndLate(string name, Action<HeadlessGame> open) =>
        [From(new SavedGame(Level: 3), $"{name}-early", open), From(SavedGame.Late, $"{name}-late", open)];
}
