namespace Shelvio.Desktop;

/// <summary>A reason the game cannot start, worded for the player.</summary>
public sealed class StartupException(string message) : Exception(message);
