namespace Skidvale.Engine.Maths;

/// <summary>Vector helpers for a left-handed space: x right, y up, z forward. Angles are in degrees.</summary>
public static class Vectors
{
    private const float Tolerance = 0.00001f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>Of length 1, or zero when there is no direction to keep.</summary>
        public Vector3 Normalized => vector.Length() is var length && length > Tolerance ? vector / length : Vector3.Zero;

        /// <summary>The point as seen from above.</summary>
        public Vector2 Xz => new(vector.X, vector.Z);

        public Vector2 Xy => new(vector.X, vector.Y);

        public bool IsFinite => float.IsFinite(vector.X + vector.Y + vector.Z);

        public Vector3 WithX(float x) => vector with { X = x };

        public Vector3 WithY(float y) => vector with { Y = y };

        public Vector3 WithZ(float z) => vector with { Z = z };

        /// <summary>Equal within 0.00001.</summary>
        public bool Near(Vector3 other) => Vector3.DistanceSquared(vector, other) < Tolerance * Tolerance;

        /// <summary>Blends towards the target; unlike <see cref="Vector3.Lerp(Vector3, Vector3, float)"/> it clamps t.</summary>
        public Vector3 LerpTo(Vector3 target, float t) => vector + (target - vector) * Scalar.Clamp01(t);

        public Vector3 MoveTowards(Vector3 target, float maxStep) => vector + (target - vector).ClampLength(maxStep);

        public Vector3 ClampLength(float max) => vector.LengthSquared() > max * max ? vector.Normalized * max : vector;

        /// <summary>What is left once the part along the unit normal is removed.</summary>
        public Vector3 OnPlane(Vector3 normal) => vector - normal * Vector3.Dot(vector, normal);

        /// <summary>0..180; 0 when either vector is zero.</summary>
        public float AngleTo(Vector3 other) =>
            MathF.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other) + 0f) * Scalar.RadiansToDegrees;

        /// <summary>−180..180; about the up axis, positive is to the right.</summary>
        public float SignedAngleTo(Vector3 other, Vector3 axis) =>
            vector.AngleTo(other) * Scalar.Sign(Vector3.Dot(axis, Vector3.Cross(vector, other)));
    }

    extension(Vector2 vector)
    {
        /// <summary>Of length 1, or zero when there is no direction to keep.</summary>
        public Vector2 Normalized => vector.Length() is var length && length > Tolerance ? vector / length : Vector2.Zero;

        /// <summary>Takes a point seen from above back into space.</summary>
        public Vector3 AtHeight(float y) => new(vector.X, y, vector.Y);

        public bool Near(Vector2 other) => Vector2.DistanceSquared(vector, other) < Tolerance * Tolerance;

        public Vector2 LerpTo(Vector2 target, float t) => vector + (target - vector) * Scalar.Clamp01(t);

        public Vector2 MoveTowards(Vector2 target, float maxStep) =>
            Vector2.Distance(vector, target) <= maxStep ? target : vector + (target - vector).Normalized * maxStep;

        /// <summary>0..180; 0 when either vector is zero.</summary>
        public float AngleTo(Vector2 other) => vector.AtHeight(0f).AngleTo(other.AtHeight(0f));

        /// <summary>Positive when the other vector points to the left of this one.</summary>
        public float CrossWith(Vector2 other) => vector.X * other.Y - vector.Y * other.X;
    }
}
