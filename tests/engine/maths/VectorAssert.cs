/*
 * Compares two points by straight-line distance, so the tolerance is not per axis.
 */
namespace Corvane.FieldStrike.Engine.Tests.Maths;

internal static class VectorAssert
{
    public static void Close(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} but got {actual}.");
}
