namespace Shelvio.Engine.Storage;

/// <summary>A store without a disk, for runs without a window. Like the real one, it keeps only what was flushed.</summary>
public sealed class MemoryPreferenceStore : PreferenceStore
{
    private readonly List<(string Key, string Text)> damaged = [];
    private Dictionary<string, object> flushed = [];
    private Dictionary<string, object> flushedBefore = [];

    /// <summary>What the file would hold now: texts and integers by key.</summary>
    public IReadOnlyDictionary<string, object> Flushed => flushed;

    /// <summary>How often the file would have been replaced. A flush with nothing to write does not count.</summary>
    public int FlushCount { get; private set; }

    /// <summary>The values that were set aside as unreadable.</summary>
    public IReadOnlyList<(string Key, string Text)> Damaged => damaged;

    /// <summary>Leaves the store as the next start would find it after a crash.</summary>
    public void DropUnflushed() => Load(new(flushed), new(flushedBefore));

    protected override bool TryWrite()
    {
        (flushedBefore, flushed) = (flushed, new(Values));
        FlushCount++;
        return true;
    }

    protected override void KeepAside(string key, string text, bool restoredFromBackup) => damaged.Add((key, text));
}
