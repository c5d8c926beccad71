namespace Shelvio.Engine.Storage;

/// <summary>Texts and integers by key that outlive the process. Writes reach the disk at <see cref="Flush"/>.</summary>
public interface IPreferenceStore
{
    bool HasKey(string key);

    string GetString(string key, string defaultValue);

    int GetInt(string key, int defaultValue);

    void SetString(string key, string value);

    void SetInt(string key, int value);

    void DeleteKey(string key);

    /// <summary>Puts every change on disk before returning; inside a batch, when the batch ends.</summary>
    void Flush();

    /// <summary>Holds flushes back until <see cref="EndBatch"/>, so that related writes land together or not at all.</summary>
    void BeginBatch();

    /// <summary>Ends a batch, and tries again now and then after a failed write. Free when there is nothing to write.</summary>
    void EndBatch();

    /// <summary>Keeps aside a value that its owner cannot read, and returns the backup's value for the key, if any.</summary>
    string? SetAsideDamaged(string key);
}
