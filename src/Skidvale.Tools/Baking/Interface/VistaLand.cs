/*
 * Builds the terrain mesh from formulas of distance z and sideways offset. Build joins jittered
 * rows of GroundAt points into triangles and then lays the road on top as thin strips that follow
 * RoadAt. VistaProps calls the same two methods, so a change to either moves the plants and posts
 * too. Row and AddFacet draw from one dice, so an extra draw shifts those after it.
 */
namespace Skidvale.Tools.Baking;

/// <summary>The ground and road of a region's picture, seen from the origin along +z. Facets grow with distance.</summary>
internal sealed class VistaLand(VistaStyle style)
{
    public const float HalfRoad = 4.6f;
    private const float RoadEnd = 520;
    private const float Depth = 3200;
    private const int Columns = 46;

    private static readonly Color snow = Color.Hex("f2f6ff");

    private readonly Dice dice = new(style.Seed);

    /// <summary>
    /// The bend fades in between z = 8 and z = 78, so the road leaves the viewer straight at x = 3.
    /// The side offset is added along X, not at right angles to the bend.
    /// </summary>
    public static Vector3 RoadAt(float z, float side = 0) => new(
        3 + 26 * MathF.Sin(z / 42 - 0.3f) * Scalar.SmoothStep(0, 1, (z - 8) / 70) + side, Climb(z), z);

    public Vector3 GroundAt(float z, float side)
    {
        var point = RoadAt(z, side);
        // Metres beyond the verge, negative on the road, where it holds the hills at zero. The
        // clear strip widens with z; past RoadEnd the last term outgrows that, so hills close over
        // the end of the road.
        var offRoad = MathF.Abs(side) - HalfRoad - 1 - z * 0.03f + MathF.Max(z - RoadEnd, 0) * 0.3f;
        var hills =
            Scalar.SmoothStep(0, 1, offRoad / 70) * (3 + 26 * Bumps(point, 90)) + Scalar.Clamp01(offRoad / 5) * Bumps(point, 5);
        var relief = style.IsDesert ? Mesas(point, offRoad) : Peaks(point, offRoad);
        return point with { Y = point.Y + hills * (style.IsDesert ? 0.4f : 1) + relief };
    }

    public MeshBuilder Build()
    {
        var mesh = new MeshBuilder();
        var near = Row(2);
        for (var z = 2f; z < Depth; z = Next(z))
        {
            var far = Row(Next(z));
            for (var i = 1; i < near.Length; i++)
            {
                AddFacet(mesh, near[i - 1], far[i - 1], far[i]);
                AddFacet(mesh, near[i - 1], far[i], near[i]);
            }

            // The far row is reused rather than made again, because its points are random and a
            // second draw would leave cracks.
            near = far;
        }

        AddRoad(mesh);
        return mesh;
    }

    private static float Climb(float z) => 30 * Scalar.SmoothStep(0, 1, (z - 20) / 480);

    private static float Next(float z) => z + 0.9f + z * 0.03f;

    private float Bumps(Vector3 point, float size) => Noise.Perlin(point.X / size + style.Seed * 7.3f, point.Z / size + 40.7f);

    private float Peaks(Vector3 point, float offRoad)
    {
        // Folds the noise about 0.5 into a sharp crest: 0.5 gives 1, while 0.3 gives 1 - 0.4 * 1.7
        // = 0.32.
        var ridge = 1 - MathF.Abs(2 * Bumps(point, 620) - 1) * 1.7f;
        return Scalar.SmoothStep(0, 1, (offRoad - 50) / 760) * (30 + 290 * ridge * ridge + 110 * Bumps(point, 170));
    }

    private float Mesas(Vector3 point, float offRoad)
    {
        var rise = Scalar.Clamp01((offRoad - 20) / 70) * (Bumps(point, 210) + 0.12f * Bumps(point, 45));
        var height = 30 + MathF.Min(point.Z, 1400) * 0.075f;
        // A slope to half height, then a near-vertical cliff while rise goes from 0.58 to 0.61.
        // Both steps then stay at 1, which makes the flat top at 1.5 times height.
        return height * (0.5f * Scalar.SmoothStep(0, 1, (rise - 0.38f) / 0.2f) + Scalar.SmoothStep(0, 1, (rise - 0.58f) / 0.03f));
    }

    private Vector3[] Row(float z)
    {
        var cell = 0.7f + z * 0.022f;
        // A sideways jitter of 0.3 of a cell keeps neighbouring columns in order. The ground sinks
        // by a thousandth of z, so that distant road strips stay clear of it.
        return [.. Enumerable.Range(-Columns, Columns * 2 + 1).Select(column =>
            GroundAt(z + dice.Range(-0.4f, 0.4f) * cell, (column + dice.Range(-0.3f, 0.3f)) * cell)
            - Vector3.UnitY * z * 0.001f)];
    }

    private void AddFacet(MeshBuilder mesh, Vector3 a, Vector3 b, Vector3 c)
    {
        var middle = (a + b + c) / 3;
        var flatness = MathF.Abs(Vector3.Cross(b - a, c - a).Normalized.Y);
        var color = style.Ground.LerpTo(style.Patches, Bumps(middle, 14 + middle.Z * 0.1f) * 2.4f - 0.8f);
        var rock = style.IsDesert ? style.Rock.LerpTo(style.Ground, MathF.Sin(middle.Y * 0.22f) * 0.45f) : style.Rock;
        // Rock starts to show when flatness falls below 0.87 and covers fully near 0.76.
        color = color.LerpTo(rock, (0.87f - flatness) * 9 + (style.IsTarmac ? Scalar.Clamp01((middle.Y - 110) / 60) : 0));
        if (middle.Y > style.SnowLine + dice.Range(0f, 50f) && flatness > 0.55f)
            color = snow;

        mesh.In(color.Shaded(dice.Range(0.97f, 1.03f))).Face(a, b, c);
    }

    private void AddRoad(MeshBuilder mesh)
    {
        const int step = 1;
        for (var z = 2; z < RoadEnd; z += step)
        {
            // Each layer is lifted a little more than the one below, so the depth test shows lines
            // over road over verge.
            Strip(style.Road.LerpTo(style.Patches, 0.55f), 0, HalfRoad + 0.7f, 0.01f);
            Strip(style.Road, 0, HalfRoad, 0.02f);
            foreach (var side in (float[])(style.IsTarmac ? [-4.2f, 4.2f] : [-2.9f, -1.3f, 1.3f, 2.9f]))
                Strip(style.Lines, side, style.IsTarmac ? 0.08f : 0.22f, 0.03f);

            // Dashes of 3 metres with gaps of 4.
            if (style.IsTarmac && z % 7 < 3)
                Strip(style.Lines, 0, 0.07f, 0.03f);

            void Strip(Color color, float side, float half, float lift)
            {
                var up = Vector3.UnitY * lift;
                mesh.In(color).Face(
                    RoadAt(z, side - half) + up, RoadAt(z + step, side - half) + up,
                    RoadAt(z + step, side + half) + up, RoadAt(z, side + half) + up);
            }
        }
    }
}
