namespace Corvane.Realtime.Serialization;

/// <summary>The primitive kind of a leaf field.</summary>
public enum KnownTypes : byte
{
    Unknown,
    Boolean,
    u8,
    i8,
    i32,
    i16,
    i64,
    u16,
    u32,
    u64,
    f32,
    f64,
    IntPtr,
    UIntPtr,
    Decimal,
    Guid,
}
