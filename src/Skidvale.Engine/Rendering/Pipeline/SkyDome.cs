namespace Skidvale.Engine.Rendering;

/// <summary>The sphere of directions that the sky is drawn on, seen from inside.</summary>
internal static class SkyDome
{
    private const int Sides = 32;

    /// <summary>The degrees, round and up, that the picture of the clouds covers.</summary>
    private static readonly Vector2 CloudSpan = new(180, 40);

    // Degrees above the horizon. The sky is coloured at the vertices, and it changes fastest low down.
    private static readonly float[] Rings = [-90, -30, 0, 1.5f, 3.5f, 6, 9, 13, 18, 24, 31, 40, 52, 68, 90];

    public static Mesh Build()
    {
        var positions = new List<Vector3>();
        var uv = new List<Vector2>();
        var indices = new List<int>();
        for (var ring = 0; ring < Rings.Length; ring++)
        {
            var (height, radius) = MathF.SinCos(float.DegreesToRadians(Rings[ring]));
            for (var side = 0; side <= Sides; side++)
            {
                var (x, z) = MathF.SinCos(side * MathF.Tau / Sides);
                positions.Add(new Vector3(x * radius, height, z * radius));
                uv.Add(new Vector2(side * 360f / Sides, Scalar.Clamp(Rings[ring], 1, CloudSpan.Y - 1)) / CloudSpan);
                var (here, above) = (positions.Count - 1, positions.Count + Sides);
                if (ring < Rings.Length - 1 && side < Sides)
                    indices.AddRange(here, above, above + 1, here, above + 1, here + 1);
            }
        }

        return new Mesh { Name = "sky", Positions = [.. positions], Uv = [.. uv], Indices = [.. indices] };
    }
}
