/*
 * Converts an IP end point to and from a JSON object with an Address and a Port.
 */
using System.Net;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Corvane.FieldStrike.Serialization;

public sealed class IPEndPointConverter : JsonConverter<IPEndPoint>
{
    public override void WriteJson(JsonWriter writer, IPEndPoint? value, JsonSerializer serializer)
    {
        ArgumentNullException.ThrowIfNull(value);
        // The address goes through the given serializer, so IPAddressConverter has to be among its
        // converters, as DefaultSerializerSettings arranges.
        new JObject { ["Address"] = JToken.FromObject(value.Address, serializer), ["Port"] = value.Port }.WriteTo(writer);
    }

    public override IPEndPoint ReadJson(
        JsonReader reader, Type objectType, IPEndPoint? existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        // Load reads the whole object, which leaves the reader at its end for the next value.
        var endPoint = JObject.Load(reader);
        // A Port of 80 passes, while the string "80" is refused even though it could be converted.
        if (endPoint["Address"]?.ToObject<IPAddress>(serializer) is not { } address || endPoint["Port"] is not { Type: JTokenType.Integer } port)
            throw new JsonSerializationException("An end point needs an Address and a whole-number Port.");
        // The constructor throws for a port outside 0 to 65535.
        return new IPEndPoint(address, (int)port);
    }
}
