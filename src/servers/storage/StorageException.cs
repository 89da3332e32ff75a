using Microsoft.Data.Sqlite;

namespace Corvane.FieldStrike.Servers.Storage;

/// <summary>Why the database could not keep a change.</summary>
public enum StorageFailure
{
    DiskFull,
    NotWritable,
}

/// <summary>The database could not write, so the change was not kept. The next one succeeds as soon as the disk allows it.</summary>
public sealed class StorageException(StorageFailure failure, Exception inner) : Exception(Describe(failure), inner)
{
    // Primary result codes of SQLite.
    private const int Permission = 3, ReadOnly = 8, InputOutput = 10, Full = 13, CannotOpen = 14;

    public StorageFailure Failure => failure;

    /// <summary>Null for an error that does not come from the disk, such as a constraint or a mistake in the SQL.</summary>
    public static StorageException? From(SqliteException error) => error.SqliteErrorCode switch
    {
        Full => new StorageException(StorageFailure.DiskFull, error),
        Permission or ReadOnly or InputOutput or CannotOpen => new StorageException(StorageFailure.NotWritable, error),
        _ => null,
    };

    private static string Describe(StorageFailure failure) => failure switch
    {
        StorageFailure.DiskFull => "The game cannot save its data because the disk is full.",
        _ => "The game cannot save its data because its folder cannot be written to.",
    };
}
