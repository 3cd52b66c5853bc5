namespace MokuWorks.Tests;

public sealed class StorageTests : IDisposable
{
    readonly string path = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(path, recursive: true);

    [Fact]
    public void One_owner_at_a_time_keeps_its_keys_for_the_next()
    {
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
        Directory.CreateDirectory(Path.Combine(path, KeyValueStore.FileOf("save") + ".new"));
        Directory.CreateDirectory(Path.Combine(path, KeyValueStore.FileOf("broken")));

        Assert.NotNull(Record.Exception(() => store.SetString("save", "new")));
        Assert.Equal("old", new KeyValueStore(folder).GetString("save"));
        Assert.NotNull(Record.Exception(() => store.GetString("broken")));
        Assert.Null(store.GetString("absent"));
        Assert.NotNull(Record.Exception(() => store.SetString("broken", "new")));
        Assert.False(File.Exists(Path.Combine(path, KeyValueStore.FileOf("broken") + ".new")), "a failed write leaves no draft");
        Assert.Throws<ArgumentException>(() => store.SetString("../outside", ""));
    }

    [Fact]
    public void The_log_goes_to_a_file_that_hands_its_past_to_one_older_file()
    {
        using var folder = new DiskFolder(path);
        using var app = new App(EngineTest.BareOptions with { Files = folder });
        LogFile.Follow(app);
        var entry = new string('莫', 1000);
        for (var i = 0; i < 1000; i++)
            Log.Info(entry);
        Log.Info(new string('库', 1 << 20));
        Log.Warn("last");

        Assert.InRange(folder.Length(LogFile.Name), 1, 1 << 20);
        Assert.EndsWith("Warning: last\n", folder.ReadText(LogFile.Name));
        Assert.InRange(folder.Length("game.old.log"), 1e6, 1 << 20);
    }
}
