/*
 * Converts an IP address to and from its text form in JSON, writing a null address as a JSON null.
 */
using System.Net;
using Newtonsoft.Json;

namespace Corvane.FieldStrike.Serialization;

public sealed class IPAddressConverter : JsonConverter<IPAddress>
{
    public override void WriteJson(JsonWriter writer, IPAddress? value, JsonSerializer serializer) => writer.WriteValue(value?.ToString());

    /// <summary>
    /// Parse throws a FormatException for text that is not an address.
    /// </summary>
    public override IPAddress ReadJson(
        JsonReader reader, Type objectType, IPAddress? existingValue, bool hasExistingValue, JsonSerializer serializer) =>
        IPAddress.Parse(reader.Value as string ?? "");
}
