namespace Skidvale.Engine.Rendering;

/// <summary>The sphere of directions that the sky is drawn on, seen from inside.</summary>
internal static class SkyDome
{
    private const int Sides = 32;

    // Degrees above the horizon. The sky is coloured at the vertices, and it changes fastest low down.
    private static readonly float[] Rings = [-90, -30, 0, 1.5f, 3.5f, 6, 9, 13, 18, 24, 31, 40, 52, 68, 90];

    public static Mesh Build()
    {
        var positions = new List<Vector3>();
        var indices = new List<int>();
        for (var ring = 0; ring < Rings.Length; ring++)
        {
            var (height, radius) = MathF.SinCos(float.DegreesToRadians(Rings[ring]));
            for (var side = 0; side < Sides; side++)
            {
                var (x, z) = MathF.SinCos(side * MathF.Tau / Sides);
                positions.Add(new Vector3(x * radius, height, z * radius));
                var (here, right) = (ring * Sides + side, ring * Sides + (side + 1) % Sides);
                if (ring < Rings.Length - 1)
                    indices.AddRange(here, here + Sides, right + Sides, here, right + Sides, right);
            }
        }

        return new Mesh { Name = "sky", Positions = [.. positions], Indices = [.. indices] };
    }
}
