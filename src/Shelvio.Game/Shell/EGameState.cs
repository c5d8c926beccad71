namespace Shelvio.Game.Shell;

/// <summary>Where the application is.</summary>
public enum EGameState
{
    Splash,
    Loading,
    Home,
    Gameplay,
}

/// <summary>How the kitchen was entered. It plays the same either way.</summary>
public enum EGameplayMode
{
    Campaign,
    RandomLevel,
}
