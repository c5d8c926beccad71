namespace Shelvio.Game.Shell.Voices;

/// <summary>The five shapes a singing mouth takes.</summary>
internal enum Vowel { A, E, I, O, U }

/// <summary>How a syllable begins: straight on its vowel, on closed lips, on a tap, or on a breath.</summary>
internal enum Onset { Open, Hum, Tap, Hush }

/// <summary>What is left of a piece of text when it is sung rather than said.</summary>
internal readonly record struct Syllable(Onset Onset, Vowel Vowel, bool EndsPhrase = false);
