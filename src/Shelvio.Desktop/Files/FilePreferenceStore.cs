using System.Text;
using Shelvio.Engine.Platform;
using Shelvio.Engine.Storage;

namespace Shelvio.Desktop.Files;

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
    private bool isFitForBackup;
    private long? failedAt;

    public FilePreferenceStore(string folder, ILogSink log, TimeProvider clock)
    {
        (this.folder, this.log, this.clock) = (folder, log, clock);

        SetAsideInTheWay(BackupName);

        // The backup is read now because the first write replaces it, perhaps before a damaged record is noticed.
        var backup = PreferenceFile.Read(PathOf(BackupName));
        if (PreferenceFile.Read(PathOf(FileName)) is { } file)
            LoadFile(file, backup?.Values ?? []);
        else
            Recover(backup);
        Flush();
    }

    /// <summary>The newest copy on disk that a start would load, or null when there is none.</summary>
    public string? LastGoodCopy => new[] { FileName, BackupName }.Select(PathOf)
        .FirstOrDefault(path => PreferenceFile.Read(path) is not null);

    /// <summary>
    /// Writes everything again at the next flush if the file has gone, as when someone removed the folder or put another
    /// in its place: the values in memory are then the only copy left.
    /// </summary>
    public void RestoreIfLost()
    {
        if (Values.Count > 0 && FileKinds.Of(PathOf(FileName)) != FileKind.Regular)
            MarkUnsaved();
    }

    protected override bool IsRetryDue => failedAt is { } moment && clock.GetElapsedTime(moment) >= RetryInterval;

    protected override bool TryWrite()
    {
        try
        {
            Directory.CreateDirectory(folder); // Someone may have removed it while the game runs.
            SetAsideInTheWay(FileName);
            SetAsideInTheWay(BackupName);
            PreferenceFile.Write(PathOf(TemporaryName), Values);
            if (isFitForBackup && FileKinds.Of(PathOf(FileName)) == FileKind.Regular)
                File.Replace(PathOf(TemporaryName), PathOf(FileName), PathOf(BackupName));
            else
                File.Move(PathOf(TemporaryName), PathOf(FileName), overwrite: true);
        }
        catch (Exception error) when (FileErrors.Covers(error))
        {
            RemoveTemporary();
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
        var safeKey = string.Concat(key.Take(64).Select(letter => char.IsAsciiLetterOrDigit(letter) ? letter : '_'));
        var kept = Keep(safeKey, text);
        log.Write(LogLevel.Warning, $"The record \"{key}\" is damaged ({kept}); {Outcome(restoredFromBackup)}.");
    }

    private static string Outcome(bool fromBackup) => fromBackup ? "loaded the backup" : "starting fresh";

    private void LoadFile(PreferenceFile file, Dictionary<string, object> backup)
    {
        isFitForBackup = true;
        Load(file.Values, backup);
        foreach (var (key, json) in file.Misfits)
        {
            Values[key] = json;
            SetAsideDamaged(key);
        }
    }

    private void Recover(PreferenceFile? backup)
    {
        if (FileKinds.Of(PathOf(FileName)) != FileKind.Missing)
            log.Write(LogLevel.Warning, $"{FileName} is damaged ({MoveAside(FileName)}); {Outcome(backup is not null)}.");
        else if (backup is not null)
            log.Write(LogLevel.Warning, $"{FileName} is missing; {Outcome(fromBackup: true)}.");

        if (backup is not null)
            Load(backup.Values, [], needsWriting: true);
        else if (FileKinds.Of(PathOf(BackupName)) != FileKind.Missing)
            log.Write(LogLevel.Warning, $"{BackupName} is damaged ({MoveAside(BackupName)}).");
    }

    private string MoveAside(string name) => SetAside.Move(PathOf(name));

    /// <summary>
    /// A folder or a link where a copy goes, at start or put there while the game runs, would make every save fail, or
    /// send it through the link: it goes out of the way, as any damage does.
    /// </summary>
    private void SetAsideInTheWay(string name)
    {
        if (FileKinds.Of(PathOf(name)) == FileKind.Other)
            log.Write(LogLevel.Warning, $"{name} is damaged ({MoveAside(name)}).");
    }

    /// <summary>Saves a damaged record under a name not yet taken, and says how that went.</summary>
    private string Keep(string key, string text)
    {
        var name = SetAside.FreeName(folder, key, ".txt");
        try
        {
            using (var stream = SmallFile.CreateNew(PathOf(name))) // A link put there since it was free is not followed.
                stream.Write(Encoding.UTF8.GetBytes(text));
            return $"kept as {name}";
        }
        catch (Exception error) when (FileErrors.Covers(error))
        {
            return $"could not be kept: {error.Message}";
        }
    }

    /// <summary>What a failed write left would only be in the way of the next.</summary>
    private void RemoveTemporary()
    {
        try
        {
            if (FileKinds.Of(PathOf(TemporaryName)) == FileKind.Regular)
                File.Delete(PathOf(TemporaryName));
        }
        catch (Exception error) when (FileErrors.Covers(error))
        {
            // The failure itself is what gets reported.
        }
    }

    private string PathOf(string name) => Path.Combine(folder, name);
}
