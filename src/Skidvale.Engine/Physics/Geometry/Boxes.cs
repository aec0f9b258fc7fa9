namespace Skidvale.Engine.Physics;

/// <summary>What rays and overlaps need of <see cref="Bounds"/>.</summary>
internal static class Boxes
{
    /// <summary>One over each component, large instead of infinite so that a ray along a face never makes a NaN.</summary>
    public static Vector3 Reciprocal(Vector3 direction) =>
        Vector3.ClampNative(Vector3.One / direction, new Vector3(-1e20f), new Vector3(1e20f));

    extension(Bounds box)
    {
        /// <summary>Holds nothing, and adds nothing to a box that it joins.</summary>
        public static Bounds Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

        public bool IsEmpty => box.Min.X > box.Max.X;

        public Vector3 Corner(int index) => new(
            (index & 1) == 0 ? box.Min.X : box.Max.X,
            (index & 2) == 0 ? box.Min.Y : box.Max.Y,
            (index & 4) == 0 ? box.Min.Z : box.Max.Z);

        public Bounds Swept(Vector3 travel) => box.Including(new Bounds(box.Min + travel, box.Max + travel));

        /// <summary>Whether a ray meets the box within a distance; <paramref name="entry"/> is negative from inside.</summary>
        public bool IsHit(Vector3 origin, Vector3 reciprocal, float distance, out float entry)
        {
            var toMin = (box.Min - origin) * reciprocal;
            var toMax = (box.Max - origin) * reciprocal;
            var near = Vector3.MinNative(toMin, toMax);
            var far = Vector3.MaxNative(toMin, toMax);
            entry = float.MaxNative(near.X, float.MaxNative(near.Y, near.Z));
            var exit = float.MinNative(far.X, float.MinNative(far.Y, far.Z));
            return entry <= exit && exit >= 0 && entry <= distance;
        }
    }
}
