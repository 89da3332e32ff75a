namespace Corvane.FieldStrike.Engine.Maths;

/// <summary>Rotations in degrees. Positive pitch looks down, positive yaw turns right; <c>a * b</c> applies b first.</summary>
public static class Rotations
{
    extension(Quaternion)
    {
        /// <summary>Roll about z first, then pitch about x, then yaw about y.</summary>
        public static Quaternion Euler(float pitch, float yaw, float roll) =>
            Quaternion.CreateFromYawPitchRoll(yaw * Scalar.DegToRad, pitch * Scalar.DegToRad, roll * Scalar.DegToRad);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion Around(Vector3 axis, float degrees) =>
            axis.Normalized == Vector3.Zero ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Scalar.DegToRad);

        public static Quaternion Look(Vector3 forward) => Quaternion.Look(forward, Vector3.UnitY);

        /// <summary>Points z along <paramref name="forward"/>; the identity for a zero direction.</summary>
        public static Quaternion Look(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            if (z == Vector3.Zero)
                return Quaternion.Identity;

            var x = Vector3.Cross(up, z).Normalized;
            if (x == Vector3.Zero)
                return Quaternion.Between(Vector3.UnitZ, z);

            var y = Vector3.Cross(z, x);
            var basis = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
        }

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            (from, to) = (from.Normalized, to.Normalized);
            var cosine = Vector3.Dot(from, to);
            return cosine < -0.999999f
                ? Quaternion.Around(from.Perpendicular, 180f)
                : Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1f + cosine));
        }

        public static Quaternion LerpClamped(Quaternion from, Quaternion to, float t) => Quaternion.Lerp(from, to, Scalar.Clamp01(t));

        public static Quaternion SlerpClamped(Quaternion from, Quaternion to, float t) =>
            Quaternion.Normalize(Quaternion.Slerp(from, to, Scalar.Clamp01(t)));

        public static float Angle(Quaternion a, Quaternion b)
        {
            var turn = Quaternion.Conjugate(a) * b;
            return 2f * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Scalar.RadToDeg;
        }

        public static Vector3 operator *(Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);
    }

    extension(Quaternion rotation)
    {
        /// <summary>Pitch, yaw and roll, each in 0..360.</summary>
        public Vector3 Angles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
                var pitch = MathF.Atan2(-m.M32, level);

                // Looking straight up or down, yaw and roll are one turn: call it yaw.
                var (yaw, roll) = level > 1e-4f ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22)) : (MathF.Atan2(-m.M13, m.M11), 0f);
                return new Vector3(FullTurn(pitch), FullTurn(yaw), FullTurn(roll));
            }
        }

        public Quaternion StepTowards(Quaternion target, float maxDegrees)
        {
            var angle = Quaternion.Angle(rotation, target);
            return angle <= maxDegrees ? target : Quaternion.SlerpClamped(rotation, target, maxDegrees / angle);
        }
    }

    // Rounding noise just below zero must not read as 360.
    private static float FullTurn(float radians) =>
        radians < -1e-5f ? radians * Scalar.RadToDeg + 360f : MathF.Max(radians, 0f) * Scalar.RadToDeg;
}
