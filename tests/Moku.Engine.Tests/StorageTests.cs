/*
 * Checks storage on disk: DiskFolder as the one owner of a directory, KeyValueStore keeping texts
 * in it under names from FileOf, and LogFile writing the log there. Each test has a temporary
 * directory of its own, which Dispose deletes after the test's using declarations have let go of
 * it. Several tests plant directories, links, pipes or oversized files there by hand, then check
 * both the exception and what is left on disk.
 */
namespace MokuWorks.Tests;

public sealed class StorageTests : IDisposable
{
    readonly string path = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(path, recursive: true);

    [Fact]
    public void One_owner_at_a_time_keeps_its_keys_for_the_next()
    {
        // The end of this block disposes the folder and frees the directory; the second DiskFolder
        // below could not open it otherwise.
        using (var folder = new DiskFolder(path))
        {
            new KeyValueStore(folder).SetString("save", "莫库");
            Assert.Throws<FolderInUseException>(() => new DiskFolder(path));
        }
        using var again = new DiskFolder(path);
        Assert.Equal("莫库", new KeyValueStore(again).GetString("save"));

        // A lock file that is deleted under its owner does not let a second copy in.
        File.Delete(Path.Combine(path, ".lock"));
        Assert.Throws<FolderInUseException>(() => new DiskFolder(path));
    }

    [Fact]
    public void A_failed_write_keeps_the_old_text_and_a_failed_read_is_not_an_absent_key()
    {
        using var folder = new DiskFolder(path);
        var store = new KeyValueStore(folder);
        store.SetString("save", "old");
        // A directory under the draft's name makes the write fail before the real file is touched.
        // One under the name of the key itself makes reading fail, and also the last stage of a
        // write, when the draft would take its place.
        Directory.CreateDirectory(Path.Combine(path, KeyValueStore.FileOf("save") + ".new"));
        Directory.CreateDirectory(Path.Combine(path, KeyValueStore.FileOf("broken")));

        Assert.NotNull(Record.Exception(() => store.SetString("save", "new")));
        // Read through a new store, so the old text comes from the disk and not from anything the
        // first store might remember.
        Assert.Equal("old", new KeyValueStore(folder).GetString("save"));
        // A failed read throws while an absent key gives null, so a caller can tell a save that is
        // unreadable from one that was never made.
        Assert.NotNull(Record.Exception(() => store.GetString("broken")));
        Assert.Null(store.GetString("absent"));
        Assert.NotNull(Record.Exception(() => store.SetString("broken", "new")));
        Assert.False(File.Exists(Path.Combine(path, KeyValueStore.FileOf("broken") + ".new")), "a failed write leaves no draft");
        Assert.Throws<ArgumentException>(() => store.SetString("../outside", ""));
    }

    [Fact]
    public void Only_plain_files_of_a_real_size_are_read()
    {
        using var folder = new DiskFolder(path);
        var store = new KeyValueStore(folder);
        if (!OperatingSystem.IsWindows())
        {
            // 0x1B6 is octal 666, read and write for everyone. Opening a pipe without a writer
            // normally blocks and /dev/zero never ends, so both must be refused rather than read
            // through.
            Assert.Equal(0, mkfifo(Path.Combine(path, KeyValueStore.FileOf("pipe")), 0x1B6));
            File.CreateSymbolicLink(Path.Combine(path, KeyValueStore.FileOf("zeros")), "/dev/zero");
            Assert.Throws<IOException>(() => store.GetString("pipe"));
            Assert.Throws<IOException>(() => store.GetString("zeros"));
        }
        using (var huge = File.Create(Path.Combine(path, KeyValueStore.FileOf("huge"))))
            huge.SetLength(IDataFolder.MaxFileBytes + 1);
        Assert.Throws<InvalidDataException>(() => store.GetString("huge"));

        // UTF8Encoding(true) puts a byte order mark first, which must not turn up as an extra
        // character in the text.
        File.WriteAllText(Path.Combine(path, KeyValueStore.FileOf("marked")), "莫库", new System.Text.UTF8Encoding(true));
        Assert.Equal("莫库", store.GetString("marked"));
    }

    [Fact]
    public void A_link_planted_at_a_draft_or_at_the_log_is_replaced_and_its_target_left_alone()
    {
        var target = Path.Combine(Directory.CreateTempSubdirectory().FullName, "target");
        File.WriteAllText(target, "kept");
        File.CreateSymbolicLink(Path.Combine(path, KeyValueStore.FileOf("save") + ".new"), target);
        File.CreateSymbolicLink(Path.Combine(path, "game.log"), target);
        using var folder = new DiskFolder(path);

        new KeyValueStore(folder).SetString("save", "莫库");
        // The first append replaces the link with a plain file; the second must add to that file
        // rather than replace it again, hence "ab".
        folder.AppendText("game.log", "a");
        folder.AppendText("game.log", "b");

        Assert.Equal("kept", File.ReadAllText(target));
        Assert.Equal("莫库", folder.ReadText(KeyValueStore.FileOf("save")));
        Assert.Equal("ab", folder.ReadText("game.log"));
        Assert.Null(new FileInfo(Path.Combine(path, "game.log")).LinkTarget);
        // The target lies in a second temporary directory, which Dispose does not cover.
        Directory.Delete(Path.GetDirectoryName(target)!, recursive: true);
    }

    /// <summary>
    /// Returns 0 on success. The library is looked up at the first call, so Windows, where the test
    /// skips that call, never needs it.
    /// </summary>
    [System.Runtime.InteropServices.DllImport("libc")]
    static extern int mkfifo(string path, int mode);

    [Fact]
    public void The_log_goes_to_a_file_that_hands_its_past_to_one_older_file()
    {
        using var folder = new DiskFolder(path);
        using var app = new App(EngineTest.BareOptions with { Files = folder });
        LogFile.Follow(app);
        var entry = new string('莫', 1000);
        // Each entry is 1000 characters of three bytes, so the loop writes about 3 MB and passes
        // the limit of 1 MiB more than once. Entries stay whole, so a full file ends within one
        // entry of the limit, above 1e6 bytes.
        for (var i = 0; i < 1000; i++)
            Log.Info(entry);
        // About 3 MiB in a single entry, more than a file may hold; both files must keep to the
        // limit all the same.
        Log.Info(new string('库', 1 << 20));
        Log.Warn("last");

        Assert.InRange(folder.Length(LogFile.Name), 1, 1 << 20);
        Assert.EndsWith("Warning: last\n", folder.ReadText(LogFile.Name));
        Assert.InRange(folder.Length("game.old.log"), 1e6, 1 << 20);
    }
}
