/*
 * Pins down the conventions of the vector, quaternion, scalar and curve helpers: the order and
 * sign of angles, results for degenerate input, and clamping. The tests share no state, and one of
 * them draws random rotations through CsCheck.
 */
using CsCheck;
using static Corvane.FieldStrike.Engine.Tests.Maths.VectorAssert;

namespace Corvane.FieldStrike.Engine.Tests.Maths;

public sealed class MathsTests
{
    [Fact]
    public void PitchLooksDownYawTurnsRightAndRollComesFirst()
    {
        Close(Vector3.Down, Quaternion.Euler(90f, 0f, 0f) * Vector3.Forward);
        Close(Vector3.Right, Quaternion.Euler(0f, 90f, 0f) * Vector3.Forward);
        // Roll takes right to up, pitch takes up to forward and yaw takes forward to right; yaw
        // first and roll last would end at left.
        Close(Vector3.Right, Quaternion.Euler(90f, 90f, 90f) * Vector3.Right);
        Close(new Vector3(350f, 10f, 0f), Quaternion.Euler(-10f, 370f, 0f).Angles, 0.01f);
    }

    [Fact]
    public void AnglesAndLookingGiveTheRotationBack()
    {
        // Straight up and down are added on purpose, because there yaw and roll turn about the
        // same axis. Rotations are compared, not angles, since many angles give the same rotation.
        var pitch = Gen.OneOf(Gen.Int[-89, 89], Gen.Const(-90), Gen.Const(90));
        Gen.Select(pitch, Gen.Int[-720, 720], Gen.Int[-180, 180], (x, y, z) => Quaternion.Euler(x, y, z)).Sample(rotation =>
            Quaternion.Angle(rotation, Quaternion.Euler(rotation.Angles)) < 0.1f
            && Quaternion.Angle(rotation, Quaternion.Look(rotation * Vector3.Forward, rotation * Vector3.Up)) < 0.1f);
    }

    [Fact]
    public void DegenerateDirectionsGiveSoundResults()
    {
        Assert.Equal(Vector3.Zero, Vector3.Zero.Normalized);
        Assert.Equal(0f, Vector3.Angle(Vector3.Zero, Vector3.Up));
        Assert.Equal(Quaternion.Identity, Quaternion.Look(Vector3.Zero));
        Close(Vector3.Up, Quaternion.Look(Vector3.Up) * Vector3.Forward);
        Close(Vector3.Down, Quaternion.Between(Vector3.Up, Vector3.Down) * Vector3.Up);
        // Between opposite directions the path is ambiguous, so only the length is checked:
        // halfway from 1 to 2.
        Assert.Equal(1.5f, Vector3.Slerp(Vector3.Forward, Vector3.Back * 2f, 0.5f).Length(), 1e-3f);
    }

    [Fact]
    public void LerpsClampTheirFractionAndZeroCountsAsPositive()
    {
        Assert.Equal((0f, 10f, 5f), (Scalar.Lerp(0f, 10f, -1f), Scalar.Lerp(0f, 10f, 2f), Scalar.Lerp(0f, 10f, 0.5f)));
        Assert.Equal(Vector3.One, Vector3.LerpClamped(Vector3.Zero, Vector3.One, 3f));
        Assert.Equal((1f, -1f), (Scalar.Sign(0f), Scalar.Sign(-0.1f)));
        // The short way runs from 350 to 370, and the fraction 4 counts as 1; unclamped it would
        // give 430, or 70.
        Assert.Equal(10f, Scalar.LerpAngle(350f, 10f, 4f) % 360f, 1e-3f);
    }

    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0.25f, 0.5f)]
    [InlineData(2f, 1f)]
    [InlineData(9f, 0f)]
    [InlineData(float.NaN, 0f)]
    public void ALinearCurveIsStraightBetweenItsKeysAndLevelOutside(float time, float value) =>
        Assert.Equal(value, Curve.Linear((0f, 0f), (1f, 2f), (3f, 0f)).Evaluate(time), 1e-4f);
}
