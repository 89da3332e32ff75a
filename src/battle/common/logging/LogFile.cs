using System.Buffers;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Microsoft.Extensions.Logging;

/// <summary>
/// A log file held open for as long as a provider writes to it, since opening it for every entry costs a frame its budget. Every
/// provider of one path shares one handle, and each entry goes to the file's end as it is then, so nothing overwrites another's.
/// </summary>
internal sealed class LogFile
{
    private static readonly Dictionary<string, LogFile> Open = [];

    private readonly string path;
    private SafeFileHandle? handle;
    private int users;

    private LogFile(string path) => this.path = path;

    public static LogFile Acquire(string path)
    {
        path = Path.GetFullPath(path);
        lock (Open)
        {
            if (!Open.TryGetValue(path, out var file))
                Open[path] = file = new LogFile(path);
            file.users++;
            return file;
        }
    }

    public void Release()
    {
        lock (Open)
        {
            if (--users > 0)
                return;
            Open.Remove(path);
        }

        lock (this)
            Close();
    }

    /// <summary>A file that cannot be written costs only this entry; the next one tries again.</summary>
    public void Append(string text)
    {
        lock (this)
        {
            try
            {
                // A file deleted or moved while the game runs is begun anew, as the next start would.
                if (handle is not null && !File.Exists(path))
                    Close();
                if (handle is null)
                {
                    Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                    handle = File.OpenHandle(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
                }

                var bytes = ArrayPool<byte>.Shared.Rent(Encoding.UTF8.GetMaxByteCount(text.Length));
                try
                {
                    var length = Encoding.UTF8.GetBytes(text, bytes);
                    RandomAccess.Write(handle, bytes.AsSpan(0, length), RandomAccess.GetLength(handle));
                }
                finally
                {
                    ArrayPool<byte>.Shared.Return(bytes);
                }
            }
            catch (Exception)
            {
                Close();
            }
        }
    }

    private void Close()
    {
        handle?.Dispose();
        handle = null;
    }
}
