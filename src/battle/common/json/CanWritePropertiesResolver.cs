using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Corvane.FieldStrike.Serialization;

/// <summary>Lets a member take part in JSON only if it can be written, through a setter of any visibility.</summary>
public sealed class CanWritePropertiesResolver : DefaultContractResolver
{
    private CanWritePropertiesResolver()
    {
    }

    public static CanWritePropertiesResolver Instance { get; } = new();

    protected override IList<JsonProperty> CreateProperties(Type type, MemberSerialization memberSerialization) =>
        [.. base.CreateProperties(type, memberSerialization).Where(property => property.Writable || property.ShouldSerialize is not null)];

    protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
    {
        var property = base.CreateProperty(member, memberSerialization);
        property.Writable |= member is PropertyInfo { SetMethod: not null };
        return property;
    }
}
