namespace Skidvale.Game.Stage;

/// <summary>A faceted ring of country that starts under the terrain's edge and rises to a skyline.</summary>
public sealed class DistantMountains(GroundMap ground, MountainStyle style, int seed)
{
    private const int Columns = 150;
    private const float RidgeSpacing = 1250;
    private const float WoodSpacing = 260;

    /// <summary>Metres beyond the terrain over which its own heights die away, and over which the mountains grow.</summary>
    private const float Skirt = 260;
    private const float Foothills = 1500;
    private const float TuckedUnder = 4;
    private const int ButteSides = 11;

    /// <summary>Metres of height over which wood turns to rock, or rock to snow.</summary>
    private const float LineWidth = 6;

    /// <summary>Metres by which the tree line sinks and the snow line climbs, from level ground to a sheer cliff.</summary>
    private const float CliffShift = 620;

    /// <summary>The upward part of the normal at which those lines are where the style says.</summary>
    private const float UsualSlope = 0.8f;

    /// <summary>Metres beyond the terrain's edge of each ring of vertices.</summary>
    private static readonly float[] Rings =
        [-25, 40, 110, 190, 280, 380, 480, 580, 680, 780, 880, 980, 1080, 1180, 1290, 1400, 1520, 1650, 1800, 2000];

    /// <summary>A butte from its foot to its top, as shares of its radius and height, and how pale the band below is.</summary>
    private static readonly (float Radius, float Height, float Pale)[] ButteProfile =
    [
        (1.75f, -0.1f, 0), (1.1f, 0.34f, 0.35f), (1.04f, 0.56f, 0), (0.98f, 0.63f, 0.7f), (0.94f, 0.9f, 0.1f),
        (0.85f, 1, 0.8f), (0, 1.02f, 0.5f),
    ];

    private readonly Dice dice = new(seed);
    private readonly List<Vector3> positions = [];
    private readonly List<Color32> colors = [];
    private readonly List<Vector2> cover = [];
    private readonly Vector2 noiseOffset = new(seed % 251, seed % 241);
    private readonly Vector3 centre = ground.Position(ground.side / 2, ground.side / 2).WithY(0);

    public Mesh Build()
    {
        Vector3[] Ring(float beyond) => [.. Enumerable.Range(0, Columns).Select(column => RingPoint(column, beyond))];
        var grid = Array.ConvertAll(Rings, Ring);
        for (var ring = 1; ring < grid.Length; ring++)
            AddBand(grid[ring - 1], grid[ring], SlopeColor, SlopeCover);
        for (var butte = 0; butte < style.Buttes; butte++)
            AddButte(RingPoint((butte + dice.Value) * Columns / style.Buttes, dice.Range(330f, 1700f)));

        var mesh = new Mesh
        {
            Name = "distant mountains",
            Positions = [.. positions],
            Colors = [.. colors],
            Uv = [.. cover],
            Indices = [.. Enumerable.Range(0, positions.Count)],
        };
        mesh.RecalculateNormals();
        return mesh;
    }

    private float NoiseAt(Vector3 place, float spacing) =>
        Noise.Perlin(place.X / spacing + noiseOffset.X, place.Z / spacing + noiseOffset.Y);

    private Vector3 RingPoint(float column, float beyond)
    {
        // The innermost ring must follow the square exactly; the others are jittered so that no grid shows.
        var jitter = beyond > 0 ? dice.InsideCircle() * 0.35f : Vector2.Zero;
        var outward = Quaternion.Around(Vector3.Up, (column + jitter.X) * 360 / Columns) * Vector3.Forward;
        var half = ground.side / 2;
        var edge = outward * half / MathF.Max(MathF.Abs(outward.X), MathF.Abs(outward.Z));
        var (x, z) = (half + (int)edge.X, half + (int)edge.Z);
        var place = centre + edge * ground.spacing + outward * beyond * (1 + jitter.Y * 0.12f);
        if (beyond <= 0)
            return place.WithY(LowestAround(x, z) - TuckedUnder);

        var own = ground.Height(x, z) * Scalar.InverseLerp(Skirt, 0, beyond);
        return place.WithY(own + Ridges(place) * style.Height * MathF.Pow(Scalar.InverseLerp(0, Foothills, beyond), 1.15f));
    }

    private float LowestAround(int x, int z)
    {
        const int reach = 14;
        var lowest = float.MaxValue;
        for (var dx = -reach; dx <= reach; dx += 2)
        {
            for (var dz = -reach; dz <= reach; dz += 2)
                lowest = MathF.Min(lowest, ground.Height(x + dx, z + dz));
        }

        return lowest;
    }

    /// <summary>Noise folded at its middle, which leaves sharp crests; about 0 to 1.</summary>
    private float Ridges(Vector3 place)
    {
        float Crest(float spacing) => MathF.Max(0, 1 - MathF.Abs(NoiseAt(place, spacing) - 0.5f) * 2.6f);
        var main = Crest(RidgeSpacing);
        var range = 0.35f + NoiseAt(place, RidgeSpacing * 1.4f) * 1.2f;
        var spurs = 0.33f * Crest(RidgeSpacing / 2.6f) + 0.11f * Crest(RidgeSpacing / 6.1f);
        return (0.1f + 0.5f * main * main + spurs * (0.3f + 0.7f * main)) * range;
    }

    private Color SlopeColor(Vector3 middle) =>
        style.Plain.LerpTo(style.Growth, Scalar.InverseLerp(0.62f, 0.42f, NoiseAt(middle, WoodSpacing)));

    /// <summary>How far a corner of a facet is above the tree line and the snow line, in their widths.</summary>
    private Vector2 SlopeCover(Vector3 corner, Vector3 normal)
    {
        var height = corner.Y * (0.35f + 1.3f * NoiseAt(corner, WoodSpacing / 2));
        var cliff = (UsualSlope - normal.Y) * CliffShift;
        return new Vector2(height + cliff / 3 - style.TreeLine, height - cliff - style.CapLine) / LineWidth;
    }

    private void AddButte(Vector3 foot)
    {
        var distance = Vector3.Distance(foot, centre);
        var (radius, height) = (dice.Range(0.035f, 0.11f) * distance, dice.Range(0.09f, 0.16f) * distance);
        var outline = Enumerable.Range(0, ButteSides)
            .Select(side => Quaternion.Around(Vector3.Up, side * 360f / ButteSides) * Vector3.Forward)
            .Select(outward => outward * radius * dice.Range(0.65f, 1.2f))
            .ToArray();
        var rings = Array.ConvertAll(ButteProfile, step =>
            Array.ConvertAll(outline, point =>
                foot + point * step.Radius * dice.Range(0.95f, 1.05f) + Vector3.Up * height * step.Height));
        foreach (var (index, step) in ButteProfile.Index().Skip(1))
            AddBand(rings[index], rings[index - 1], _ => style.Rock.LerpTo(style.Cap, step.Pale), (_, _) => Vector2.Zero);
    }

    /// <summary>Joins two closed rings that run clockwise seen from above.</summary>
    private void AddBand(Vector3[] inner, Vector3[] outer, Func<Vector3, Color> colorOf, Func<Vector3, Vector3, Vector2> coverOf)
    {
        for (var i = 0; i < inner.Length; i++)
        {
            var next = (i + 1) % inner.Length;
            var (a, b, c, d) = (inner[i], outer[i], outer[next], inner[next]);

            // Splitting along the higher diagonal keeps ridges whole.
            if (b.Y + d.Y > a.Y + c.Y)
                (a, b, c, d) = (b, c, d, a);
            AddFacet(a, b, c);
            AddFacet(a, c, d);
        }

        void AddFacet(Vector3 a, Vector3 b, Vector3 c)
        {
            var normal = Vector3.Cross(b - a, c - a).Normalized;
            Color32 color = colorOf((a + b + c) / 3).Shaded(dice.Range(0.96f, 1.02f));
            positions.AddRange(a, b, c);
            colors.AddRange(color, color, color);
            cover.AddRange(coverOf(a, normal), coverOf(b, normal), coverOf(c, normal));
        }
    }
}
