/*
 * Runs fluidsynth to turn notes into stereo frames, and oggenc to turn frames into an Ogg Vorbis
 * file. Record and Encode exchange data with them through uniquely named files in one temporary
 * folder, and Run waits for the program and reports its failure as a BakeException. Dispose
 * deletes the folder with all it holds, so neither method can be used after it.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Shelvio.Engine.Audio;

namespace Shelvio.Tools.Sound;

/// <summary>The outside programs that baking needs, and a temporary folder to talk to them through.</summary>
internal sealed class Studio : IDisposable
{
    private const string DebianSoundFont = "/usr/share/sounds/sf2/FluidR3_GM.sf2";
    /// <summary>
    /// Added to the length asked for, so that last notes and reverb can die away. A recording is
    /// thus longer than its music, and looping folds the excess over the beginning.
    /// </summary>
    private const double RingOutSeconds = 4;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("shelvio-bake");
    private readonly string soundFont = Environment.GetEnvironmentVariable("SOUND_FONT") ?? DebianSoundFont;

    public Recording Record(Instrument instrument, IReadOnlyList<Note> notes, double seconds)
    {
        if (!File.Exists(soundFont))
        {
            throw new BakeException($"There is no sound font at {soundFont}. Install fluid-soundfont-gm or set SOUND_FONT.");
        }

        var (midi, raw) = (NewFile("mid"), NewFile("raw"));
        File.WriteAllBytes(midi, MidiFile.Write(instrument, notes, seconds + RingOutSeconds));
        Run("fluidsynth", package: "fluidsynth",
        [
            "-n", "-i", "-q", "--chorus=0", "-o", "synth.reverb.room-size=0.55", "-o", "synth.reverb.damp=0.4",
            "-r", $"{Mixer.SampleRate}", "-T", "raw", "-O", "float", "-F", raw, soundFont, midi,
        ]);
        // The raw output is interleaved left and right floats, so each 8 bytes map straight onto
        // one Vector2.
        var recording = new Recording(MemoryMarshal.Cast<byte, Vector2>(File.ReadAllBytes(raw)).ToArray());
        File.Delete(raw);
        // Callers divide by the peak or loudness, so a silent recording has to stop here.
        return recording.Peak > 1e-5f ? recording : throw new BakeException($"Program {instrument.Program} made no sound.");
    }

    public void Encode(Recording recording, string path)
    {
        var raw = NewFile("raw");
        var samples = MemoryMarshal.Cast<Vector2, float>(recording.Frames).ToArray();
        // Clamping comes first because a sample beyond 1 would not fit a short: 1 becomes 32767
        // and -1 becomes -32767.
        var pcm = Array.ConvertAll(samples, sample => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
        File.WriteAllBytes(raw, MemoryMarshal.AsBytes(pcm.AsSpan()));
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);

        // A fixed serial number keeps the file the same while its score is.
        Run("oggenc", package: "vorbis-tools",
            ["--quiet", "--raw", $"--raw-rate={Mixer.SampleRate}", "--quality=5", "--serial=1", "-o", path, raw]);
    }

    public void Dispose() => folder.Delete(recursive: true);

    private static void Run(string program, string package, string[] arguments)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
            // The errors are read to their end before the wait; the other way round, a program
            // that filled the pipe would block and never exit.
            var errors = process.StandardError.ReadToEnd();
            process.WaitForExit();
            if (process.ExitCode != 0)
            {
                throw new BakeException($"{program} failed: {errors.Trim()}");
            }
        }
        catch (Win32Exception)
        {
            // Process.Start throws Win32Exception when the program cannot be found or run, which
            // is why the message names the package to install.
            throw new BakeException($"Baking needs {program}, which could not be started. Install the package {package}.");
        }
    }

    private string NewFile(string extension) => Path.Combine(folder.FullName, $"{Guid.NewGuid()}.{extension}");
}
