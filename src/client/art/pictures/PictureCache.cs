using System.Security.Cryptography;
using System.Text;
using SkiaSharp;

namespace Corvane.FieldStrike.Client.Art;

/// <summary>
/// Keeps rendered pictures on disk from one start to the next. A picture is found again only under the same name and size, from the
/// same files of the program and the same driver; a change to any of them starts a new folder and deletes the old one. A file that
/// cannot be read as it was written counts as missing.
/// </summary>
internal sealed class PictureCache(string folder, string version)
{
    private const uint Magic = 0x58505346;
    private const string Extension = ".pixels";

    private static (IGraphicsDevice Device, PictureCache? Cache)? shared;

    private readonly string own = Path.Combine(folder, Hash(version)[..16]);
    private bool isSwept;

    /// <summary>The one in the data folder of a host that draws, for this program and driver; null where nothing is drawn.</summary>
    public static PictureCache? ForThisProgram()
    {
        if (Graphics.Device is not { } device || !Host.Exists)
            return null;
        if (shared?.Device == device)
            return shared.Value.Cache;

        var folder = Path.Combine(Host.Current.DataFolder, "pictures");
        try
        {
            shared = (device, new(folder, device.Driver + "\n" + ProgramFiles(AppContext.BaseDirectory, except: Host.Current.DataFolder)));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Without a sure name for the program, nothing is kept.
            EngineLog.Info($"Pictures are not kept: {error.Message}");
            shared = (device, null);
        }

        return shared.Value.Cache;
    }

    /// <summary>Every file of the program, by its name, its length and when it was written; a data folder inside it is left out.</summary>
    public static string ProgramFiles(string root, string? except = null)
    {
        var skipped = except is null ? null : Path.TrimEndingDirectorySeparator(Path.GetFullPath(except)) + Path.DirectorySeparatorChar;
        var files = new StringBuilder();
        foreach (var file in Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            if (skipped is not null && Path.GetFullPath(file).StartsWith(skipped, StringComparison.Ordinal))
                continue;

            var info = new FileInfo(file);
            files.Append(Path.GetRelativePath(root, file)).Append('|').Append(info.Length).Append('|')
                .Append(info.LastWriteTimeUtc.Ticks).Append('\n');
        }

        return files.ToString();
    }

    /// <summary>The picture kept under the name and size, or null.</summary>
    public SKImage? Find(string name, int width, int height)
    {
        var path = PathOf(name, width, height);
        try
        {
            var bytes = File.ReadAllBytes(path);
            if (bytes.Length != 12 + width * height * 4 || BitConverter.ToUInt32(bytes, 0) != Magic
                || BitConverter.ToInt32(bytes, 4) != width || BitConverter.ToInt32(bytes, 8) != height)
                return null;

            var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            unsafe
            {
                fixed (byte* pixels = &bytes[12])
                    return SKImage.FromPixelCopy(info, (nint)pixels, width * 4);
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Writes the picture away; a failure only means that it is rendered again next time.</summary>
    public void Keep(string name, SKImage image)
    {
        var info = new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var bytes = new byte[12 + info.BytesSize];
        BitConverter.TryWriteBytes(bytes.AsSpan(0), Magic);
        BitConverter.TryWriteBytes(bytes.AsSpan(4), image.Width);
        BitConverter.TryWriteBytes(bytes.AsSpan(8), image.Height);
        unsafe
        {
            fixed (byte* pixels = &bytes[12])
            {
                if (!image.ReadPixels(info, (nint)pixels, info.RowBytes, 0, 0))
                    return;
            }
        }

        var path = PathOf(name, image.Width, image.Height);
        var writing = path + ".new";
        try
        {
            Sweep();
            File.WriteAllBytes(writing, bytes);
            File.Move(writing, path, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            EngineLog.Info($"The picture {name} was not kept: {error.Message}");
        }
    }

    private static string Hash(string text) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    private string PathOf(string name, int width, int height) => Path.Combine(own, $"{Hash($"{name}|{width}x{height}")[..32]}{Extension}");

    /// <summary>Makes this program's folder, and deletes those of other programs and drivers.</summary>
    private void Sweep()
    {
        if (isSwept)
            return;

        isSwept = true;
        Directory.CreateDirectory(own);
        foreach (var other in Directory.EnumerateDirectories(folder).Where(other => Path.GetFullPath(other) != Path.GetFullPath(own)))
            Directory.Delete(other, recursive: true);
    }
}
