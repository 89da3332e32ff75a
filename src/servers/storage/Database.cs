using Microsoft.Data.Sqlite;

namespace Corvane.FieldStrike.Servers.Storage;

/// <summary>
/// The servers' one SQLite file. Callers take turns; values only ever travel as the parameters $1, $2 and so on. A write that the disk
/// refuses throws a <see cref="StorageException"/> and keeps nothing of its transaction.
/// </summary>
public sealed class Database : IDisposable
{
    private readonly SqliteConnection _connection;
    private readonly Lock _turn = new();
    private SqliteTransaction? _transaction;

    /// <param name="path">Null for a database that lives in memory.</param>
    public Database(string? path)
    {
        _connection =
            new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path ?? ":memory:", Pooling = false }.ToString());
        try
        {
            _connection.Open();
            // One connection in one process uses the file, so the log's index can live on the heap. In a shared-memory file it is a
            // mapping, and a page of it that a full or read-only disk cannot back ends the process with a bus error.
            Execute("PRAGMA locking_mode = EXCLUSIVE; PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL");
            Execute("CREATE TABLE IF NOT EXISTS settings (name TEXT PRIMARY KEY, value TEXT NOT NULL)");
        }
        catch
        {
            _connection.Dispose();
            throw;
        }
    }

    /// <summary>All of <paramref name="work"/> is on disk when this returns, or none of it when it throws. Nested calls join in.</summary>
    public T InTransaction<T>(Func<T> work)
    {
        lock (_turn)
        {
            if (_transaction is not null) return work();

            return Storing(() =>
            {
                // Deferred, so that a disk which takes no writes still lets the accounts be read. The file has no other user to wait for.
                using var transaction = _transaction = _connection.BeginTransaction(deferred: true);
                try
                {
                    var result = work();
                    transaction.Commit();
                    return result;
                }
                finally
                {
                    _transaction = null;
                }
            });
        }
    }

    /// <returns>The number of rows changed.</returns>
    public int Execute(string sql, params object?[] values) => Run(sql, values, command => command.ExecuteNonQuery());

    public List<T> Query<T>(Func<SqliteDataReader, T> readRow, string sql, params object?[] values) => Run(sql, values, command =>
    {
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read()) rows.Add(readRow(reader));
        return rows;
    });

    /// <summary>The first column of the first row; null without one.</summary>
    public string? QueryText(string sql, params object?[] values) => Run(sql, values, command => command.ExecuteScalar() as string);

    public string? GetSetting(string name) => QueryText("SELECT value FROM settings WHERE name = $1", name);

    public void SetSetting(string name, string value) => Execute("INSERT OR REPLACE INTO settings VALUES ($1, $2)", name, value);

    public void Dispose()
    {
        lock (_turn) _connection.Dispose();
    }

    private T Run<T>(string sql, object?[] values, Func<SqliteCommand, T> run)
    {
        lock (_turn)
        {
            using var command = new SqliteCommand(sql, _connection, _transaction);
            foreach (var (index, value) in values.Index()) command.Parameters.AddWithValue($"${index + 1}", value ?? DBNull.Value);
            return Storing(() => run(command));
        }
    }

    private static T Storing<T>(Func<T> work)
    {
        try
        {
            return work();
        }
        catch (SqliteException error) when (StorageException.From(error) is { } refused)
        {
            throw refused;
        }
    }
}
