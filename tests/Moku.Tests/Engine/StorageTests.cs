/*
 * Checks KeyValueStore over a DiskFolder in a temporary directory made for each test and deleted
 * after it. The folder must be disposed before another can open the same path, which is why each
 * test holds it in a using.
 */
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
    }

    [Fact]
    public void A_failed_write_keeps_the_old_text_and_a_failed_read_is_not_an_absent_key()
    {
        using var folder = new DiskFolder(path);
        var store = new KeyValueStore(folder);
        store.SetString("save", "old");
        // A directory standing on the ".new" name makes the write fail, and one standing in place
        // of the file for "broken" makes the read fail.
        Directory.CreateDirectory(Path.Combine(path, KeyValueStore.FileOf("save") + ".new"));
        Directory.CreateDirectory(Path.Combine(path, KeyValueStore.FileOf("broken")));

        Assert.NotNull(Record.Exception(() => store.SetString("save", "new")));
        // A new store reads the value, so it cannot come from the first store's memory.
        Assert.Equal("old", new KeyValueStore(folder).GetString("save"));
        Assert.NotNull(Record.Exception(() => store.GetString("broken")));
        Assert.Null(store.GetString("absent"));
        Assert.Throws<ArgumentException>(() => store.SetString("../outside", ""));
    }
}
