using Corvane.FieldStrike.Resolvers;
using MessagePack.Resolvers;

namespace Corvane.FieldStrike.Formatters;

/// <summary>The binary form of the configuration, as it is downloaded and cached.</summary>
public static class ConfigBlob
{
    /// <summary>The game's own formatters first; the library's for strings, numbers, times and collections.</summary>
    public static MessagePackSerializerOptions Options { get; } = MessagePackSerializerOptions.Standard.WithResolver(
        CompositeResolver.Create(
            MetaCommonGeneratedResolver.Instance,
            CommonGeneratedResolver.Instance,
            BuiltinResolver.Instance,
            DynamicGenericResolver.Instance));

    public static byte[] Encode(GameConfigEntity entity) => MessagePackSerializer.Serialize(entity, Options);

    /// <exception cref="MessagePackSerializationException">The bytes do not hold a container.</exception>
    public static GameConfigEntity Decode(ReadOnlyMemory<byte> bytes) =>
        MessagePackSerializer.Deserialize<GameConfigEntity?>(bytes, Options)
        ?? throw new MessagePackSerializationException("The blob holds no configuration.");

    /// <summary>Decodes a blob into a tree that is ready for queries.</summary>
    public static GameConfig Load(ReadOnlyMemory<byte> bytes)
    {
        var tree = Decode(bytes).GetGameConfig();
        tree.Setup();
        tree.BuildIndexes();
        return tree;
    }
}
