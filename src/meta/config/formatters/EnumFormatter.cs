using System.Runtime.CompilerServices;
using MessagePack.Formatters;

namespace Corvane.FieldStrike.Formatters;

/// <summary>An 8-bit or 32-bit enumeration as a compact integer. Numbers without a member pass unchanged.</summary>
internal sealed class EnumFormatter<T> : IMessagePackFormatter<T> where T : struct, Enum
{
    private static bool IsByte => Unsafe.SizeOf<T>() == 1;

    public void Serialize(ref MessagePackWriter writer, T value, MessagePackSerializerOptions options) =>
        writer.Write(IsByte ? Unsafe.BitCast<T, byte>(value) : Unsafe.BitCast<T, int>(value));

    public T Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options)
    {
        if (!IsByte) return Unsafe.BitCast<int, T>(reader.ReadInt32());

        // A negative number wraps (-1 is 255); one above 255 does not.
        var number = reader.ReadInt64();
        return number <= byte.MaxValue ? Unsafe.BitCast<byte, T>(unchecked((byte)number)) : throw new OverflowException();
    }
}
