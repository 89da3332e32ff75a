/*
 * Chooses a formatter for a type of this assembly by its kind and attributes, and creates it by
 * reflection. GetFormatter reads FormatterCache, whose static initializer calls CreateFormatter
 * once for a type and keeps the result, null included.
 */
using System.Reflection;
using Corvane.FieldStrike.Formatters;
using MessagePack.Formatters;

namespace Corvane.FieldStrike.Resolvers;

/// <summary>
/// Generates, once for each type, the formatters of this assembly's records, unions and enumerations from their key tables.
/// </summary>
public sealed class MetaCommonGeneratedResolver : IFormatterResolver
{
    public static readonly MetaCommonGeneratedResolver Instance = new();

    private MetaCommonGeneratedResolver()
    {
    }

    public IMessagePackFormatter<T>? GetFormatter<T>() => FormatterCache<T>.Formatter;

    private static object? CreateFormatter(Type type)
    {
        // Null passes types such as string on to the next resolver of a composite.
        if (type.Assembly != typeof(MetaCommonGeneratedResolver).Assembly) return null;

        // The union test comes before the record test, so a type with both attributes is written
        // as a union. Without inheritance, a concrete subclass of a union base is not taken for a
        // union itself.
        var formatter = type.IsEnum ? typeof(EnumFormatter<>)
            : type.IsDefined(typeof(UnionAttribute), inherit: false) ? typeof(UnionFormatter<>)
            : !type.IsAbstract && type.IsDefined(typeof(MessagePackObjectAttribute)) ? typeof(RecordFormatter<>)
            : null;
        return formatter is null ? null : Activator.CreateInstance(formatter.MakeGenericType(type));
    }

    private static class FormatterCache<T>
    {
        public static readonly IMessagePackFormatter<T>? Formatter = (IMessagePackFormatter<T>?)CreateFormatter(typeof(T));
    }
}
