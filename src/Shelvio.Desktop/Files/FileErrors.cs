namespace Shelvio.Desktop.Files;

/// <summary>Tells the ways a disk says no (full, read-only, missing, forbidden) from faults in the program.</summary>
public static class FileErrors
{
    public static bool Covers(Exception error) => error is IOException or UnauthorizedAccessException;
}
