using System.Globalization;

namespace Shelvio.Engine.Storage;

/// <summary>The values and the batching that all stores share; a subclass says where the values are kept.</summary>
public abstract class PreferenceStore : IPreferenceStore
{
    private int openBatches;
    private bool hasChanges;
    private bool flushHeldBack;

    /// <summary>Each value is a <see cref="string"/> or an <see cref="int"/>.</summary>
    protected Dictionary<string, object> Values { get; private set; } = [];

    /// <summary>The values of the write before last, as they were when the store was loaded.</summary>
    protected Dictionary<string, object> Backup { get; private set; } = [];

    protected virtual bool IsRetryDue => false;

    /// <summary>Whether some change has not reached the disk yet, because a batch is open or the last write failed.</summary>
    public bool HasUnsavedChanges => hasChanges;

    public bool HasKey(string key) => Values.ContainsKey(key);

    // A number where a text belongs reads as its digits, so its owner sees the damage and doesn't take it for absent.
    public string GetString(string key, string defaultValue) =>
        Values.TryGetValue(key, out var value) ? TextOf(value) : defaultValue;

    public int GetInt(string key, int defaultValue) => Values.GetValueOrDefault(key) is int number ? number : defaultValue;

    public void SetString(string key, string value) => Set(key, value);

    public void SetInt(string key, int value) => Set(key, value);

    public void DeleteKey(string key) => hasChanges |= Values.Remove(key);

    public void Flush()
    {
        flushHeldBack = openBatches > 0;
        if (hasChanges && !flushHeldBack)
            hasChanges = !TryWrite();
    }

    public void BeginBatch() => openBatches++;

    public void EndBatch()
    {
        if (openBatches == 0)
            throw new InvalidOperationException("No batch is open.");

        openBatches--;
        if (flushHeldBack || IsRetryDue)
            Flush();
    }

    public string? SetAsideDamaged(string key)
    {
        if (!Values.TryGetValue(key, out var damaged))
            return null;

        DeleteKey(key);
        var restored = Backup.Remove(key, out var older) && !older.Equals(damaged) ? older : null;
        KeepAside(key, TextOf(damaged), restored is not null);
        if (restored is null)
            return null;

        Set(key, restored);
        return TextOf(restored);
    }

    /// <summary>Has everything written again at the next flush, as when what was kept has been lost.</summary>
    protected void MarkUnsaved() => hasChanges = true;

    /// <summary>Starts over from what was kept, forgetting all changes and open batches.</summary>
    protected void Load(Dictionary<string, object> values, Dictionary<string, object> backup, bool needsWriting = false)
    {
        (Values, Backup) = (values, backup);
        (openBatches, hasChanges, flushHeldBack) = (0, needsWriting, false);
    }

    /// <summary>Keeps all of <see cref="Values"/>, or leaves what was kept before untouched and returns false.</summary>
    protected abstract bool TryWrite();

    protected abstract void KeepAside(string key, string text, bool restoredFromBackup);

    private static string TextOf(object value) => value as string ?? ((int)value).ToString(CultureInfo.InvariantCulture);

    private void Set(string key, object value)
    {
        hasChanges |= !value.Equals(Values.GetValueOrDefault(key));
        Values[key] = value;
    }
}
