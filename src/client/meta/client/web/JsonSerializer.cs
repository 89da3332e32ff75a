/*
 * Turns objects into JSON text and back with one shared set of Newtonsoft settings. Both
 * directions catch the library's JsonException, log it and throw a SerializationException in its
 * place, so callers need not know which library is used.
 */
using System.Runtime.Serialization;
using Microsoft.Extensions.Logging;
using Newtonsoft.Json;

namespace Corvane.FieldStrike.Meta.Serialization;

/// <summary>Writes and reads the bodies of web requests.</summary>
public interface IDataSerializer
{
    T Deserialize<T>(string data);

    object? Deserialize(string data, Type type);

    string Serialize(object obj);
}

/// <summary>Its errors name the type and never quote the body, which may carry tokens.</summary>
public sealed class JsonSerializer(JsonSerializerSettings serializerSettings) : IDataSerializer
{
    /// <summary>
    /// The JSON text null yields null for a reference type, although the signature does not say so.
    /// </summary>
    public T Deserialize<T>(string data) => (T)Deserialize(data, typeof(T))!;

    public object? Deserialize(string data, Type type)
    {
        try
        {
            return JsonConvert.DeserializeObject(data, type, serializerSettings);
        }
        catch (JsonException exception)
        {
            throw Failure($"An error has occurred while deserializing data. {exception.Message} Requested type: {type}", exception);
        }
    }

    public string Serialize(object obj)
    {
        try
        {
            return JsonConvert.SerializeObject(obj, Formatting.None, serializerSettings);
        }
        catch (JsonException exception)
        {
            throw Failure($"An error has occurred while serializing an object. {exception.Message} Object type: {obj.GetType()}", exception);
        }
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so that the throw stands in the caller and the
    /// compiler sees that path end there.
    /// </summary>
    private static SerializationException Failure(string message, JsonException cause)
    {
        // The message goes in as an argument, because braces inside it would otherwise be read as
        // log placeholders.
        GameLog.Log.LogError(cause, "{message}", message);
        return new SerializationException(message, cause);
    }
}
