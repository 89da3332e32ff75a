namespace Corvane.FieldStrike.Engine.Tests;

internal static class Measure
{
    public static void Close(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} within {tolerance}, got {actual}.");

    /// <summary>
    /// The fewest bytes that one of three runs allocates after a first one has warmed caches up. What the code itself allocates comes
    /// back on every run; what the runtime may allocate on the thread now and then (a method compiled again in the middle of a run,
    /// on a loaded machine) does not.
    /// </summary>
    public static long Allocation(Action run)
    {
        run();
        var fewest = long.MaxValue;
        for (var measured = 0; measured < 3; measured++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            run();
            fewest = Math.Min(fewest, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        return fewest;
    }
}
