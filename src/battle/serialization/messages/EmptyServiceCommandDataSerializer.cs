/*
 * Sends a request without a body as an empty array, and throws on an attempt to read one back.
 */
namespace Corvane.FieldStrike.Realtime.Serialization;

/// <summary>A request whose code says everything.</summary>
public sealed class EmptyServiceCommandDataSerializer : DataSerializer<IServiceCommandData>
{
    public override IServiceCommandData Deserialize(byte[] data) => throw new NotSupportedException("Empty data can't be deserialized.");

    public override byte[] Serialize(IServiceCommandData data) => [];
}
