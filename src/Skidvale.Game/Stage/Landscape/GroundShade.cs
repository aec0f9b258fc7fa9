namespace Skidvale.Game.Stage;

/// <summary>
/// Bakes the map that the ground's shaders read at each vertex. Red is how sunlit it is, green how open to the sky, and blue its
/// distance from the road.
/// </summary>
public static class GroundShade
{
    /// <summary>Cars and trees stay lit in a hill's shadow, so it is kept light enough not to show them up.</summary>
    private const float ShadowSun = 0.3f;

    /// <summary>The range of slopes over which a shadow's edge fades.</summary>
    private const float Penumbra = 0.07f;

    /// <summary>A hollow or a ridge is judged against the ground this many vertices away.</summary>
    private const int HollowReach = 5;
    private const float BrightnessPerMetre = 0.03f;
    private const float MostBrightnessChange = 0.14f;

    /// <summary>The distance stored as 0, in metres; the shaders assume the same.</summary>
    private const float NearestRoadDistance = -6;

    /// <summary>Vertices towards the sun at which to look for something in its way.</summary>
    private static readonly int[] Probes = [2, 4, 7, 11, 16, 22, 29, 37, 46, 56, 68];

    public static Texture Bake(GroundMap ground, Vector3 toSun)
    {
        // A texture is not safe to write from several threads, so they share a plain array.
        var pixels = new Color32[ground.side * ground.side];
        var sunSlope = toSun.Y / toSun.Xz.Length();
        var sunward = toSun.Xz.Normalized;
        var steps = Array.ConvertAll(Probes, cells => new IntVector2((int)(sunward.X * cells), (int)(sunward.Y * cells)));
        Parallel.For(0, ground.side, z =>
        {
            var row = pixels.AsSpan(z * ground.side, ground.side);
            for (var x = 0; x < ground.side; x++)
            {
                var sunlit = Scalar.InverseLerp(-Penumbra, Penumbra, sunSlope - Skyline(ground, x, z, steps));
                var roadDistance = Scalar.InverseLerp(NearestRoadDistance, GroundMap.ROAD_REACH, ground.RoadDistance(new(x, z)));
                row[x] = new Color(Scalar.Lerp(ShadowSun, 1, sunlit), 0.5f + Openness(ground, x, z), roadDistance);
            }
        });

        var texture = new Texture(ground.side, ground.side) { Name = "ground shade", Mipmaps = false, Wrap = TextureWrap.Clamp };
        pixels.CopyTo(texture.Pixels);
        texture.MarkChanged();
        return texture;
    }

    /// <summary>The slope up to the highest ground in the sun's direction.</summary>
    private static float Skyline(GroundMap ground, int x, int z, IntVector2[] steps)
    {
        var (here, steepest) = (ground.Height(x, z), 0f);
        for (var i = 0; i < steps.Length; i++)
            steepest = MathF.Max(steepest, (ground.Height(x + steps[i].x, z + steps[i].y) - here) / (Probes[i] * ground.spacing));
        return steepest;
    }

    private static float Openness(GroundMap ground, int x, int z)
    {
        var around = ground.Height(x - HollowReach, z) + ground.Height(x + HollowReach, z)
            + ground.Height(x, z - HollowReach) + ground.Height(x, z + HollowReach);
        return Scalar.Clamp((ground.Height(x, z) - around / 4) * BrightnessPerMetre, -MostBrightnessChange, MostBrightnessChange);
    }
}
