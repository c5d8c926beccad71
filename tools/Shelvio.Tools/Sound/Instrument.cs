namespace Shelvio.Tools.Sound;

/// <summary>A player in a score. Without a General MIDI program it is the drum kit.</summary>
internal sealed record Instrument(int? Program, float Level, float Pan, float Reverb, float Gate, int Low)
{
    public static Instrument From(Statement line) => new(
        (int?)line.OptionalNumber("program"),
        line.Number("level", 0),
        line.Number("pan", 0),
        line.Number("reverb", 0.35f),
        line.Number("gate", 0.92f),
        Keys.Parse(line.Text("low") ?? "C3"));
}
