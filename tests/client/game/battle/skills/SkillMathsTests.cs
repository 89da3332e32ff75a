/*
 * Checks the pure calculations behind jumps and drones with fixed numbers; no host or battle is
 * needed.
 */
namespace Corvane.FieldStrike.Client.Tests.Battle.Skills;

public sealed class SkillMathsTests
{
    /// <summary>
    /// For gravity 20, height 2 and distance 6, the rise needs √80 = 8.94, the flight lasts 0.894 s
    /// and the forward speed is 6.71, which gives 11.18 at 53.13 degrees. A negative distance
    /// mirrors the angle.
    /// </summary>
    [Theory]
    [InlineData(2f, 6f, 53.13f, 11.18f)]
    [InlineData(2f, -6f, 126.87f, 11.18f)]
    [InlineData(3f, 0f, 90f, 10.95f)]
    public void AJumpRisesItsHeightAndLandsItsDistanceAway(float height, float distance, float angle, float speed)
    {
        var launch = Jump.Launch(20f, height, distance);
        Assert.Equal(angle, launch.Angle, 0.01f);
        Assert.Equal(speed, launch.Speed, 0.01f);
    }

    /// <summary>
    /// The target slides back along its line from the origin: stopping at 14.99 covers 0.4995 of
    /// the way, so Z becomes 4.995, not 10.
    /// </summary>
    [Theory]
    [InlineData(0f, 5f, 0f, 0f, 25f, 10f, 0f, 14.99f, 4.995f)] // leaves through the ceiling first
    [InlineData(0f, 5f, 0f, 150f, 5f, 0f, 99.99f, 5f, 0f)]
    [InlineData(0f, 5f, 0f, 10f, 3f, -20f, 10f, 3f, -20f)] // inside: unchanged
    public void ADroneTargetIsMovedBackIntoTheArea(float ox, float oy, float oz, float tx, float ty, float tz, float x, float y, float z)
    {
        var clamped = DeadeyeSkillController.ClampByLimits(new Vector3(ox, oy, oz), new Vector3(tx, ty, tz));
        Assert.Equal(new Vector3(x, y, z), clamped, new Vector3Comparer(0.01f));
    }

    [Theory]
    [InlineData(10f, 10f, 1f, true)]
    [InlineData(0f, 10f, 1f, false)]
    [InlineData(1280f, 10f, 1f, false)]
    [InlineData(10f, 10f, -1f, false)]
    public void OnlyPointsStrictlyInsideTheScreenAndAheadAreSeen(float x, float y, float depth, bool isSeen) =>
        Assert.Equal(isSeen, DeadeyeSkillController.IsInViewport(new Vector3(x, y, depth), 1280f, 720f));

    private sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        /// <summary>
        /// Vectors within the tolerance count as equal, so they must share a hash.
        /// </summary>
        public int GetHashCode(Vector3 obj) => 0;
    }
}
