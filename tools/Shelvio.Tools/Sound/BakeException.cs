namespace Shelvio.Tools.Sound;

/// <summary>A failure that whoever is baking can put right: a slip in a score, or a missing program.</summary>
public sealed class BakeException(string message) : Exception(message);
