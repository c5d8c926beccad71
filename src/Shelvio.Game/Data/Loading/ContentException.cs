namespace Shelvio.Game.Data;

/// <summary>A fault in the content folder that stops the start. Its message is one line naming the file and the entry.</summary>
public sealed class ContentException(string file, string entry, string problem)
    : Exception($"content/{file}: {entry}: {problem}");
