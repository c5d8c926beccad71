/*
 * Tests the preference store that keeps its records in a JSON file with a backup beside it, and at
 * the end the in-memory store used in its place. A typical test plants files or saves through one
 * store, then opens a second on the same folder, which knows just what reached the disk. Whatever
 * was damaged must survive in a file set aside, and the reason must be logged. The class is the
 * log sink of the stores it opens, and its fake clock decides when a failed write may be tried
 * again.
 */
using Microsoft.Extensions.Time.Testing;
using Shelvio.Desktop.Files;
using Shelvio.Engine.Platform;
using Shelvio.Engine.Storage;

namespace Shelvio.Tests.Desktop;

public sealed class PreferenceStoreTests : IDisposable, ILogSink
{
    private readonly TemporaryFolder folder = new();
    private readonly FakeTimeProvider clock = new();
    /// <summary>
    /// Shared by all stores opened in one test, so a check for a single message also proves that
    /// later openings had nothing to report.
    /// </summary>
    private readonly List<(LogLevel Level, string Message)> logged = [];

    private string PrefsPath => folder[FilePreferenceStore.FileName];

    private string BackupPath => folder[FilePreferenceStore.BackupName];

    /// <summary>
    /// Looks at the folder anew on each use and gives contents, not names. The order of files is
    /// not fixed, so tests with several sort them or compare without order.
    /// </summary>
    private IEnumerable<string> KeptAside => Directory.GetFiles(folder.Path, "*damaged*").Select(File.ReadAllText);

    public void Dispose() => folder.Dispose();

    void ILogSink.Write(LogLevel level, string message) => logged.Add((level, message));

    [Fact]
    public void Only_flushed_changes_outlive_the_process()
    {
        var store = Open();
        // Quotes, a line break, Thai and an emoji must come back exactly. Half a surrogate pair
        // has no UTF-8 form, so only the text before it is compared.
        store.SetString("name", "\"ส้มตำ\" 🍳\n");
        store.SetString("cut", "half an emoji \ud83c");
        store.SetInt("coins", -3);
        // Saved first, so that the deletion has to reach a file that already holds the key.
        Save(store, "gone", "soon");
        store.DeleteKey("gone");
        store.Flush();
        // Not flushed, so the next store still reads -3.
        store.SetInt("coins", 9);

        var next = Open();

        Assert.Equal("\"ส้มตำ\" 🍳\n", next.GetString("name", ""));
        Assert.StartsWith("half an emoji ", next.GetString("cut", ""));
        Assert.Equal(-3, next.GetInt("coins", 0));
        Assert.False(next.HasKey("gone"));
        Assert.Empty(logged);
    }

    [Fact]
    public void A_batch_is_one_replacement_of_the_file()
    {
        var store = Open();
        Save(store, "coins", "0");
        var before = File.ReadAllText(PrefsPath);

        // Batches nest: neither the flushes inside nor the inner end touches the file, and the
        // outer end writes everything.
        store.BeginBatch();
        store.BeginBatch();
        Save(store, "coins", "50");
        store.EndBatch();
        Save(store, "claimed", "yes");
        Assert.Equal(before, File.ReadAllText(PrefsPath));
        store.EndBatch();

        // The backup is the file as it was before the last replacement. Had there been two, it
        // would hold 50 coins instead of 0.
        Assert.Equal(before, File.ReadAllText(BackupPath));
        Assert.Equal(("50", "yes"), (Open().GetString("coins", ""), Open().GetString("claimed", "")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("{\"coins\": \"1")]
    [InlineData("\0\0\0\0")]
    public void A_damaged_file_is_kept_aside_and_the_backup_takes_its_place(string damage)
    {
        File.WriteAllText(BackupPath, """{"coins": "7"}""");
        File.WriteAllText(PrefsPath, damage);

        Assert.Equal("7", Open().GetString("coins", ""));
        // The second opening finds a file already mended: it reads the same value, sets nothing
        // more aside and logs nothing.
        Assert.Equal("7", Open().GetString("coins", ""));

        Assert.Equal([damage], KeptAside);
        Assert.Contains("loaded the backup", Assert.Single(logged).Message);
        Assert.Equal("""{"coins": "7"}""", File.ReadAllText(BackupPath));
    }

    [Theory]
    [MemberData(nameof(OddFiles.Kinds), MemberType = typeof(OddFiles))]
    public void Anything_but_a_plain_file_is_damaged_and_saving_goes_on(string kind)
    {
        File.WriteAllText(BackupPath, """{"coins": "7"}""");
        OddFiles.Plant(PrefsPath, kind);

        var store = OddFiles.Within(Open);
        Assert.Equal("7", store.GetString("coins", ""));
        Save(store, "coins", "8");

        Assert.Equal("8", Open().GetString("coins", ""));
        Assert.Equal(FileKind.Regular, FileKinds.Of(PrefsPath));
        // Only its presence is checked, as the thing set aside may be of any planted kind and need
        // not be readable as text.
        Assert.NotEqual(FileKind.Missing, FileKinds.Of(folder["prefs.damaged.json"]));
        Assert.Contains("prefs.json is damaged (kept as prefs.damaged.json); loaded the backup", Assert.Single(logged).Message);
    }

    [Theory]
    [InlineData(FilePreferenceStore.TemporaryName)]
    [InlineData(FilePreferenceStore.BackupName)]
    [InlineData(FilePreferenceStore.FileName)]
    public void A_link_planted_in_the_folder_is_never_written_through(string name)
    {
        using var elsewhere = new TemporaryFolder();
        File.WriteAllText(elsewhere["victim"], """{"coins": "0"}""");
        File.CreateSymbolicLink(folder[name], elsewhere["victim"]);

        var store = Open();
        // Two saves are needed to bring all three names into play: the second also turns the
        // earlier file into the backup.
        Save(store, "coins", "1");
        Save(store, "coins", "2");

        Assert.Equal("""{"coins": "0"}""", File.ReadAllText(elsewhere["victim"]));
        Assert.Equal("2", Open().GetString("coins", ""));
        Assert.All([PrefsPath, BackupPath], path => Assert.Equal(FileKind.Regular, FileKinds.Of(path)));
        Assert.False(Path.Exists(folder[FilePreferenceStore.TemporaryName]));
    }

    [Fact]
    public void A_removed_folder_is_made_again()
    {
        var store = Open();
        Save(store, "coins", "1");
        Directory.Delete(folder.Path, recursive: true);
        // No value has changed since the last save, so it takes this call to make the flush write
        // the file again.
        store.RestoreIfLost();
        store.Flush();
        Assert.Equal("1", Open().GetString("coins", ""));

        // This time a changed value is saved, and the save makes the folder by itself.
        Directory.Delete(folder.Path, recursive: true);
        Save(store, "coins", "2");
        Save(store, "coins", "3");
        Assert.Equal(("3", false), (Open().GetString("coins", ""), store.HasUnsavedChanges));
    }

    [Theory]
    [InlineData(FilePreferenceStore.FileName)]
    [InlineData(FilePreferenceStore.BackupName)]
    public void A_folder_put_at_a_copy_while_playing_is_set_aside_and_saving_goes_on(string name)
    {
        var store = Open();
        // Two saves, so that both the file and its backup exist before one of them is replaced.
        Save(store, "coins", "1");
        Save(store, "coins", "2");
        File.Delete(folder[name]);
        // With a file inside, the folder cannot be removed like an empty one, and its content
        // shows later that it was moved whole.
        File.WriteAllText(Directory.CreateDirectory(folder[name]).FullName + "/inside", "kept");

        store.RestoreIfLost(); // As at quit, with nothing new to save.
        store.Flush();
        Assert.Equal(FileKind.Regular, FileKinds.Of(PrefsPath));
        Save(store, "coins", "3");
        Save(store, "coins", "4");

        Assert.False(store.HasUnsavedChanges);
        Assert.Equal("4", Open().GetString("coins", ""));
        // With 4 in the file, 3 in the backup shows that the two take turns again.
        Assert.Contains("\"3\"", File.ReadAllText(BackupPath));
        Assert.Equal("kept", File.ReadAllText(Path.Combine(folder[$"{Path.GetFileNameWithoutExtension(name)}.damaged.json"], "inside")));
        Assert.Contains(logged, line => line.Message.StartsWith($"{name} is damaged (kept as ", StringComparison.Ordinal));
    }

    [Fact]
    public void With_both_files_damaged_it_starts_fresh_and_overwrites_no_earlier_damage()
    {
        File.WriteAllText(PrefsPath, "a");
        Open();
        // The first damage is already set aside by now. Opening again must find free names for two
        // more, so a, b and c all remain.
        File.WriteAllText(PrefsPath, "b");
        File.WriteAllText(BackupPath, "c");

        Assert.False(Open().HasKey("coins"));

        Assert.Equal(["a", "b", "c"], KeptAside.Order());
        Assert.Contains("starting fresh", logged[0].Message);
    }

    [Fact]
    public void A_damaged_record_comes_from_the_backup_even_after_other_records_were_saved()
    {
        File.WriteAllText(BackupPath, """{"shop": "older", "coins": "1"}""");
        // The broken record is a valid string to the store; only its reader can tell that it is
        // damaged, and says so through SetAsideDamaged.
        File.WriteAllText(PrefsPath, """{"shop": "{broken", "coins": "2"}""");
        var store = Open();
        Save(store, "coins", "3");

        // The save just before replaced the file, yet the older record must still be found.
        Assert.Equal("older", store.SetAsideDamaged("shop"));
        store.Flush();

        Assert.Equal(("older", "3"), (Open().GetString("shop", ""), Open().GetString("coins", "")));
        // Reporting the key again condemns the backup's value too. Nothing older is left, so the
        // answer is null and both texts are kept aside.
        Assert.Null(store.SetAsideDamaged("shop"));
        Assert.Equivalent(new[] { "{broken", "older" }, KeptAside, strict: true);
    }

    [Fact]
    public void Values_of_the_wrong_type_cost_no_other_record_nor_the_good_backup()
    {
        File.WriteAllText(BackupPath, """{"shop": "older", "coins": "1"}""");
        File.WriteAllText(PrefsPath, """{"shop": null, "../odd": [1], "coins": "2", "recipes": 5}""");

        var store = Open();

        string[] keys = ["shop", "../odd", "coins", "recipes"];
        // The null is replaced from the backup, the list has no older value and reads as empty,
        // and the number is taken as the text 5.
        Assert.Equal(["older", "", "2", "5"], keys.Select(key => store.GetString(key, "")));
        // The number counts as sound and is not kept. The search covers this folder alone, so a
        // key with ../ in it must not lead the kept file elsewhere.
        Assert.Equivalent(new[] { "[1]", "null" }, KeptAside, strict: true);

        // The file with the damage in it never takes the good backup's place; the mended file that replaced it may.
        Assert.Equal("""{"shop": "older", "coins": "1"}""", File.ReadAllText(BackupPath));
        Save(store, "coins", "3");
        Assert.DoesNotContain("odd", File.ReadAllText(BackupPath));
    }

    [Fact]
    public void A_failed_write_spares_the_old_file_is_logged_once_and_is_tried_again()
    {
        var store = Open();
        Save(store, "coins", "1");
        // A folder under the temporary file's name makes every write fail before the real file is
        // touched.
        var obstacle = Directory.CreateDirectory(folder[FilePreferenceStore.TemporaryName]);

        Save(store, "coins", "2");
        Save(store, "coins", "3");
        Assert.Equal((true, PrefsPath), (store.HasUnsavedChanges, store.LastGoodCopy));
        obstacle.Delete();
        // An empty batch prompts a write without changing a value. No time has passed since the
        // failure, so the disk still holds 1.
        store.BeginBatch();
        store.EndBatch();
        Assert.Equal("1", Open().GetString("coins", ""));

        // After five seconds the same prompt writes the latest value, 3, and the two failed saves
        // have logged one error between them.
        clock.Advance(TimeSpan.FromSeconds(5));
        store.BeginBatch();
        store.EndBatch();
        Assert.Equal("3", Open().GetString("coins", ""));
        Assert.Single(logged, line => line.Level == LogLevel.Error);
    }

    [Fact]
    public void The_memory_store_loses_what_a_crash_would_lose()
    {
        var store = new MemoryPreferenceStore();
        Save(store, "coins", "1");
        // Saving an equal value changes nothing and is not counted as a flush.
        Save(store, "coins", "1");
        store.BeginBatch();
        Save(store, "coins", "2");

        // Drops the 2 saved inside the open batch and the batch with it: the next save is flushed
        // at once, though EndBatch was not called.
        store.DropUnflushed();

        Assert.Equal(("1", 1), (store.GetString("coins", ""), store.FlushCount));
        Save(store, "coins", "3");
        Assert.Equal("3", store.Flushed["coins"]);
    }

    /// <summary>
    /// Inside a batch the flush waits for the outermost end.
    /// </summary>
    private static void Save(IPreferenceStore store, string key, string value)
    {
        store.SetString(key, value);
        store.Flush();
    }

    /// <summary>
    /// Reads the folder afresh, as a new process would; stores opened earlier stay usable beside
    /// it.
    /// </summary>
    private FilePreferenceStore Open() => new(folder.Path, this, clock);
}
