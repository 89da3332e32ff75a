namespace Corvane.FieldStrike.Engine.Platform;

public static class PrivateFile
{
    /// <summary>
    /// Writes a file that only its owner can read. A crash or a full disk leaves the old content or the new, never a part of either.
    /// </summary>
    /// <param name="keptCopy">Where the content that is replaced goes, if anywhere.</param>
    public static void Replace(string path, ReadOnlySpan<byte> content, string? keptCopy = null)
    {
        var draft = path + ".new";
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.Delete(draft);
        try
        {
            using (var stream = new FileStream(draft, options))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }

            if (keptCopy is not null && File.Exists(path))
                File.Replace(draft, path, keptCopy);
            else
                File.Move(draft, path, overwrite: true);
        }
        catch
        {
            // A draft cut short by a full disk would only take room that the next try needs.
            File.Delete(draft);
            throw;
        }
    }
}
