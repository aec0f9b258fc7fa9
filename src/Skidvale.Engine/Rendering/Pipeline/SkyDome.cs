using System.Runtime.InteropServices;

namespace Skidvale.Engine.Rendering;

/// <summary>
/// The sphere of directions that the sky is drawn on, seen from inside. It is laid out in slices, so that a view sends only the
/// ones that it looks into, a third of the sky or less: the driver works out every vertex that it is sent, seen or not.
/// </summary>
internal sealed class SkyDome
{
    private const int Sides = 32;

    /// <summary>The sides that a slice spans around the horizon.</summary>
    private const int SidesASlice = 2;

    /// <summary>The degrees, round and up, that the picture of the clouds covers.</summary>
    private static readonly Vector2 CloudSpan = new(180, 40);

    // Degrees above the horizon. The sky is coloured at the vertices, and it changes fastest low down.
    private static readonly float[] Rings = [-90, -30, 0, 1.5f, 3.5f, 6, 9, 13, 18, 24, 31, 40, 52, 68, 90];

    /// <summary>The rings at which slices are cut upwards.</summary>
    private static readonly int[] SliceRings = [0, 1, 2, 5, 9, 12, 14];

    /// <summary>Each slice's triangles, and the cone of directions that holds them: its axis and the sine of its half-angle.</summary>
    private readonly (IndexRange Range, Vector3 Axis, float Spread)[] slices;
    private readonly List<IndexRange> seen = [];

    public SkyDome()
    {
        var positions = new List<Vector3>();
        var uv = new List<Vector2>();
        for (var ring = 0; ring < Rings.Length; ring++)
        {
            var (height, radius) = MathF.SinCos(float.DegreesToRadians(Rings[ring]));
            for (var side = 0; side <= Sides; side++)
            {
                var (x, z) = MathF.SinCos(side * MathF.Tau / Sides);
                positions.Add(new Vector3(x * radius, height, z * radius));
                uv.Add(new Vector2(side * 360f / Sides, Scalar.Clamp(Rings[ring], 1, CloudSpan.Y - 1)) / CloudSpan);
            }
        }

        var indices = new List<int>();
        var cut = new List<(IndexRange, Vector3, float)>();
        for (var band = 0; band < SliceRings.Length - 1; band++)
        {
            for (var first = 0; first < Sides; first += SidesASlice)
            {
                var (start, corners) = (indices.Count, new List<Vector3>());
                for (var ring = SliceRings[band]; ring < SliceRings[band + 1]; ring++)
                {
                    for (var side = first; side < first + SidesASlice; side++)
                    {
                        var here = ring * (Sides + 1) + side;
                        var above = here + Sides + 1;
                        indices.AddRange(here, above, above + 1, here, above + 1, here + 1);
                        corners.AddRange(positions[here], positions[here + 1], positions[above], positions[above + 1]);
                    }
                }

                // Flat triangles between directions point within the cone around those directions.
                var axis = Vector3.Normalize(corners.Aggregate(Vector3.Zero, (sum, corner) => sum + corner));
                var closest = corners.Min(corner => Vector3.Dot(corner, axis));
                cut.Add((new IndexRange(start, indices.Count - start), axis, MathF.Sqrt(1 - closest * closest)));
            }
        }

        slices = [.. cut];
        Mesh = new Mesh { Name = "sky", Positions = [.. positions], Uv = [.. uv], Indices = [.. indices] };
    }

    public Mesh Mesh { get; }

    /// <summary>The runs of the mesh that a view looks into, joined where they follow on. Valid until the next call.</summary>
    public ReadOnlySpan<IndexRange> SeenFrom(in View view)
    {
        seen.Clear();
        foreach (var (range, axis, spread) in slices)
        {
            if (!view.LooksInto(axis, spread))
                continue;

            if (seen.Count > 0 && seen[^1].End == range.Start)
                seen[^1] = new IndexRange(seen[^1].Start, seen[^1].Count + range.Count);
            else
                seen.Add(range);
        }

        return CollectionsMarshal.AsSpan(seen);
    }
}
