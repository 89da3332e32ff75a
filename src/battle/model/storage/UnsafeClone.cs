namespace Corvane.Realtime.State;

public static class UnsafeClone
{
    /// <summary>A shallow copy: both records share their lists afterwards.</summary>
    public static void Clone<T>(in T from, ref T to) where T : struct => to = from;
}
