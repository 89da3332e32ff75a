using System.Security.Cryptography;
using System.Text;

namespace Corvane.FieldStrike.Servers.Meta;

/// <summary>
/// The served configuration of the last start, in the data folder, under a key that names everything it was made from. A file with
/// another key, or whose bytes are not those that were written, is not believed, and one that cannot be read or written is no fault:
/// the configuration is then made again.
/// </summary>
internal sealed class KeptConfig(string path, Func<string> content)
{
    public const string FileName = "served-config.bin";

    private const int KeyLength = 32;
    private const int CheckLength = 32;


    public static KeptConfig? In(LocalServerOptions options) =>
        options is { DataFolder: { } folder, ContentKey: { } content }
            ? new KeptConfig(Path.Combine(folder, FileName), content)
            : null;

    /// <summary>
    /// The key of the blob that the content makes for this address, with this build of the servers; null when the content cannot
    /// be named, and then nothing is kept.
    /// </summary>
    public byte[]? KeyFor(Uri baseAddress)
    {
        try
        {
            return SHA256.HashData(Encoding.UTF8.GetBytes(
                $"{content()}\n{typeof(KeptConfig).Assembly.ManifestModule.ModuleVersionId}\n{baseAddress}"));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public byte[]? Read(byte[] key)
    {
        try
        {
            var file = File.ReadAllBytes(path);
            if (file.Length <= KeyLength + CheckLength || !file.AsSpan(0, KeyLength).SequenceEqual(key)) return null;

            var blob = file[(KeyLength + CheckLength)..];
            return SHA256.HashData(blob).AsSpan().SequenceEqual(file.AsSpan(KeyLength, CheckLength)) ? blob : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Replaces the file whole, so that a start never finds half of one.</summary>
    public void Write(byte[] key, byte[] blob)
    {
        var written = path + ".new";
        try
        {
            using (var file = new FileStream(written, FileMode.Create, FileAccess.Write))
            {
                file.Write(key);
                file.Write(SHA256.HashData(blob));
                file.Write(blob);
            }

            File.Move(written, path, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            try
            {
                File.Delete(written);
            }
            catch (Exception again) when (again is IOException or UnauthorizedAccessException)
            {
            }
        }
    }
}
