using System.Collections.Concurrent;
using Corvane.FieldStrike.Content;
using Corvane.FieldStrike.Formatters;
using MessagePack;

namespace Corvane.FieldStrike.Servers.Meta;

/// <summary>The game configuration, as the blob that clients download.</summary>
/// <param name="content">Read only when a blob or the version is first asked for, so the web host need not wait for the content.</param>
/// <param name="options">Where a blob made at an earlier start is kept, if anywhere.</param>
public sealed class ServedConfig(IGameContent content, LocalServerOptions options)
{
    public const string SocialPath = "social";
    public const string ChatPath = "chat";
    public const string GeoIpPath = "geoip";

    private readonly ConcurrentDictionary<Uri, Lazy<(byte[] Bytes, string Hash)>> _blobs = new();

    public Version Version => content.Config.Version;

    /// <summary>
    /// The services' addresses are part of the blob, so there is one for each address under which this machine is reached.
    /// </summary>
    public (byte[] Bytes, string Hash) BlobFor(Uri baseAddress) => _blobs.GetOrAdd(baseAddress, _ => new(() => Make(baseAddress))).Value;

    // A start with the same content, code and address makes the same bytes, so the last start's are taken without the content.
    private (byte[], string) Make(Uri baseAddress)
    {
        if (KeptConfig.In(options) is not { } kept || kept.KeyFor(baseAddress) is not { } key) return Encode(baseAddress);
        if (kept.Read(key) is { } bytes) return (bytes, MetaUtils.GetHash(bytes));

        var made = Encode(baseAddress);
        kept.Write(key, made.Item1);
        return made;
    }

    private static T Copy<T>(T record) =>
        MessagePackSerializer.Deserialize<T>(MessagePackSerializer.Serialize(record, ConfigBlob.Options), ConfigBlob.Options);

    private (byte[], string) Encode(Uri baseAddress)
    {
        var tree = content.Config;
        var social = Copy(tree.SocialConfig);
        social.SocialServiceUrl = baseAddress + SocialPath;
        social.ChatServiceUrl = baseAddress + ChatPath;

        var ads = Copy(tree.AdConfig);
        ads.ForcedAdConfig.ShowingSettings.Geo.CheckIpServiceURL = baseAddress + GeoIpPath;
        ads.UnforcedAdConfig.ShowingSettings.Geo.CheckIpServiceURL = baseAddress + GeoIpPath;

        var entity = new GameConfigEntity(tree);
        entity.Entities = entity.Entities!.ConvertAll(record => record switch
        {
            SocialConfig => social,
            AdConfig => ads,
            _ => record,
        });
        var bytes = ConfigBlob.Encode(entity);
        return (bytes, MetaUtils.GetHash(bytes));
    }
}
