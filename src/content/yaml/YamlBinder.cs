/*
 * Turns a parsed YAML node into an object of a requested type by reflection. Read picks the way in
 * a fixed order: a registered reader, an enum, an array, a generic list or dictionary, and last an
 * object built through its constructor or members. Arrays, dictionaries and objects call Read
 * again for their parts, so a reader added by With also applies at every depth. A binder is never
 * changed once built; With returns a new one, so Plain can be shared and extended freely.
 */
using System.Collections;
using System.Collections.Immutable;
using System.Reflection;

namespace Corvane.FieldStrike.Content.Yaml;

/// <summary>
/// Builds objects from YAML. The keys of a mapping name the parameters of a type's longest constructor or, if that has none,
/// its settable members. A key too many is an error, and so is a missing one that would leave a parameter or a reference unset.
/// </summary>
public sealed class YamlBinder
{
    /// <summary>
    /// Looked up by exact type, so a reader for a base type or interface does not serve the types
    /// derived from it.
    /// </summary>
    private readonly ImmutableDictionary<Type, Func<YamlValue, object>> readers;

    private YamlBinder(ImmutableDictionary<Type, Func<YamlValue, object>> readers) => this.readers = readers;

    public static YamlBinder Plain { get; } = new YamlBinder([])
        .With(value => value)
        .With(value => value.AsText())
        .With(value => value.AsInt())
        .With(value => value.AsFloat())
        .With(value => value.AsDouble())
        .With(value => value.AsBool())
        .With(value => value.AsDuration());

    /// <summary>A binder that reads every <typeparamref name="T"/> in its own way.</summary>
    public YamlBinder With<T>(Func<YamlValue, T> read) where T : notnull => new(readers.SetItem(typeof(T), value => read(value)));

    /// <param name="given">Values that do not come from the file, by the name of their parameter or member.</param>
    public T Read<T>(YamlValue value, params (string Name, object Value)[] given) => (T)Read(typeof(T), value, given);

    /// <summary>
    /// The given values reach only an object built at this level; they are not passed down to its
    /// members, nor to the items of a list or dictionary.
    /// </summary>
    public object Read(Type type, YamlValue value, params (string Name, object Value)[] given)
    {
        // Readers are registered under the bare type, so int? has to become int before the lookup.
        type = Nullable.GetUnderlyingType(type) ?? type;
        // Comes before the other cases so that a reader can replace the built-in treatment of an
        // enum, an array or a generic type.
        if (readers.TryGetValue(type, out var read)) return read(value);
        if (type.IsEnum) return value.AsEnum(type);
        if (type.IsArray) return ReadArray(type.GetElementType()!, value);

        // Only the number of type arguments counts: IReadOnlyList<int> receives a List<int>, and a
        // type with two arguments receives a Dictionary.
        return type.GenericTypeArguments switch
        {
            [var item] => Activator.CreateInstance(typeof(List<>).MakeGenericType(item), ReadArray(item, value))!,
            [var key, var item] => ReadDictionary(key, item, value),
            _ => ReadObject(type, value, given),
        };
    }

    /// <summary>
    /// Constructor parameters are required unless they have a default, even when nullable. Without
    /// parameters, a property is required only if it is a non-nullable reference, while a public
    /// field always is.
    /// </summary>
    private static List<Slot> SlotsOf(ConstructorInfo constructor)
    {
        if (constructor.GetParameters() is { Length: > 0 } parameters)
            return [.. parameters.Select(parameter => new Slot(parameter.Name!, parameter.ParameterType, !parameter.IsOptional))];

        var type = constructor.DeclaringType!;
        var nullability = new NullabilityInfoContext();
        return
        [
            .. type.GetProperties().Where(property => property.SetMethod is { IsPublic: true }).Select(property => new Slot(
                property.Name,
                property.PropertyType,
                !property.PropertyType.IsValueType && nullability.Create(property).ReadState == NullabilityState.NotNull,
                property.SetValue)),
            .. type.GetFields(BindingFlags.Public | BindingFlags.Instance)
                .Select(field => new Slot(field.Name, field.FieldType, IsRequired: true, field.SetValue)),
        ];
    }

    private Array ReadArray(Type itemType, YamlValue list)
    {
        var items = list.Items;
        var array = Array.CreateInstance(itemType, items.Count);
        foreach (var (index, item) in items.Index()) array.SetValue(Read(itemType, item), index);
        return array;
    }

    private IDictionary ReadDictionary(Type keyType, Type itemType, YamlValue mapping)
    {
        var dictionary = (IDictionary)Activator.CreateInstance(typeof(Dictionary<,>).MakeGenericType(keyType, itemType))!;
        // Keys that differ as text but read as equal, such as 1 and 01 for int, share one entry,
        // and the later one wins.
        foreach (var (key, item) in mapping.Entries) dictionary[Read(keyType, key)] = Read(itemType, item);
        return dictionary;
    }

    private object ReadObject(Type type, YamlValue mapping, (string Name, object Value)[] given)
    {
        var constructor = type.GetConstructors().MaxBy(candidate => candidate.GetParameters().Length)!;
        var slots = SlotsOf(constructor);
        var values = given.ToDictionary(entry => entry.Name, entry => entry.Value, StringComparer.OrdinalIgnoreCase);
        // Given values are taken out of the open slots, so the file cannot override them: a key
        // naming one is refused as unknown.
        var open = slots.FindAll(slot => !values.ContainsKey(slot.Name));
        foreach (var (key, value) in mapping.Entries)
        {
            var slot = open.Find(slot => slot.Name.Equals(key.AsText(), StringComparison.OrdinalIgnoreCase))
                ?? throw key.Error($"unknown key '{key.AsText()}'; expected one of {string.Join(", ", open.Select(slot => slot.Key))}.");
            values[slot.Name] = Read(slot.Type, value);
        }

        if (open.Find(slot => slot.IsRequired && !values.ContainsKey(slot.Name)) is { } missing)
            throw mapping.Error($"'{missing.Key}' is missing.");

        try
        {
            // Type.Missing makes Invoke fill in the parameter's declared default.
            var arguments = constructor.GetParameters().Select(parameter => values.GetValueOrDefault(parameter.Name!, Type.Missing));
            var result = constructor.Invoke([.. arguments]);
            // Constructor slots have no Set, so this writes only members, and those absent from
            // the file keep their initial values.
            foreach (var slot in slots.Where(slot => values.ContainsKey(slot.Name))) slot.Set?.Invoke(result, values[slot.Name]);
            return result;
        }
        catch (TargetInvocationException refusal)
        {
            // Reflection wraps what a constructor or setter throws, so the inner exception carries
            // the useful message. Nested values were read before the try and keep their own line.
            throw new ContentException(mapping.Source, refusal.InnerException!.Message, refusal.InnerException);
        }
    }

    private sealed record Slot(string Name, Type Type, bool IsRequired, Action<object, object>? Set = null)
    {
        /// <summary>
        /// Used in messages only, MaxSpeed being shown as maxSpeed; matching ignores case.
        /// </summary>
        public string Key => char.ToLowerInvariant(Name[0]) + Name[1..];
    }
}
