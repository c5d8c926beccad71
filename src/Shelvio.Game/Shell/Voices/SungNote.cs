namespace Shelvio.Game.Shell.Voices;

/// <summary>A syllable with its place in a tune: semitones from the voice's home note, and a slide while it is held.</summary>
internal readonly record struct SungNote(Syllable Syllable, float Seconds, float Semitones, float Slide);
