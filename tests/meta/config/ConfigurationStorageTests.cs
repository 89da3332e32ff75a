/*
 * Tests how the configuration storage chooses between a shipped blob and a cached one, and how it
 * replaces the cache after a download. Each test gets its own temporary folder holding the shipped
 * file. Start stands for one launch of the game and SetGameConfigEntity for a download, so a
 * second Start sees only what the first left on disk. Results are compared by tree values, file
 * bytes and MD5 hash.
 */
using System.Buffers;
using System.Security.Cryptography;
using Corvane.FieldStrike.Client.Configuration;
using MessagePack;

namespace Corvane.FieldStrike.Meta.Tests.Config;

public sealed class ConfigurationStorageTests : IDisposable
{
    private static readonly byte[] Shipped = SampleConfig.Blob();
    /// <summary>
    /// Differs from Shipped in one value: TokensBonus is 9 here and 3 there, which tells the tests
    /// which tree is in use.
    /// </summary>
    private static readonly byte[] Newer = SampleConfig.Blob(tree => tree.AdConfig.TokensBonus = 9);
    /// <summary>
    /// Repeats the first weapon level record, so the blob encodes and decodes but the tree is
    /// refused when its records are indexed.
    /// </summary>
    private static readonly byte[] Unindexable = SampleConfig.Blob(tree => tree.WeaponLevelsConfig.Add(tree.WeaponLevelsConfig[0]));

    private readonly string _root = Directory.CreateTempSubdirectory().FullName;

    public ConfigurationStorageTests() => File.WriteAllBytes(ShippedFile, Shipped);

    /// <summary>
    /// In order: an empty file, half a blob, a lone nil, a tree with an empty entity list, a tree
    /// whose only entity has the unknown union key 0x63, and a tree that decodes but cannot be
    /// indexed.
    /// </summary>
    public static TheoryData<byte[]> BadCaches =>
        [[], Shipped[..(Shipped.Length / 2)], [0xC0], [0x91, 0x90], [0x91, 0x91, 0x92, 0x63, 0], Unindexable];

    private string ShippedFile => Path.Join(_root, ConfigurationStorage.FILE_NAME);
    private string CacheFile => Path.Join(_root, "cache", ConfigurationStorage.FILE_NAME);

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public async Task ADownloadHashesAlikeAtTheNextStart()
    {
        var storage = await Start();
        // Taken before the download on purpose: this accessor keeps reading the old tree and its 3
        // after the storage has moved on to 9.
        var accessor = new ConfigurationsProvider(storage).PlayerConfiguration;
        Assert.Equal(Md5(Shipped), storage.GetHashSum());
        Assert.Equal(Md5(Shipped), (await Start()).GetHashSum());

        storage.SetGameConfigEntity(ConfigBlob.Decode(Newer));
        // A null tree changes nothing; the value and hash checked below are still those of Newer.
        storage.SetGameConfigEntity(null);

        Assert.Equal((3, 9), (accessor.AdTokensBonus, storage.GameConfig!.AdConfig.TokensBonus));
        Assert.Equal(Md5(Newer), storage.GetHashSum());
        Assert.Equal(Md5(Newer), (await Start()).GetHashSum());
    }

    [Fact]
    public async Task AShippedCopyInAnotherEncodingIsCachedInOurs()
    {
        var widened = WidenIntegers(Shipped);
        // Guards the test itself: if widening changed nothing, the checks below would prove
        // nothing.
        Assert.NotEqual(Shipped, widened);
        File.WriteAllBytes(ShippedFile, widened);

        // The first start reports the hash of the bytes it read, but caches the tree in our
        // encoding. The next start reads that cache, so the hash changes although the values do
        // not.
        Assert.Equal(Md5(widened), (await Start()).GetHashSum());
        Assert.Equal(Shipped, File.ReadAllBytes(CacheFile));
        Assert.Equal(Md5(Shipped), (await Start()).GetHashSum());
    }

    // The game starts reading before it connects; a later start of the same storage, after an account switch, reads anew.
    [Fact]
    public async Task AStorageThatReadsAheadUsesWhatTheCacheHeldWhenItWasMadeAndThenReadsAnew()
    {
        var storage = await Start();
        storage.SetGameConfigEntity(ConfigBlob.Decode(Newer));
        var readingAhead = new ConfigurationStorage(Path.GetDirectoryName(CacheFile)!, _root);
        await readingAhead.ReadAhead(Task.Run);
        // With the cache gone, the 9 seen after the first InitConfig can only come from the
        // earlier read. The second InitConfig goes back to disk and finds just the shipped copy.
        File.Delete(CacheFile);

        await readingAhead.InitConfig();
        Assert.Equal((9, Md5(Newer)), (readingAhead.GameConfig!.AdConfig.TokensBonus, readingAhead.GetHashSum()));

        await readingAhead.InitConfig();
        Assert.Equal(Md5(Shipped), readingAhead.GetHashSum());
    }

    [Theory]
    [MemberData(nameof(BadCaches), DisableDiscoveryEnumeration = true)]
    public async Task ABadCacheIsReplacedByTheShippedCopy(byte[] cache)
    {
        // The first start creates the cache folder, without which the bad file could not be
        // written.
        await Start();
        File.WriteAllBytes(CacheFile, cache);

        Assert.NotNull((await Start()).GameConfig);
        Assert.Equal(Shipped, File.ReadAllBytes(CacheFile));
    }

    [Fact]
    public async Task WithNothingUsableTheStartGoesOnWithoutATree()
    {
        File.WriteAllBytes(ShippedFile, Unindexable);
        // The start itself does not throw. The missing tree surfaces later, as a
        // ConfigurationException when a configuration is asked for, and the refused download must
        // not leave a cache file either.
        var storage = await Start();

        Assert.Null(storage.GameConfig);
        Assert.Throws<ConfigurationException>(() => new ConfigurationsProvider(storage).ArmyConfiguration);
        Assert.Throws<ArgumentException>(() => storage.SetGameConfigEntity(ConfigBlob.Decode(Unindexable)));
        Assert.False(File.Exists(CacheFile));
    }

    [Fact]
    public async Task AWriteThatFailsLeavesTheOldCache()
    {
        var storage = await Start();
        // A folder at the draft's path makes writing the draft fail before the real cache is
        // touched. The new tree must still take effect in memory.
        Directory.CreateDirectory(CacheFile + ".tmp");

        storage.SetGameConfigEntity(ConfigBlob.Decode(Newer));

        Assert.Equal(9, storage.GameConfig!.AdConfig.TokensBonus);
        Assert.Equal(Shipped, File.ReadAllBytes(CacheFile));
    }

    [Fact]
    public async Task AWriteCutShortLeavesNoDraftBehind()
    {
        var storage = await Start();
        File.Delete(CacheFile);
        // A folder at the cache's own path lets the draft be written but blocks the step that puts
        // it in place, so the storage has to delete the draft itself.
        Directory.CreateDirectory(CacheFile);

        storage.SetGameConfigEntity(ConfigBlob.Decode(Newer));

        Assert.Equal(9, storage.GameConfig!.AdConfig.TokensBonus);
        Assert.Equal([CacheFile], Directory.GetFileSystemEntries(Path.GetDirectoryName(CacheFile)!));
    }

    [Fact]
    public async Task AFolderThatCannotBeUsedAtAllStillGivesTheShippedTree()
    {
        // A path containing a NUL character is rejected by file calls, so neither reading nor
        // writing the cache can work here. Path.Join does not check for it.
        var storage = new ConfigurationStorage(Path.Join(_root, "bad\0folder"), _root);
        await storage.InitConfig();

        Assert.NotNull(storage.GameConfig);
        Assert.Equal(Md5(Shipped), storage.GetHashSum());
        storage.SetGameConfigEntity(ConfigBlob.Decode(Newer));
        Assert.Equal(9, storage.GameConfig!.AdConfig.TokensBonus);
    }

    // The same values, every integer written in its eight-byte form: still a valid encoding, but not the one we write.
    private static byte[] WidenIntegers(byte[] bytes)
    {
        var reader = new MessagePackReader(bytes);
        var buffer = new ArrayBufferWriter<byte>();
        var writer = new MessagePackWriter(buffer);
        while (!reader.End)
        {
            // Only array and map headers are copied, so the loop visits their elements one by one.
            // ReadRaw on a whole array would copy the integers inside it unwidened.
            if (reader.NextMessagePackType == MessagePackType.Integer)
            {
                // Values stored as UInt64 may exceed the range of a long, so they are read and
                // written unsigned. The rest become signed: 05 turns into D3 followed by
                // 0000000000000005.
                if (reader.NextCode == MessagePackCode.UInt64) writer.WriteUInt64(reader.ReadUInt64());
                else writer.WriteInt64(reader.ReadInt64());
            }
            else if (reader.NextMessagePackType == MessagePackType.Array) writer.WriteArrayHeader(reader.ReadArrayHeader());
            else if (reader.NextMessagePackType == MessagePackType.Map) writer.WriteMapHeader(reader.ReadMapHeader());
            else writer.WriteRaw(reader.ReadRaw());
        }

        // The writer holds bytes back until it is flushed, so reading the buffer earlier would
        // lose the end.
        writer.Flush();
        return buffer.WrittenSpan.ToArray();
    }

    private static string Md5(byte[] bytes) => Convert.ToHexString(MD5.HashData(bytes));

    private async Task<ConfigurationStorage> Start()
    {
        var storage = new ConfigurationStorage(Path.GetDirectoryName(CacheFile)!, _root);
        await storage.InitConfig();
        return storage;
    }
}
