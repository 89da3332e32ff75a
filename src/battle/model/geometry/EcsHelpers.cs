using System.Diagnostics.CodeAnalysis;

namespace Corvane.FieldStrike.Realtime.Data;

public static class EcsHelpers
{
    public static bool NearEquals(float a, float b, float precision) => MathF.Abs(a - b) <= precision;

    /// <summary>Refuses a comparison that would box a record on the tick path.</summary>
    [DoesNotReturn]
    public static bool ThrowEquals() => throw Except.InvalidOperation("Do not cast to object. Slooow.");
}
