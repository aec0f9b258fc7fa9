namespace Skidvale.Engine.Maths;

/// <summary>
/// Rotation helpers, in degrees. Euler angles apply roll (z), then pitch (x), then yaw (y); positive yaw turns right and
/// positive pitch looks down. In <c>a * b</c>, b is applied first.
/// </summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        public static Quaternion FromEuler(float x, float y, float z) => Quaternion.CreateFromYawPitchRoll(
            y * Scalar.DegreesToRadians, x * Scalar.DegreesToRadians, z * Scalar.DegreesToRadians);

        public static Quaternion FromEuler(Vector3 angles) => FromEuler(angles.X, angles.Y, angles.Z);

        public static Quaternion Around(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Scalar.DegreesToRadians);

        /// <summary>Faces along the direction, upright; no rotation for a zero direction.</summary>
        public static Quaternion Looking(Vector3 direction) => Looking(direction, Vector3.Up);

        public static Quaternion Looking(Vector3 direction, Vector3 up)
        {
            var z = direction.Normalized;
            var x = Vector3.Cross(up, z).Normalized;
            if (x == Vector3.Zero)
                return Between(Vector3.Forward, z);

            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(
                new Matrix4x4(x.X, x.Y, x.Z, 0f, y.X, y.Y, y.Z, 0f, z.X, z.Y, z.Z, 0f, 0f, 0f, 0f, 1f));
        }

        /// <summary>The shortest rotation that takes one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            var axis = Vector3.Cross(from.Normalized, to.Normalized).Normalized;
            if (axis != Vector3.Zero)
                return Around(axis, from.AngleTo(to));
            if (Vector3.Dot(from, to) >= 0f)
                return Quaternion.Identity;

            var anySide = MathF.Abs(from.Normalized.X) < 0.9f ? Vector3.Right : Vector3.Forward;
            return Around(Vector3.Cross(from, anySide), 180f);
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>Pitch, yaw and roll as x, y and z, each in 0..360.</summary>
        public Vector3 Euler
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
                var pitch = MathF.Atan2(-m.M32, level);

                // Looking straight up or down, yaw and roll are one and the same turn.
                return level < 0.0001f
                    ? new Vector3(Degrees(pitch), Degrees(MathF.Atan2(-m.M13, m.M11)), 0f)
                    : new Vector3(Degrees(pitch), Degrees(MathF.Atan2(m.M31, m.M33)), Degrees(MathF.Atan2(m.M12, m.M22)));
            }
        }

        /// <summary>Blends towards the target at a steady turning speed; t is clamped.</summary>
        public Quaternion LerpTo(Quaternion target, float t) =>
            Quaternion.Normalize(Quaternion.Slerp(rotation, target, Scalar.Clamp01(t)));

        public float AngleTo(Quaternion other) =>
            2f * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(rotation, other)), 1f)) * Scalar.RadiansToDegrees;
    }

    private static float Degrees(float radians)
    {
        var degrees = radians * Scalar.RadiansToDegrees;

        // Rounding must not turn a zero into 359.9999.
        return degrees < -0.0001f ? degrees + 360f : MathF.Max(degrees, 0f);
    }
}
