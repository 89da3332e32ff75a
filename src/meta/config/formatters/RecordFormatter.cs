/*
 * Reads and writes a record class as a MessagePack array through a table of Member objects indexed
 * by key. The constructor builds the table from a given map or from the record's attributes, and
 * both directions then walk it in key order. A Member hides the type of its property and asks the
 * resolver in the options for the matching formatter, which is how nested values are handled.
 */
using System.Reflection;
using MessagePack.Formatters;

namespace Corvane.FieldStrike.Formatters;

/// <summary>A record as an array in which each member stands at its key, with nil in the gaps.</summary>
internal sealed class RecordFormatter<T> : IMessagePackFormatter<T?> where T : class, new()
{
    private readonly Member?[] _members;

    /// <summary>Takes the key table from the record's <see cref="KeyAttribute"/>s.</summary>
    public RecordFormatter() : this(KeyedProperties())
    {
    }

    public RecordFormatter(IReadOnlyDictionary<int, PropertyInfo> keyTable)
    {
        // Sized by the highest key: keys 0 and 2 give three slots, with slot 1 left null. The -1
        // makes an empty table give an empty array where Max alone would throw.
        _members = new Member?[keyTable.Keys.DefaultIfEmpty(-1).Max() + 1];
        foreach (var (key, property) in keyTable)
        {
            // Member is nested in a generic type, so its open form takes two type arguments: the
            // record and the property type.
            _members[key] = (Member)Activator.CreateInstance(typeof(Member<>).MakeGenericType(typeof(T), property.PropertyType), property)!;
        }
    }

    public void Serialize(ref MessagePackWriter writer, T? value, MessagePackSerializerOptions options)
    {
        if (value is null)
        {
            writer.WriteNil();
            return;
        }

        writer.WriteArrayHeader(_members.Length);
        foreach (var member in _members)
        {
            if (member is null) writer.WriteNil();
            else member.Write(ref writer, value, options);
        }
    }

    public T? Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options)
    {
        if (reader.TryReadNil()) return null;

        // DepthStep counts one nesting level and throws beyond the configured limit. The decrement
        // at the end undoes it, so that sibling records start from the same depth.
        options.Security.DepthStep(ref reader);
        var count = reader.ReadArrayHeader();
        var record = new T();
        for (var key = 0; key < count; key++)
        {
            // An element without a member must still be consumed, or the next member would read
            // the wrong one. This lets longer arrays load: with 3 slots and 5 elements, keys 3 and
            // 4 are skipped.
            if (key < _members.Length && _members[key] is { } member) member.Read(ref reader, record, options);
            else reader.Skip();
        }

        // With 2 elements and 4 slots, keys 2 and 3 are handled here. An explicit nil does not
        // count as missing; it goes to the member's formatter.
        for (var key = count; key < _members.Length; key++) _members[key]?.SetMissing(record);
        reader.Depth--;
        return record;
    }

    // Each class of the hierarchy is asked for its own properties, since a private setter is invisible from a subclass.
    private static Dictionary<int, PropertyInfo> KeyedProperties()
    {
        var table = new Dictionary<int, PropertyInfo>();
        for (var type = typeof(T); type is not null; type = type.BaseType)
        {
            foreach (var property in type.GetProperties(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly))
            {
                // Properties without an integer key are left out. A key used twice in the
                // hierarchy makes Add throw ArgumentException.
                if (property.GetCustomAttribute<KeyAttribute>(inherit: false)?.IntKey is { } key) table.Add(key, property);
            }
        }

        return table;
    }

    /// <summary>
    /// The base without TValue lets members of different property types share one array.
    /// </summary>
    private abstract class Member
    {
        public abstract void Write(ref MessagePackWriter writer, T record, MessagePackSerializerOptions options);
        public abstract void Read(ref MessagePackReader reader, T record, MessagePackSerializerOptions options);
        public abstract void SetMissing(T record);
    }

    private sealed class Member<TValue>(PropertyInfo property) : Member
    {
        /// <summary>
        /// The accessors are bound once as delegates, so reading and writing a value needs no
        /// reflection call. A keyed property must have both a getter and a setter, though the
        /// setter may be private.
        /// </summary>
        private readonly Func<T, TValue> _get = property.GetMethod!.CreateDelegate<Func<T, TValue>>();
        private readonly Action<T, TValue> _set = property.SetMethod!.CreateDelegate<Action<T, TValue>>();
        private readonly bool _keepWhenMissing = property.IsDefined(typeof(KeepWhenMissingAttribute));

        public override void Write(ref MessagePackWriter writer, T record, MessagePackSerializerOptions options) =>
            options.Resolver.GetFormatterWithVerify<TValue>().Serialize(ref writer, _get(record), options);

        public override void Read(ref MessagePackReader reader, T record, MessagePackSerializerOptions options) =>
            _set(record, options.Resolver.GetFormatterWithVerify<TValue>().Deserialize(ref reader, options));

        public override void SetMissing(T record)
        {
            if (!_keepWhenMissing) _set(record, default!);
        }
    }
}
