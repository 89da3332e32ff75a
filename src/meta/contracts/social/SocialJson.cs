using Newtonsoft.Json;

namespace Corvane.FieldStrike.Meta.Contracts.Social;

/// <summary>The social service's JSON: the library's plain defaults, indented, with no type tags.</summary>
public static class SocialJson
{
    private static readonly JsonSerializerSettings Settings = new() { Formatting = Formatting.Indented };

    public static string Serialize<T>(T record) => JsonConvert.SerializeObject(record, Settings);

    /// <exception cref="JsonException">The text is not JSON of the record's shape, or it is empty or null.</exception>
    public static T Deserialize<T>(string json) where T : class =>
        JsonConvert.DeserializeObject<T>(json, Settings) ?? throw new JsonSerializationException($"No {typeof(T).Name} in the answer.");
}
