/*
 * Checks that the content fingerprint is stable for unchanged files and differs after a change to
 * them. The constructor writes a tiny content folder, each case alters it in one way between two
 * fingerprints, and Dispose removes it.
 */
namespace Corvane.FieldStrike.Content.Tests.Data;

public sealed class FingerprintTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    public FingerprintTests()
    {
        File.WriteAllText(Path.Combine(_folder.FullName, "account.yaml"), "startingGold: 2000\n");
        File.WriteAllText(Path.Combine(_folder.FullName, "shop.yaml"), "products: []\n");
    }

    public void Dispose() => _folder.Delete(recursive: true);

    public static TheoryData<string> Changes => ["a value", "a file added", "a file renamed", "a line moved to the next file"];

    // Whatever it names is taken at a later start in place of the content, so any change to what the content is read from must show.
    [Theory]
    [MemberData(nameof(Changes))]
    public void AnyChangeOfTheFilesChangesIt(string change)
    {
        var before = ContentFingerprint.Of(_folder.FullName);
        // A second reading of untouched files must agree, or the inequality below would prove
        // nothing.
        Assert.Equal(before, ContentFingerprint.Of(_folder.FullName));

        var (account, shop) = (Path.Combine(_folder.FullName, "account.yaml"), Path.Combine(_folder.FullName, "shop.yaml"));
        switch (change)
        {
            case "a value":
                File.WriteAllText(account, "startingGold: 2001\n");
                break;
            case "a file added":
                // The new file is empty, so only its name or presence can alter the fingerprint.
                File.WriteAllText(Path.Combine(_folder.FullName, "ads.yaml"), "");
                break;
            case "a file renamed":
                File.Move(shop, Path.Combine(_folder.FullName, "shops.yaml"));
                break;
            // Both texts joined in name order stay identical here; only the boundary between the
            // files moves, so hashing plain joined text would miss it.
            default:
                File.WriteAllText(account, "");
                File.WriteAllText(shop, "startingGold: 2000\nproducts: []\n");
                break;
        }

        Assert.NotEqual(before, ContentFingerprint.Of(_folder.FullName));
    }

}
