/*
 * Supplies MessagePack formatters for EnumHolder and for the types of its properties, found by
 * reflection. GetFormatter reads a static field of FormatterCache, whose initializer runs
 * CreateFormatter once for a type. Other types get null, which lets a composite resolver ask the
 * next one.
 */
using System.Reflection;
using Corvane.FieldStrike.Common.Serialization;
using Corvane.FieldStrike.Formatters;
using MessagePack.Formatters;

namespace Corvane.FieldStrike.Resolvers;

/// <summary>The formatters of <see cref="EnumHolder"/> and of the enumerations that it names, which the battle shares.</summary>
public sealed class CommonGeneratedResolver : IFormatterResolver
{
    public static readonly CommonGeneratedResolver Instance = new();

    /// <summary>
    /// A property's position here becomes its key in the serialized array, so the order is part of
    /// the format. GetProperties promises no order, hence the sort.
    /// </summary>
    private static readonly PropertyInfo[] HolderProperties = [.. typeof(EnumHolder).GetProperties().OrderBy(p => p.MetadataToken)];

    private CommonGeneratedResolver()
    {
    }

    public IMessagePackFormatter<T>? GetFormatter<T>() => FormatterCache<T>.Formatter;

    private static object? CreateFormatter(Type type)
    {
        if (type == typeof(EnumHolder)) return new RecordFormatter<EnumHolder>(HolderProperties.Index().ToDictionary());

        // The property types must be enumerations, since MakeGenericType enforces the constraint
        // of EnumFormatter.
        return HolderProperties.Any(property => property.PropertyType == type)
            ? Activator.CreateInstance(typeof(EnumFormatter<>).MakeGenericType(type))
            : null;
    }

    private static class FormatterCache<T>
    {
        public static readonly IMessagePackFormatter<T>? Formatter = (IMessagePackFormatter<T>?)CreateFormatter(typeof(T));
    }
}
