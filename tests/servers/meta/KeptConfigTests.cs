/*
 * Checks when a server start may reuse the configuration blob that an earlier start left on disk.
 * ServedConfig builds or reads the blob, and KeptConfig is used directly to plant a file or to
 * look at what was left. The key depends on the content and on the address that is served; if
 * either differs, or the file is damaged, the blob must be built anew and kept in place of the old
 * one. The tests of one class share no file, since each has a folder of its own.
 */
using Corvane.FieldStrike.Content;
using Corvane.FieldStrike.Servers.Meta;

namespace Corvane.FieldStrike.Servers.Tests.Meta;

public sealed class KeptConfigTests : IDisposable
{
    private static readonly Uri Address = new("http://127.0.0.1:4000/");
    private static readonly Uri OtherAddress = new("http://10.0.0.2:4000/");
    /// <summary>
    /// These bytes are no real configuration, so getting them back proves that they came from the
    /// file.
    /// </summary>
    private static readonly byte[] Planted = [1, 2, 3];

    // Only so that a start which waits for the content fails instead of hanging.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each gets an empty folder, and
    /// Dispose removes it with all that was kept in it.
    /// </summary>
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    private string KeptPath => Path.Combine(_folder.FullName, KeptConfig.FileName);

    public void Dispose() => _folder.Delete(recursive: true);

    // The start after it serves the configuration before it has read the content.
    [Fact]
    public async Task TheBlobOfTheLastStartIsServedWithoutTheContent()
    {
        // This first start fills the folder; the second one below finds the file under the same
        // key.
        var made = new ServedConfig(MetaRig.Content, Options(MetaRig.Content)).BlobFor(Address);

        var content = new ContentBehindGate();
        try
        {
            // BlobFor is synchronous, so it runs on another thread; on this one, a wait for the
            // gated content would never let WaitAsync reach its limit.
            var kept = await Task.Run(() => new ServedConfig(content, Options(content)).BlobFor(Address)).WaitAsync(Patience);

            Assert.Equal(made.Bytes, kept.Bytes);
            Assert.Equal(made.Hash, kept.Hash);
        }
        finally
        {
            // The gate is opened even when the test fails, so that work which still waits for the
            // content can end.
            content.Open();
        }
    }

    [Fact]
    public void WithoutAKeyNothingIsKept()
    {
        // The options name a folder but no ContentKey, and the folder alone must not lead to a
        // file.
        new ServedConfig(MetaRig.Content, new LocalServerOptions(MetaRig.Content, _folder.FullName)).BlobFor(Address);

        Assert.False(File.Exists(KeptPath));
    }

    public static TheoryData<string> Distrusted => ["other content", "another address", "a changed byte", "cut short", "not there"];

    // A planted blob is served only for the content and the address that it was kept for, and only as it was written.
    [Theory]
    [MemberData(nameof(Distrusted))]
    public void AKeptBlobIsNotBelievedForOtherInputsNorWhenDamaged(string difference)
    {
        var planter = new KeptConfig(KeptPath, () => difference == "other content" ? "older content" : "content");
        // For the two cases of other inputs the file is whole but written under another key. The
        // remaining cases write it under the right key and then spoil it.
        planter.Write(planter.KeyFor(difference == "another address" ? OtherAddress : Address)!, Planted);
        var bytes = File.ReadAllBytes(KeptPath);
        // The length stays the same and only the last byte is replaced, so a check of the length
        // alone would not notice.
        if (difference == "a changed byte") File.WriteAllBytes(KeptPath, [.. bytes[..^1], 4]);
        if (difference == "cut short") File.WriteAllBytes(KeptPath, bytes[..^2]);
        if (difference == "not there") File.Delete(KeptPath);

        var served = new ServedConfig(MetaRig.Content, Options(MetaRig.Content)).BlobFor(Address);

        // A start without a folder can neither read nor keep a blob, which makes its result the
        // measure for the one that found the planted file.
        var fresh = new ServedConfig(MetaRig.Content, new LocalServerOptions(MetaRig.Content, null)).BlobFor(Address);
        Assert.Equal(fresh.Bytes, served.Bytes);
        Assert.Equal(fresh.Hash, served.Hash);
        var kept = new KeptConfig(KeptPath, () => "content");
        // The start must also have replaced the bad file, so that the next one can read the new
        // blob under the right key.
        Assert.Equal(fresh.Bytes, kept.Read(kept.KeyFor(Address)!));
    }

    [Fact]
    public void APlantedBlobWithItsKeyIsBelieved()
    {
        var file = new KeptConfig(KeptPath, () => "content");
        file.Write(file.KeyFor(Address)!, Planted);

        // This is the counterpart of the cases above: with the same content key and address the
        // file is used as it is, so those cases were refused for their difference alone.
        Assert.Equal(Planted, new ServedConfig(MetaRig.Content, Options(MetaRig.Content)).BlobFor(Address).Bytes);
    }

    /// <summary>
    /// The fixed key stands for unchanged content: two starts with these options and the same
    /// address look for the same blob.
    /// </summary>
    private LocalServerOptions Options(IGameContent content) => new(content, _folder.FullName) { ContentKey = () => "content" };
}
