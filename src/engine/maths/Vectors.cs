/*
 * Extends Vector3 and Vector2 with axis names, clamped interpolation, angles, projection and
 * stepping. Normalized underlies much of it: a vector too short to have a direction becomes zero
 * instead of NaN, and Limited, StepTowards and Perpendicular rely on that. Slerp goes through the
 * rotation helpers, whose Between calls Normalized and Perpendicular here, so a change to either
 * reaches both.
 */
namespace Corvane.FieldStrike.Engine.Maths;

/// <summary>The world's axes (x right, y up, z forward) and vector operations that are safe on zero.</summary>
public static class Vectors
{
    /// <summary>
    /// Compared with squared lengths, so a vector up to about 1e-5 long counts as zero.
    /// </summary>
    private const float Tiny = 1e-10f;

    extension(Vector3)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        public static Vector3 LerpClamped(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Scalar.Clamp01(t));

        /// <summary>Turns the direction at an even pace and interpolates the length.</summary>
        public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
        {
            t = Scalar.Clamp01(t);
            // Without two directions there is no turn to share out, so the vectors are blended
            // directly.
            if (from.LengthSquared() < Tiny || to.LengthSquared() < Tiny)
                return Vector3.Lerp(from, to, t);

            // Takes the share t of the whole turn: from (2, 0, 0) to (0, 4, 0) at 0.5 gives 45
            // degrees and length 3.
            var turn = Quaternion.Slerp(Quaternion.Identity, Quaternion.Between(from, to), t);
            return turn * from.Normalized * float.Lerp(from.Length(), to.Length(), t);
        }

        /// <summary>Degrees, 0..180; 0 when either vector is zero.</summary>
        public static float Angle(Vector3 a, Vector3 b) =>
            a.LengthSquared() * b.LengthSquared() < 1e-30f ? 0f : MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Scalar.RadToDeg;

        // Forward to Right about Up is 90, the reverse -90; opposite vectors give +180, as Sign(0)
        // is 1.
        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Vector3.Angle(from, to) * Scalar.Sign(Vector3.Dot(axis, Vector3.Cross(from, to)));
    }

    extension(Vector3 vector)
    {
        /// <summary>The unit vector, or zero for zero.</summary>
        public Vector3 Normalized => vector.LengthSquared() > Tiny ? Vector3.Normalize(vector) : Vector3.Zero;

        /// <summary>The vector without its height.</summary>
        public Vector3 Flat => vector with { Y = 0f };

        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>Some unit vector at a right angle to this one.</summary>
        public Vector3 Perpendicular =>
            Vector3.Cross(MathF.Abs(vector.Normalized.Y) < 0.99f ? Vector3.UnitY : Vector3.UnitZ, vector).Normalized;

        // Dividing by the squared length lets the axis have any length: (3, 4, 0) along (2, 0, 0)
        // is (3, 0, 0).
        public Vector3 Along(Vector3 axis) =>
            axis.LengthSquared() < Tiny ? Vector3.Zero : axis * (Vector3.Dot(vector, axis) / axis.LengthSquared());

        public Vector3 OnPlane(Vector3 normal) => vector - vector.Along(normal);

        public Vector3 Limited(float maxLength) => vector.LengthSquared() > maxLength * maxLength ? vector.Normalized * maxLength : vector;

        // Within one step it returns the target itself, so repeated steps land on it exactly and
        // do not overshoot.
        public Vector3 StepTowards(Vector3 target, float maxStep) =>
            Vector3.DistanceSquared(vector, target) <= maxStep * maxStep ? target : vector + (target - vector).Normalized * maxStep;
    }

    extension(Vector2)
    {
        public static Vector2 LerpClamped(Vector2 from, Vector2 to, float t) => Vector2.Lerp(from, to, Scalar.Clamp01(t));
    }

    extension(Vector2 vector)
    {
        public Vector2 Normalized => vector.LengthSquared() > Tiny ? Vector2.Normalize(vector) : Vector2.Zero;

        public Vector2 Limited(float maxLength) => vector.LengthSquared() > maxLength * maxLength ? vector.Normalized * maxLength : vector;
    }
}
