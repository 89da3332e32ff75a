using Newtonsoft.Json;

namespace Corvane.FieldStrike.Serialization;

/// <summary>A base for a record that is stored as JSON text.</summary>
public abstract class SerializableConfiguration<T>
{
    private static readonly JSONSerializer Serializer = new();

    public static T Deserialize(string data) => Serializer.Deserialize<T>(data);

    public string Serialize() => Serializer.Serialize(this);

    public string SerializeWithIndentedFormatting() => Serializer.Serialize(this, Formatting.Indented);

    public T Clone() => Deserialize(Serialize());
}
