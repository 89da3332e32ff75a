/*
 * Turns objects into JSON text and back under one group of Newtonsoft.Json settings. The short
 * overloads of JSONSerializer forward to the longer ones, which log a JsonException and throw a
 * SerializationException in its place; exceptions of other types pass through. The contract
 * resolver decides which members take part.
 */
using System.Reflection;
using System.Runtime.Serialization;
using Microsoft.Extensions.Logging;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Corvane.FieldStrike.Serialization;

/// <summary>Writes and reads the records that are stored on this device. Both fail with a <see cref="SerializationException"/>.</summary>
public interface IDataSerializer
{
    string Serialize(object? obj);

    T Deserialize<T>(string text);
}

public sealed class JSONSerializer : IDataSerializer
{
    /// <summary>
    /// Auto writes a type name only where a value's type differs from the declared one. The root
    /// gets none, because Serialize passes no declared type, so the reader must ask for the type
    /// that was written.
    /// </summary>
    public JsonSerializerSettings Settings { get; } = new()
    {
        TypeNameHandling = TypeNameHandling.Auto,
        SerializationBinder = JsonRecordTypes.Binder,
        ContractResolver = CanWritePropertiesOnlyResolver.Instance,
        ConstructorHandling = ConstructorHandling.AllowNonPublicDefaultConstructor,
        DateFormatString = Realtime.Constants.DateTimeFormat,
    };

    public string Serialize(object? obj) => Serialize(obj, Formatting.None);

    public string Serialize(object? obj, Formatting formatting)
    {
        try
        {
            return JsonConvert.SerializeObject(obj, formatting, Settings);
        }
        catch (JsonException exception)
        {
            SerializationLog.Log.LogError("{message} Object type: {type}", exception.Message, obj?.GetType());
            throw new SerializationException("An error has occurred while serializing object. See logs for more info");
        }
    }

    /// <summary>
    /// The text "null" gives null for a reference type, in spite of the non-nullable signature.
    /// </summary>
    public T Deserialize<T>(string text) => (T)Deserialize(text, typeof(T))!;

    public object? Deserialize(string text, Type type)
    {
        try
        {
            return JsonConvert.DeserializeObject(text, type, Settings);
        }
        catch (JsonException exception)
        {
            SerializationLog.Log.LogError("{message} Requested type: {type}", exception.Message, type);
            throw new SerializationException("An error has occurred while deserializing data. See logs for more info");
        }
    }
}

/// <summary>Keeps only the members that can be written, through a setter of any visibility.</summary>
public sealed class CanWritePropertiesOnlyResolver : DefaultContractResolver
{
    /// <summary>
    /// Shared because a resolver caches the contracts it builds by reflection, and a new one would
    /// start with an empty cache.
    /// </summary>
    public static CanWritePropertiesOnlyResolver Instance { get; } = new();

    protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
    {
        var property = base.CreateProperty(member, memberSerialization);
        // The base class leaves a property with a private setter unwritable, while CanWrite is
        // true for it. This must come before the next line: a private setter keeps its property in
        // the JSON, a property with only a getter is dropped.
        property.Writable |= member is PropertyInfo { CanWrite: true };
        property.Ignored |= !property.Writable;
        return property;
    }
}
