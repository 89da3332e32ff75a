/*
 * Checks that PictureCache gives back exactly the pixels it was given, and nothing at all when the
 * name, size, stamp or file does not match. The stamp is the text passed to the constructor beside
 * the folder, and ProgramFiles computes one from a program's files. The test framework makes a new
 * instance for each test case, so each starts with an empty temporary folder of its own, which
 * Dispose deletes.
 */
using SkiaSharp;

namespace Corvane.FieldStrike.Client.Tests.Art;

public sealed class PictureCacheTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("fieldstrike-pictures-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void APictureComesBackPixelForPixelUnderItsNameAndSizeOnly()
    {
        var cache = new PictureCache(folder.FullName, "driver 1\nprogram 1");
        using var picture = HalfSeen(3, 2);
        cache.Keep("reward/chest", picture);

        // A second cache over the same folder and stamp has to read the picture from disk; the
        // first could answer from memory.
        using var found = new PictureCache(folder.FullName, "driver 1\nprogram 1").Find("reward/chest", 3, 2);
        Assert.Equal(Pixels(picture), Pixels(Assert.IsType<SKImage>(found)));
        // Two by three has as many pixels as three by two, so a match on the amount of data alone
        // would be caught here.
        Assert.Null(cache.Find("reward/chest", 2, 3));
        Assert.Null(cache.Find("reward/gold", 3, 2));
    }

    [Fact]
    public void AnotherProgramOrDriverFindsNothingAndItsFirstPictureSweepsTheOldOnesAway()
    {
        new PictureCache(folder.FullName, "driver 1\nprogram 1").Keep("backdrop", HalfSeen(4, 4));
        var later = new PictureCache(folder.FullName, "driver 2\nprogram 1");
        Assert.Null(later.Find("backdrop", 4, 4));

        // Looking up under the new stamp was not enough to sweep; this Keep must leave a single
        // folder, and the old stamp then finds nothing.
        later.Keep("backdrop", HalfSeen(4, 4));
        Assert.Single(folder.GetDirectories());
        Assert.Null(new PictureCache(folder.FullName, "driver 1\nprogram 1").Find("backdrop", 4, 4));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(11)]
    [InlineData(40)]
    public void ACutOrDamagedFileIsMissingRatherThanWrong(int kept)
    {
        var cache = new PictureCache(folder.FullName, "driver\nprogram");
        cache.Keep("backdrop", HalfSeen(3, 3));
        var file = Assert.Single(folder.GetFiles("*", SearchOption.AllDirectories));
        // Keeps only the first bytes of the file. The largest cut, 40, must not exceed the file's
        // length, or the slice itself throws.
        File.WriteAllBytes(file.FullName, File.ReadAllBytes(file.FullName)[..kept]);
        Assert.Null(cache.Find("backdrop", 3, 3));
    }

    [Fact]
    public void TheProgramsStampChangesWithAnyOfItsFilesButNotWithADataFolderInIt()
    {
        var program = folder.CreateSubdirectory("program");
        var shader = Path.Combine(program.CreateSubdirectory("shaders").FullName, "lit.frag");
        File.WriteAllText(shader, "void main() {}");
        var before = PictureCache.ProgramFiles(program.FullName);
        Assert.Equal(before, PictureCache.ProgramFiles(program.FullName));

        File.WriteAllText(Path.Combine(program.CreateSubdirectory("data").FullName, "FieldStrike.log"), "started");
        // The log now lies inside the program's folder, so the stamp stays the same only because
        // its data folder is excepted.
        Assert.Equal(before, PictureCache.ProgramFiles(program.FullName, except: Path.Combine(program.FullName, "data")));

        File.WriteAllText(shader, "void main() { }");
        Assert.NotEqual(before, PictureCache.ProgramFiles(program.FullName));
    }

    /// <summary>Colours at half and at no opacity, whose premultiplied values a round trip through straight alpha would change.</summary>
    private static SKImage HalfSeen(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(new SKColor(0x80, 0x40, 0x21, 0x81));
        // Src replaces the pixel. With the default blending, a transparent point would leave the
        // colour beneath as it was.
        surface.Canvas.DrawPoint(0, 0, new SKPaint { Color = SKColors.Transparent, BlendMode = SKBlendMode.Src });
        return surface.Snapshot();
    }

    private static byte[] Pixels(SKImage image)
    {
        // Reads in the same premultiplied format that HalfSeen draws in, so no conversion blurs
        // the comparison.
        using var bitmap = new SKBitmap(new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        Assert.True(image.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0));
        return bitmap.Bytes;
    }
}
