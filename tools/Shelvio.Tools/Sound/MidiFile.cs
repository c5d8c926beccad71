/*
 * Turns one instrument's notes into the bytes of a MIDI file with a single track. Write takes
 * messages stamped with absolute ticks from Events, sorts them by time and stores each behind its
 * distance from the one before. The sort is stable, so messages on the same tick keep the order in
 * which Events yields them: setup first, and a key's release ahead of its next strike.
 */
using System.Buffers.Binary;

namespace Shelvio.Tools.Sound;

/// <summary>Writes one instrument's notes as a standard MIDI file.</summary>
internal static class MidiFile
{
    /// <summary>With 500 ticks to the beat at MIDI's default 120 beats a minute.</summary>
    private const int TicksPerSecond = 1000;
    private const int DrumChannel = 9;
    private const int NoteOff = 0x80;
    private const int NoteOn = 0x90;
    private const int Control = 0xB0;
    private const int ProgramChange = 0xC0;
    private const byte PanControl = 10;
    private const byte ReverbControl = 91;

    /// <summary>
    /// Big-endian fields: a length of 6, format 0, one track, and 500 ticks to the beat as the
    /// bytes 1 and 244.
    /// </summary>
    private static ReadOnlySpan<byte> OneTrackHeader => [0, 0, 0, 6, 0, 0, 0, 1, 500 >> 8, 500 & 0xFF];

    public static byte[] Write(Instrument instrument, IReadOnlyList<Note> notes, double seconds)
    {
        var track = new List<byte>();
        var now = 0;
        foreach (var (tick, message) in Events(instrument, notes, seconds).OrderBy(entry => entry.Tick))
        {
            AddVariableLength(track, tick - now);
            track.AddRange(message);
            now = tick;
        }

        var length = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(length, track.Count);
        return [.. "MThd"u8, .. OneTrackHeader, .. "MTrk"u8, .. length, .. track];
    }

    private static IEnumerable<(int Tick, byte[] Message)> Events(
        Instrument instrument, IReadOnlyList<Note> notes, double seconds)
    {
        var channel = instrument.Program is null ? DrumChannel : 0;
        yield return (0, [(byte)(ProgramChange | channel), (byte)(instrument.Program ?? 0)]);
        // Pan runs from -1 to 1 and becomes 1 to 127, with 64 in the middle.
        yield return (0, [(byte)(Control | channel), PanControl, (byte)(64 + (63 * instrument.Pan))]);
        yield return (0, [(byte)(Control | channel), ReverbControl, (byte)(127 * instrument.Reverb)]);
        for (var i = 0; i < notes.Count; i++)
        {
            // A key is let go before it is struck again, or the late release would cut the new note short.
            var note = notes[i];
            // A note from 1.0 s to 1.9 s is cut at 1.5 s if its key returns then; if it never
            // returns, the end of the track is the limit.
            var again = notes.Skip(i + 1).Where(n => n.Key == note.Key).Select(n => n.Start).FirstOrDefault(seconds);
            yield return (Tick(note.Start), [(byte)(NoteOn | channel), (byte)note.Key, (byte)note.Velocity]);
            yield return (Tick(Math.Min(note.Start + note.Length, again)), [(byte)(NoteOff | channel), (byte)note.Key, 0]);
        }

        byte[] endOfTrack = [0xFF, 0x2F, 0];
        yield return (Tick(seconds), endOfTrack);
    }

    private static int Tick(double seconds) => (int)Math.Round(seconds * TicksPerSecond);

    /// <summary>
    /// Writes seven bits to a byte, highest first, with the top bit set on all but the last: 1000
    /// is 7 * 128 + 104, so it becomes 0x87 0x68.
    /// </summary>
    private static void AddVariableLength(List<byte> track, int value, int continues = 0)
    {
        if (value > 0x7F)
        {
            AddVariableLength(track, value >> 7, continues: 0x80);
        }

        track.Add((byte)((value & 0x7F) | continues));
    }
}
