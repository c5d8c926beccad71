namespace Shelvio.Tools.Sound;

/// <summary>MIDI key numbers by name.</summary>
internal static class Keys
{
    /// <summary>A note such as F#4 (middle C is C4), or a General MIDI drum.</summary>
    public static int Parse(string name) => name switch
    {
        "kick" => 36,
        "stick" => 37,
        "bongo" => 60,
        "conga" => 63,
        "tumba" => 64,
        "clave" => 75,
        "shaker" => 82,
        _ when SplitRoot(name) is (var root, [>= '0' and <= '8' and var octave]) => root + (12 * (octave - '0' + 1)),
        _ => throw new BakeException($"'{name}' is neither a note nor a drum."),
    };

    /// <summary>The semitones above C that a note or chord name starts with, and the rest of the name.</summary>
    public static (int Root, string Suffix) SplitRoot(string name)
    {
        var natural = name is [>= 'A' and <= 'G', ..]
            ? "C.D.EF.G.A.B".IndexOf(name[0])
            : throw new BakeException($"'{name}' does not start with a note.");
        return name switch
        {
            [_, '#', ..] => (natural + 1, name[2..]),
            [_, 'b', ..] => (natural - 1, name[2..]),
            _ => (natural, name[1..]),
        };
    }
}
