using System.Reflection;

namespace Corvane.Realtime.Serialization;

/// <summary>One leaf of a wire struct: where it lies, what it is and within which bounds it travels.</summary>
public sealed class StructFieldInfo
{
    /// <summary>Bytes from the start of the registered struct.</summary>
    public ushort Offset;
    public ushort Size;

    /// <summary>As declared; <see cref="KnownType"/> looks through an enumeration to its underlying type.</summary>
    public required Type Type;
    public KnownTypes KnownType;
    public required FieldInfo Field;

    /// <summary>Meaningful only while <see cref="compress"/> is set.</summary>
    public Compressions compressions;
    public bool compress;

    internal NotImplementedException NotPrimitive() => new($"{Type} is not registered as primitive");

    public override string ToString() =>
        $"Name {Type.Name}, Offset {Offset}, size {Size},  {Type} {KnownType}, isEnum {Type.IsEnum}, compress {compress} {compressions}";
}
