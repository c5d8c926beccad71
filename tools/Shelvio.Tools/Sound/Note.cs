namespace Shelvio.Tools.Sound;

/// <summary>A key held down, timed in seconds.</summary>
internal readonly record struct Note(double Start, double Length, int Key, int Velocity);
