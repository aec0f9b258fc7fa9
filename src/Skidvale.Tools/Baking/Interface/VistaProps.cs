/*
 * Scatters plants and boulders at random and sets posts at fixed intervals, all gathered in one
 * mesh that Build returns. Spot proposes a place and may refuse it, so the loops count tries, not
 * objects. Shapes are modelled around their own foot, then scaled, turned and moved into place.
 * Build adds to a field, so call it once per instance.
 */
namespace Skidvale.Tools.Baking;

/// <summary>What stands on the land of a region's picture: plants, boulders and marker posts.</summary>
internal sealed class VistaProps(VistaStyle style, VistaLand land)
{
    private static readonly Color bark = Color.Hex("5a3d2a");
    private static readonly Color signRed = Color.Hex("e03a2c");

    /// <summary>
    /// One more than the seed of the land, so that the props do not replay its sequence of draws.
    /// </summary>
    private readonly Dice dice = new(style.Seed + 1);
    private readonly MeshBuilder mesh = new();

    public MeshBuilder Build()
    {
        for (var i = 0; i < style.Plants; i++)
        {
            if (Spot(nearest: 30, margin: 5) is { } foot)
                AddPlant(foot, dice.Range(0.7f, 1.3f));
        }

        for (var i = 0; i < 500; i++)
        {
            var color = style.IsDesert && i % 2 == 0 ? style.Foliage : style.Rock;
            if (Spot(nearest: 12, margin: 2) is { } foot)
                AddLump(color, foot, dice.Range(0.3f, 1f) * (0.5f + foot.Z * 0.012f));
        }

        for (var z = 18; z < 260; z += 6)
        {
            AddPost(VistaLand.RoadAt(z, -VistaLand.HalfRoad - 0.5f));
            AddPost(VistaLand.RoadAt(z, VistaLand.HalfRoad + 0.5f));
        }

        return mesh;
    }

    /// <summary>A place off the road where the ground is not too steep, or null.</summary>
    private Vector3? Spot(float nearest, float margin)
    {
        // The power crowds places towards the viewer: a draw of 0.5 gives about 0.23, so with
        // nearest at 30 z is about 240 rather than 480.
        var z = nearest + 900 * MathF.Pow(dice.Value, 2.1f);
        var side = dice.Range(-1f, 1f) * (16 + z * 0.8f);
        var foot = land.GroundAt(z, side);
        // The height changes over one metre sideways and one metre ahead, added together.
        var slope = MathF.Abs(land.GroundAt(z, side + 1).Y - foot.Y) + MathF.Abs(land.GroundAt(z + 1, side).Y - foot.Y);
        var inClearing = Noise.Perlin(foot.X / 60 + 9.5f, z / 60 + style.Seed) < 0.42f;
        // Keeps a wedge in front of the viewer open. Only plants pass a margin above 2, so
        // boulders may still stand there.
        var hidesTheView = z < 110 && MathF.Abs(foot.X) < z * 0.42f && margin > 2;
        return MathF.Abs(side) < VistaLand.HalfRoad + margin || slope > 0.9f || inClearing || hidesTheView ? null : foot;
    }

    private void AddPlant(Vector3 foot, float size)
    {
        var color = style.Foliage.LerpTo(style.Patches, dice.Range(0f, 0.22f)).Shaded(dice.Range(0.85f, 1.15f));
        var plant = style.IsDesert ? Cactus(color) : Fir(color);
        // Moving comes last, since scaling and turning work about the origin, where the foot of
        // the model is.
        mesh.Add(plant.Scale(new Vector3(size)).Turn(Vector3.UnitY, dice.Range(0f, 360f)).Move(foot));
    }

    private MeshBuilder Fir(Color color)
    {
        var fir = new MeshBuilder();
        // The trunk starts 1 below the foot, so that it still meets the ground on a slope.
        Taper(fir.In(bark), -1, 0.25f, 2, 0.2f);
        // Tiers overlap: the first spans 1.3 to 4.4 and the second starts at 3. On snow, the upper
        // part of each takes the ground colour.
        for (var tier = 0; tier < 4; tier++)
        {
            var (bottom, radius) = (1.3f + tier * 1.7f, 2.3f - tier * 0.46f);
            Taper(fir.In(color), bottom, radius, bottom + 1, radius * 0.68f);
            Taper(fir.In(style.IsSnowy ? style.Ground : color), bottom + 1, radius * 0.68f, bottom + 3.1f, 0.01f);
        }

        return fir;
    }

    private static MeshBuilder Cactus(Color color)
    {
        var cactus = new MeshBuilder().In(color);
        Stem(0, -1, 5);
        Stem(1, 2, 3.9f);
        Stem(-1, 1.4f, 3);
        // The boxes bridge the trunk at x = 0 and the arms at 1 and -1, near the arms' lower ends.
        var elbow = new Vector3(1, 0.45f, 0.45f);
        return cactus.Box(new Vector3(0.5f, 2.2f, 0), elbow).Box(new Vector3(-0.5f, 1.6f, 0), elbow);

        void Stem(float x, float bottom, float top)
        {
            var stem = new MeshBuilder().In(color);
            Taper(stem, bottom, 0.34f, top, 0.34f);
            Taper(stem, top, 0.34f, top + 0.25f, 0.1f);
            cactus.Add(stem.Move(Vector3.UnitX * x));
        }
    }

    private void AddLump(Color color, Vector3 foot, float size)
    {
        var lump = new MeshBuilder().In(color.Shaded(dice.Range(0.9f, 1.15f)));
        Taper(lump, -0.6f, 0.9f, 0.35f, 1);
        Taper(lump, 0.35f, 1, 0.9f, 0.5f);
        Taper(lump, 0.9f, 0.5f, 1, 0.01f);
        lump.Scale(new Vector3(dice.Range(0.9f, 1.5f), 0.8f, 1) * size).Turn(dice.InsideSphere().Normalized, 20);
        mesh.Add(lump.Turn(Vector3.UnitY, dice.Range(0f, 360f)).Move(foot));
    }

    private void AddPost(Vector3 foot)
    {
        mesh.In(Color.White).Box(foot + Vector3.UnitY * 0.3f, new Vector3(0.12f, 1, 0.12f));
        // Slightly wider than the white post, so that their faces do not coincide.
        mesh.In(signRed).Box(foot + Vector3.UnitY * 0.88f, new Vector3(0.125f, 0.18f, 0.125f));
    }

    /// <summary>
    /// A seven-sided ring of faces without end caps. Callers stack tapers of equal radius, bury the
    /// end or narrow it almost to a point.
    /// </summary>
    private static void Taper(MeshBuilder mesh, float bottom, float wide, float top, float narrow)
    {
        const int sides = 7;
        for (var i = 0; i < sides; i++)
            mesh.Face(At(i, bottom, wide), At(i, top, narrow), At(i + 1, top, narrow), At(i + 1, bottom, wide));

        static Vector3 At(int side, float y, float radius) =>
            new(MathF.Cos(side * MathF.Tau / sides) * radius, y, MathF.Sin(side * MathF.Tau / sides) * radius);
    }
}
