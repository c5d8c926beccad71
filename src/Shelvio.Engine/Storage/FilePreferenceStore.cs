/*
 * Stores preferences as JSON in a folder, with the file from the write before as a backup.
 * Construction reads both, fills gaps from the backup and flushes, which writes only if something
 * had to be repaired. From then on the base class calls TryWrite when a flush has changes, and
 * KeepAside when a record turns out to be damaged. The two share isFitForBackup, which decides
 * whether the next write turns the present file into the backup.
 */
using Shelvio.Engine.Platform;

namespace Shelvio.Engine.Storage;

/// <summary>Keeps the values in prefs.json, which is only ever replaced whole: a crash leaves the old file or the new.</summary>
public sealed class FilePreferenceStore : PreferenceStore
{
    public const string FileName = "prefs.json";
    public const string BackupName = "prefs.bak.json";
    public const string TemporaryName = "prefs.tmp";

    private static readonly TimeSpan RetryInterval = TimeSpan.FromSeconds(2);

    private readonly string folder;
    private readonly ILogSink log;
    private readonly TimeProvider clock;
    /// <summary>
    /// False until prefs.json has been loaded or written, and again once a record proves damaged;
    /// the next write then overwrites the file and leaves the backup alone.
    /// </summary>
    private bool isFitForBackup;
    /// <summary>
    /// Timestamp of the latest failed write, null after a success, so only the first failure in a
    /// row is logged.
    /// </summary>
    private long? failedAt;

    public FilePreferenceStore(string folder, ILogSink log, TimeProvider clock)
    {
        (this.folder, this.log, this.clock) = (folder, log, clock);

        // The backup is read now because the first write replaces it, perhaps before a damaged record is noticed.
        var backup = PreferenceFile.Read(PathOf(BackupName));
        if (PreferenceFile.Read(PathOf(FileName)) is { } file)
            LoadFile(file, backup?.Values ?? []);
        else
            Recover(backup);
        Flush();
    }

    protected override bool IsRetryDue => failedAt is { } moment && clock.GetElapsedTime(moment) >= RetryInterval;

    protected override bool TryWrite()
    {
        try
        {
            PreferenceFile.Write(PathOf(TemporaryName), Values);
            if (isFitForBackup && File.Exists(PathOf(FileName)))
                File.Replace(PathOf(TemporaryName), PathOf(FileName), PathOf(BackupName));
            else
                File.Move(PathOf(TemporaryName), PathOf(FileName), overwrite: true);
        }
        catch (Exception error) when (FileErrors.Covers(error))
        {
            if (failedAt is null)
                log.Write(LogLevel.Error, $"Could not save {FileName}, and will keep trying: {error.Message}");
            failedAt = clock.GetTimestamp();
            return false;
        }

        if (failedAt is not null)
            log.Write(LogLevel.Info, $"Saved {FileName} again.");
        (failedAt, isFitForBackup) = (null, true);
        return true;
    }

    protected override void KeepAside(string key, string text, bool restoredFromBackup)
    {
        isFitForBackup = false;
        // A key such as "slot/1" gives the stem slot_1, free of path separators; keys that end up
        // alike are told apart by Keep's numbers.
        var safeKey = string.Concat(key.Take(64).Select(letter => char.IsAsciiLetterOrDigit(letter) ? letter : '_'));
        var kept = Keep(safeKey, ".txt", path => File.WriteAllText(path, text));
        log.Write(LogLevel.Warning, $"The record \"{key}\" is damaged ({kept}); {Outcome(restoredFromBackup)}.");
    }

    private static string Outcome(bool fromBackup) => fromBackup ? "loaded the backup" : "starting fresh";

    private void LoadFile(PreferenceFile file, Dictionary<string, object> backup)
    {
        // Must precede the loop, as KeepAside clears it again for a misfit.
        isFitForBackup = true;
        Load(file.Values, backup);
        foreach (var (key, json) in file.Misfits)
        {
            // SetAsideDamaged ignores keys that Values lacks, so the raw text goes in first; the
            // call then swaps it for the backup's value, if any.
            Values[key] = json;
            SetAsideDamaged(key);
        }
    }

    private void Recover(PreferenceFile? backup)
    {
        if (File.Exists(PathOf(FileName)))
            log.Write(LogLevel.Warning, $"{FileName} is damaged ({MoveAside(FileName)}); {Outcome(backup is not null)}.");
        else if (backup is not null)
            log.Write(LogLevel.Warning, $"{FileName} is missing; {Outcome(fromBackup: true)}.");

        // The backup's values become the current ones, leaving nothing older to fall back on, and
        // needsWriting makes the constructor's flush recreate prefs.json.
        if (backup is not null)
            Load(backup.Values, [], needsWriting: true);
        else if (File.Exists(PathOf(BackupName)))
            log.Write(LogLevel.Warning, $"{BackupName} is damaged ({MoveAside(BackupName)}).");
    }

    private string MoveAside(string name) =>
        Keep(Path.GetFileNameWithoutExtension(name), ".json", path => File.Move(PathOf(name), path));

    /// <summary>Saves something damaged under a name not yet taken, and says how that went.</summary>
    private string Keep(string stem, string extension, Action<string> saveAs)
    {
        // With prefs.damaged.json taken, the next damaged file becomes prefs.damaged-2.json.
        var name = $"{stem}.damaged{extension}";
        for (var number = 2; Path.Exists(PathOf(name)); number++)
            name = $"{stem}.damaged-{number}{extension}";

        try
        {
            saveAs(PathOf(name));
            return $"kept as {name}";
        }
        catch (Exception error) when (FileErrors.Covers(error))
        {
            return $"could not be kept: {error.Message}";
        }
    }

    private string PathOf(string name) => Path.Combine(folder, name);
}
