namespace Shelvio.Desktop.Files;

/// <summary>A folder, a link, a pipe or a device stands where the game keeps one of its files.</summary>
public sealed class NotAPlainFileException(string path) : IOException($"{Path.GetFileName(path)} is not a plain file.");
