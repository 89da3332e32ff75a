using Corvane.FieldStrike.Serialization;

[assembly: JsonRecords("Corvane.FieldStrike.Realtime.Data")]

namespace Corvane.FieldStrike.Serialization;

/// <summary>Lets <c>$type</c> name this assembly's public classes in these namespaces and the ones below them.</summary>
[AttributeUsage(AttributeTargets.Assembly, AllowMultiple = true)]
public sealed class JsonRecordsAttribute(params string[] namespaces) : Attribute
{
    public bool Covers(Type type) =>
        type is { IsVisible: true, Namespace: { } space }
        && namespaces.Any(root => space == root || space.StartsWith(root + ".", StringComparison.Ordinal));
}
