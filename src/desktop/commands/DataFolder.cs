using Corvane.FieldStrike.Desktop.Hosting;

namespace Corvane.FieldStrike.Desktop.Commands;

/// <summary>Where the program keeps its files: the client's in one folder and the local servers' in another.</summary>
public sealed record DataFolder(string Root)
{
    public static DataFolder Default =>
        new(Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "FieldStrike"));

    public FolderClaim ClaimClient() => new(Path.GetFullPath(Path.Combine(Root, "client")));

    public FolderClaim ClaimServer() => new(Path.GetFullPath(Path.Combine(Root, "server")));
}

/// <summary>The sole use of a folder, until it is disposed or the process ends in whatever way.</summary>
public sealed class FolderClaim : IDisposable
{
    private readonly FileStream lockFile;

    /// <exception cref="StartupException">The folder cannot be written, or another copy has it.</exception>
    internal FolderClaim(string path)
    {
        Path = path;
        try
        {
            Directory.CreateDirectory(path);

            // Writing is tried apart from locking, because both fail with the same kind of error.
            File.Create(System.IO.Path.Combine(path, $".probe-{Guid.NewGuid():N}"), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The data folder {path} cannot be written to.", exception);
        }

        try
        {
            lockFile = File.Open(System.IO.Path.Combine(path, ".lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (UnauthorizedAccessException exception)
        {
            throw new StartupException($"The data folder {path} cannot be written to.", exception);
        }
        catch (IOException exception)
        {
            throw new StartupException($"The data folder {path} is in use by another copy of FieldStrike.", exception);
        }
    }

    public string Path { get; }

    public void Dispose() => lockFile.Dispose();
}
