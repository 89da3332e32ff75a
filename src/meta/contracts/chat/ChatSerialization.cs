/*
 * Turns chat records into byte arrays and back, and adds to BinaryWriter and BinaryReader the
 * dates, GUIDs and lists that they lack. Serialize and DeserializeTo are the entry points: they
 * set up the stream and encoding, then hand over to the record, which calls the other helpers for
 * its fields. Lists call back into their items, so records can nest.
 */
using System.Text;

namespace Corvane.FieldStrike.Meta.Contracts.Chat;

/// <summary>A chat record writes and reads itself; each writer mirrors its reader field for field.</summary>
public interface ISerializable
{
    void Serialize(BinaryWriter writer);
    void Deserialize(BinaryReader reader);
}

public sealed class SerializationException(string message, Exception inner) : Exception(message, inner);

/// <summary>The chat wire's helpers: little-endian numbers, length-prefixed UTF-8, GUIDs in their mixed-endian order.</summary>
public static class SerializationExtensions
{
    // Writing refuses an unpaired surrogate; reading turns bad bytes into replacement characters.
    private static readonly Encoding Strict = new UTF8Encoding(false, true);
    private static readonly Encoding Lenient = new UTF8Encoding(false, false);

    public static byte[] Serialize(this ISerializable record)
    {
        using var buffer = new MemoryStream();
        // The writer is disposed before the buffer is copied, so everything written has reached
        // the stream; leaveOpen keeps the stream usable afterwards.
        using (var writer = new BinaryWriter(buffer, Strict, leaveOpen: true)) record.Serialize(writer);
        return buffer.ToArray();
    }

    public static T DeserializeTo<T>(this byte[] bytes) where T : ISerializable, new()
    {
        var record = new T();
        using var reader = new BinaryReader(new MemoryStream(bytes, writable: false), Lenient);
        // Bytes left over after the record are ignored, while missing ones throw.
        record.Deserialize(reader);
        return record;
    }

    /// <summary>
    /// ToBinary packs the date's Kind together with its ticks, so UTC dates come back as UTC.
    /// </summary>
    public static void Write(this BinaryWriter writer, DateTime date) => writer.Write(date.ToBinary());

    /// <summary>
    /// Zero stands for null. An unspecified-kind DateTime.MinValue also packs to zero and so reads
    /// back as null.
    /// </summary>
    public static void Write(this BinaryWriter writer, DateTime? date) => writer.Write(date is { } value ? value.ToBinary() : 0L);

    public static DateTime ReadDate(this BinaryReader reader) => FromBinary(reader.ReadInt64());

    public static DateTime? ReadNullableDate(this BinaryReader reader) => reader.ReadInt64() is var binary and not 0
        ? FromBinary(binary)
        : null;

    /// <exception cref="SerializationException">The ticks lie outside the calendar: the bytes are not a date.</exception>
    private static DateTime FromBinary(long binary)
    {
        try
        {
            return DateTime.FromBinary(binary);
        }
        catch (ArgumentException failure)
        {
            throw new SerializationException($"{binary} is not a date.", failure);
        }
    }

    public static void Write(this BinaryWriter writer, Guid id) => writer.Write(id.ToByteArray());

    public static void Write(this BinaryWriter writer, Guid? id)
    {
        writer.Write(id.HasValue);
        if (id is { } value) writer.Write(value);
    }

    /// <summary>
    /// ReadBytes returns a shorter array at the end of the stream and does not throw, hence the
    /// length check.
    /// </summary>
    public static Guid ReadGuid(this BinaryReader reader) => new(reader.ReadBytes(16) is { Length: 16 } bytes
        ? bytes
        : throw new EndOfStreamException("A GUID was cut short."));

    public static Guid? ReadNullableGuid(this BinaryReader reader) => reader.ReadBoolean() ? reader.ReadGuid() : null;

    public static void WriteList<T>(this BinaryWriter writer, IReadOnlyCollection<T>? items) where T : ISerializable
    {
        // A null list is written as count 0 and reads back as an empty list.
        writer.Write(items?.Count ?? 0);
        foreach (var item in items ?? []) item.Serialize(writer);
    }

    public static List<T> ReadListOf<T>(this BinaryReader reader) where T : ISerializable, new()
    {
        try
        {
            var count = reader.ReadInt32();
            // The count comes from the wire, so it sets the starting capacity only up to 256; a
            // list of 1000 grows as items arrive. A negative count gives an empty list, as the
            // loop does not run.
            var items = new List<T>(Math.Clamp(count, 0, 256));
            for (var i = 0; i < count; i++)
            {
                var item = new T();
                item.Deserialize(reader);
                items.Add(item);
            }
            return items;
        }
        catch (Exception failure)
        {
            // Any failure inside a list, a cut-off stream included, surfaces as
            // SerializationException, whereas the same cut outside a list stays an
            // EndOfStreamException.
            throw new SerializationException($"Error deserializing list<{typeof(T).FullName}>: {failure}", failure);
        }
    }
}
