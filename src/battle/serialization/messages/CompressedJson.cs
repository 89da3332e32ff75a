/*
 * Packs an object into GZip-compressed JSON bytes and unpacks it again, for message parts too
 * irregular to pack field by field. Both directions build their serializer from the same settings,
 * so they agree on the format.
 */
using System.IO.Compression;
using Corvane.FieldStrike.Serialization;
using Newtonsoft.Json;

namespace Corvane.FieldStrike.Realtime.Serialization;

/// <summary>Configuration records inside a bit-packed message: UTF-8 JSON in one GZip member.</summary>
internal static class CompressedJson
{
    public static byte[] SerializeAndCompress<T>(T objectToSerialize)
    {
        using var buffer = new MemoryStream();
        // Disposing the writer closes the whole chain, while leaveOpen keeps the buffer out of it.
        using (var writer = new JsonTextWriter(new StreamWriter(new GZipStream(buffer, CompressionMode.Compress, leaveOpen: true))))
        {
            CreateSerializer().Serialize(writer, objectToSerialize);
        }

        // Taken after the inner using has ended, because closing the GZip stream writes its last
        // block and trailer; an earlier copy would be cut short.
        return buffer.ToArray();
    }

    public static T DeCompressAndDeSerialize<T>(byte[] data)
    {
        using var unpacked = new GZipStream(new MemoryStream(data, writable: false), CompressionMode.Decompress);
        using var reader = new JsonTextReader(new StreamReader(unpacked));
        return CreateSerializer().Deserialize<T>(reader)!;
    }

    private static JsonSerializer CreateSerializer() => JsonSerializer.Create(new DefaultSerializerSettings());
}
