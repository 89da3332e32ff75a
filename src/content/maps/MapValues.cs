using System.Numerics;
using Corvane.FieldStrike.Content.Yaml;

namespace Corvane.FieldStrike.Content.Maps;

internal static class MapValues
{
    /// <summary>[x, y, z], or [x, z] at height 0.</summary>
    public static Vector3 AsPoint(this YamlValue value) => value.AsList(item => item.AsFloat()) switch
    {
        [var x, var z] => new Vector3(x, 0f, z),
        [var x, var y, var z] => new Vector3(x, y, z),
        _ => throw value.Error("expected [x, z] or [x, y, z]."),
    };

    public static Vector3 AsVector(this YamlValue value) =>
        value.AsList(item => item.AsFloat()) is [var x, var y, var z] ? new Vector3(x, y, z) : throw value.Error("expected three numbers.");

    public static float Yaw(this YamlValue owner) => ((owner.Optional("yaw")?.AsFloat() ?? 0f) % 360f + 360f) % 360f;

    /// <summary>A list, or a single value that stands for a list of one.</summary>
    public static T[] AsOneOrMore<T>(this YamlValue value, Func<YamlValue, T> read) => value.IsList ? value.AsList(read) : [read(value)];
}
