namespace Shelvio.Game.Kitchen;

/// <summary>What the kitchen is doing. Game time stands still in <see cref="Pause"/> and runs in every other state.</summary>
public enum EGamePlayState
{
    Cinematic,
    Running,
    GameOver,
    Pause,
}
