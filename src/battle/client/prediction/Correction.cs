using System.Runtime.CompilerServices;

namespace Corvane.FieldStrike.Realtime.Simulation;

/// <summary>
/// Corrects a predicted history one field at a time. A field is named by a reference into the server's state, and found at the
/// same offset in every predicted state, so that one line stands for its comparison and all its writes.
/// </summary>
internal readonly ref struct Correction(ref readonly PlayerState server, ref readonly PlayerState predicted, ClientState<PlayerState> history)
{
    private readonly ref readonly PlayerState server = ref server;
    private readonly ref readonly PlayerState predicted = ref predicted;

    public void Exact<T>(ref readonly T field) where T : unmanaged
    {
        if (!EqualityComparer<T>.Default.Equals(field, SameFieldOf(in predicted, in field)))
        {
            Overwrite(in field);
        }
    }

    /// <summary>Unlike the default comparer, takes NaN as different from everything.</summary>
    public void Exact(ref readonly float field)
    {
        if (field != SameFieldOf(in predicted, in field))
        {
            Overwrite(in field);
        }
    }

    /// <summary>
    /// A flag's byte comes from the wire as it was sent, and any non-zero byte is true: only the truth is compared, and a
    /// correction copies the server's byte as it stands.
    /// </summary>
    public void Exact(ref readonly bool field)
    {
        ref readonly var stored = ref Unsafe.As<bool, byte>(ref Unsafe.AsRef(in field));
        if (stored != 0 != (SameFieldOf(in predicted, in stored) != 0))
        {
            Overwrite(in stored);
        }
    }

    public void Near(ref readonly float field, double tolerance)
    {
        if (MathF.Abs(field - SameFieldOf(in predicted, in field)) > tolerance)
        {
            Overwrite(in field);
        }
    }

    private void Overwrite<T>(ref readonly T field) where T : unmanaged
    {
        for (int tick = history.Server; tick <= history.Client; tick++)
        {
            SameFieldOf(in history[tick], in field) = field;
        }
    }

    private ref T SameFieldOf<T>(ref readonly PlayerState state, ref readonly T field) where T : unmanaged
    {
        var offset = Unsafe.ByteOffset(ref Unsafe.As<PlayerState, T>(ref Unsafe.AsRef(in server)), ref Unsafe.AsRef(in field));
        if ((nuint)offset >= (nuint)Unsafe.SizeOf<PlayerState>())
        {
            Throw.Argument("The field is not part of the server's state", nameof(field));
        }

        return ref Unsafe.AddByteOffset(ref Unsafe.As<PlayerState, T>(ref Unsafe.AsRef(in state)), offset);
    }
}
