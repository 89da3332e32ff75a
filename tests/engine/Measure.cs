namespace Corvane.FieldStrike.Engine.Tests;

internal static class Measure
{
    public static void Close(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} within {tolerance}, got {actual}.");

    /// <summary>The bytes that the second of two runs allocates; the first warms caches up.</summary>
    public static long Allocation(Action run)
    {
        run();
        var before = GC.GetAllocatedBytesForCurrentThread();
        run();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
