namespace Shelvio.Tools.Sound;

/// <summary>A stretch of a score: its harmony and each instrument's line, as bars of steps.</summary>
internal sealed class Section(string name)
{
    public string Name => name;

    public List<Chord[]> Chords { get; } = [];

    public Dictionary<string, List<string[]>> Lines { get; } = [];
}
