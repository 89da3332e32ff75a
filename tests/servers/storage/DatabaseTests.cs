using Corvane.FieldStrike.Servers.Storage;

namespace Corvane.FieldStrike.Servers.Tests.Storage;

public sealed class DatabaseTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    private string FilePath => Path.Combine(_folder.FullName, "test.db");

    public void Dispose() => _folder.Delete(recursive: true);

    // The page cap stands in for a disk that has no room left: SQLite answers both with the same error.
    [Fact]
    public void AWriteThatTheDiskCannotTakeKeepsNothingAndTheNextGoesThroughOnceThereIsRoom()
    {
        using (var database = new Database(FilePath))
        {
            database.Execute("CREATE TABLE items (value BLOB NOT NULL)");
            database.SetSetting("kept", "1");
            var pages = int.Parse(database.QueryText("SELECT CAST(page_count AS TEXT) FROM pragma_page_count()")!);
            database.Execute($"PRAGMA max_page_count = {pages}");

            var full = Assert.Throws<StorageException>(() => database.InTransaction(() =>
            {
                database.SetSetting("kept", "2");
                return database.Execute("INSERT INTO items VALUES (zeroblob(100000))");
            }));

            Assert.Equal(StorageFailure.DiskFull, full.Failure);
            Assert.Equal("The game cannot save its data because the disk is full.", full.Message);
            Assert.Equal("1", database.GetSetting("kept"));

            database.Execute($"PRAGMA max_page_count = {pages * 100}");
            database.InTransaction(() => database.Execute("INSERT INTO items VALUES (zeroblob(100000))"));
            database.SetSetting("kept", "3");
        }

        using var reopened = new Database(FilePath);
        Assert.Equal(("3", "1"), (reopened.GetSetting("kept"), reopened.QueryText("SELECT CAST(count(*) AS TEXT) FROM items")));
    }

    [Fact]
    public void AWriteToADatabaseThatCannotBeWrittenIsRefusedAsSuch()
    {
        using var database = new Database(FilePath);
        database.SetSetting("kept", "1");
        database.Execute("PRAGMA query_only = 1");

        var refused = Assert.Throws<StorageException>(() => database.SetSetting("kept", "2"));

        Assert.Equal(StorageFailure.NotWritable, refused.Failure);
        Assert.Throws<StorageException>(() => database.InTransaction(() => { database.SetSetting("kept", "2"); return 0; }));
        Assert.Equal("1", database.InTransaction(() => database.GetSetting("kept")));
        Assert.Throws<Microsoft.Data.Sqlite.SqliteException>(() => database.Execute("SELECT * FROM no_such_table"));
    }

    // A shared-memory index is mapped into the process, and a file of it that is cut or cannot grow kills the process with a bus
    // error on the next write or at the close. The index is kept on the heap instead.
    [Fact]
    public void ALogIndexThatIsCutUnderneathCostsNeitherTheProcessNorTheData()
    {
        using (var database = new Database(FilePath))
        {
            database.SetSetting("kept", "1");
            if (File.Exists(FilePath + "-shm")) new FileStream(FilePath + "-shm", FileMode.Truncate).Dispose();
            database.SetSetting("kept", "2");
            Assert.False(File.Exists(FilePath + "-shm"));
        }

        using var reopened = new Database(FilePath);
        Assert.Equal("2", reopened.GetSetting("kept"));
    }
}
