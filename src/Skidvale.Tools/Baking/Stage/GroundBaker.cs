/*
 * Paints each picture from a function that gives a colour for a place, uv, from three noises with
 * fixed seeds. SaveRegion makes a region's three broad colour maps and its detail map; the road,
 * the rock faces and the slope palette are saved on their own. Detail maps are not colours: each
 * channel holds a separate change of brightness around 0.5, which means none.
 */
namespace Skidvale.Tools.Baking;

/// <summary>Paints the textures of the ground and the road, and the palette that says which slopes are rock.</summary>
public sealed class GroundBaker : IBaker
{
    private const int BroadSide = 128;
    private const int DetailSide = 512;

    private static readonly TilingNoise Soil = new(1);
    private static readonly TilingNoise Rock = new(2);
    private static readonly TilingNoise Grit = new(3);

    public string Name => "ground";

    public void Bake(string contentFolder)
    {
        void Save(string name, int width, int height, Func<Vector2, Color> colorAt) =>
            SafeFile.Write(Path.Join(contentFolder, "stage", name + ".png"), Picture.Of(width, height, colorAt).ToPng());

        void SaveRegion(string nature, string flat, string slope, string rock, Func<Vector2, float> soilDetail, float vergeStones)
        {
            Save($"{nature}/flat", BroadSide, BroadSide, uv => Ramp(flat, Soil.Clouds(uv, 7)));
            Save($"{nature}/slope", BroadSide, BroadSide, uv => Ramp(slope, Grit.Clouds(uv, 6)));
            Save($"{nature}/rock", BroadSide, BroadSide, uv =>
                Ramp(rock, Rock.Blobs(uv, 3, 15) * 0.7f + Rock.Clouds(uv, 8) * 0.4f));
            // Red holds the soil, green the crags and blue the gravel, which vergeStones weakens
            // for snow.
            Save($"{nature}/detail", DetailSide, DetailSide, uv => Detail(soilDetail(uv), Crags(uv), Gravel(uv) * vergeStones));
        }

        // The palette runs backwards, from 60 degrees at the left edge to 0 at the right.
        Save("slopePalette", 256, 1, uv => SlopeWeights((1 - uv.X) * 60));
        Save("road", DetailSide, DetailSide, uv => Detail(Tarmac(uv), Track(uv), Soil.Clouds(uv, 7) * 0.3f));
        Save("alpine/face", DetailSide, DetailSide, uv => Blocks(uv, ledges: 0.55f));
        Save("canyon/face", DetailSide, DetailSide, Strata);
        Save("snow/face", DetailSide, DetailSide, uv => Blocks(uv, ledges: 0.75f));
        SaveRegion("alpine", "3f7538 618f3b 94a647", "356338 4f7d3b 7a8c45", "696e73 8c8980 a8a08f", Meadow, 1);
        SaveRegion("canyon", "ab6846 c28558 d1a06e", "a15e3f b5734d c2875c", "8c4633 a35a3e ba7f5c", Desert, 1);
        SaveRegion("snow", "bcc8d9 d1d7e0 e0e2e3", "b8c4d6 ccd3de dcdee0", "565c6b 737580 948f91", Snowfield, 0.3f);
    }

    /// <summary>Flat ground in red, slopes in green and rock in blue.</summary>
    private static Color SlopeWeights(float degrees)
    {
        // Flat falls from 1 at 6 degrees to 0 at 22, and steep rises from 24 to 46. They never
        // overlap, so the three weights add up to 1: at 14 degrees, half flat and half slope.
        var (flat, steep) = (Scalar.SmoothStep(22, 6, degrees), Scalar.SmoothStep(24, 46, degrees));
        return new Color(flat, MathF.Max(0, 1 - flat - steep), steep);
    }

    /// <summary>From the first of three colours at −1 to the last at 1.</summary>
    private static Color Ramp(string colors, float value)
    {
        var stops = Array.ConvertAll(colors.Split(' '), Color.Hex);
        // Zero gives the middle colour. The factor makes the outer ones arrive early, at about
        // 0.77 instead of 1.
        return stops[1].LerpTo(value < 0 ? stops[0] : stops[2], MathF.Abs(value) * 1.3f);
    }

    /// <summary>Three changes of brightness, one to a channel.</summary>
    private static Color Detail(float r, float g, float b) => new(0.5f + r, 0.5f + g, 0.5f + b);

    /// <summary>
    /// The weights add up to 0.23, so noise within 1 either way keeps the brightness between 0.27
    /// and 0.73, clear of clipping.
    /// </summary>
    private static float Meadow(Vector2 uv) =>
        Soil.Clouds(uv, 7) * 0.11f + Soil.Shards(uv, 70).Value * 0.045f + Soil.Blobs(uv, 256) * 0.075f;

    /// <summary>
    /// The stones are subtracted as an absolute value, so they can only darken the sand.
    /// </summary>
    private static float Desert(Vector2 uv) =>
        Soil.Clouds(uv, 7) * 0.055f + Ripples(uv, 44) * 0.022f + Soil.Blobs(uv, 256) * 0.035f
        - MathF.Abs(Soil.Stones(uv, 80, 0.07f)) * 0.22f;

    private static float Snowfield(Vector2 uv) =>
        Soil.Clouds(uv, 8) * 0.055f + Ripples(uv, 17) * 0.028f + Soil.Blobs(uv, 256) * 0.025f;

    /// <summary>
    /// The count must be whole for the diagonal waves to close at the picture's edges. The clouds
    /// bend them by up to 9 radians for noise of 1.
    /// </summary>
    private static float Ripples(Vector2 uv, int count) => MathF.Sin(MathF.Tau * (uv.X + uv.Y) * count + Soil.Clouds(uv, 6) * 9);

    private static float Crags(Vector2 uv) =>
        Rock.Shards(uv, 7).Value * 0.085f + Rock.Shards(uv, 19).Value * 0.05f + Rock.Clouds(uv, 30) * 0.045f;

    /// <summary>A rock face of blocks, each lit from above and shading the one below. Some hold soil or snow on top.</summary>
    private static Color Blocks(Vector2 uv, float ledges)
    {
        // Shifting the height a little makes the rows of blocks undulate.
        var bedded = new Vector2(uv.X, uv.Y + Rock.Blobs(uv, 5) * 0.02f);
        var (large, small) = (Rock.Shards(bedded, 8), Rock.Shards(bedded, 21));
        // Splits each block into a lighter and a darker half, along a line through its centre
        // whose slant depends on the block's value.
        var facet = MathF.Sign(large.Offset.X + large.Offset.Y * large.Value);
        var relief = large.Offset.Y * 0.2f + facet * 0.06f + small.Offset.Y * 0.1f;
        // Bareness falls as the offset that brightens the relief rises, so the lit side is the
        // least bare. With both values at zero it turns negative past an offset of about 0.14.
        var bare = large.Value * 0.35f + small.Value * 0.25f - large.Offset.Y * 0.7f + 0.1f;
        return Detail(large.Value * 0.17f + small.Value * 0.09f + relief * 1.5f, bare * ledges, 0);
    }

    /// <summary>Level beds of sandstone, some thick and some thin, broken into upright slabs.</summary>
    private static Color Strata(Vector2 uv)
    {
        // Doubling the horizontal place halves the width of the slabs, which makes them upright.
        var slab = Rock.Shards(new Vector2(2 * uv.X, uv.Y), 7).Value;
        var height = uv.Y + Rock.Blobs(uv, 3) * 0.012f + slab * 0.004f;
        // The noise is read at a fixed X, so a bed depends on height alone. Rounding to halves, as
        // 0.6 to 0.5, merges near values into one bed, which varies the thickness.
        float Bed(int count) => MathF.Round(Rock.Blobs(new Vector2(0, height), 1, count) * 2) / 2;
        return Detail(Bed(11) * 0.22f + Bed(37) * 0.13f + slab * 0.1f, slab * 0.1f, 0);
    }

    private static float Gravel(Vector2 uv) =>
        Grit.Clouds(uv, 24) * 0.07f + Grit.Blobs(uv, 256) * 0.1f + Grit.Stones(uv, 130, 0.25f) * 0.16f;

    /// <summary>
    /// Unequal counts, such as 50 and 2, stretch the blobs into streaks.
    /// </summary>
    private static float Tarmac(Vector2 uv) =>
        Grit.Blobs(uv, 512) * 0.075f + Grit.Blobs(uv, 170, 220) * 0.04f
        + Grit.Clouds(uv, 5) * 0.045f + Grit.Blobs(uv, 50, 2) * 0.03f;

    /// <summary>Loose ground, combed along the road by wheels.</summary>
    private static float Track(Vector2 uv) =>
        Grit.Blobs(uv, 110, 4) * 0.045f + Grit.Blobs(uv, 36, 3) * 0.03f
        + Grit.Blobs(uv, 300, 400) * 0.06f + Grit.Stones(uv, 120, 0.2f) * 0.14f;
}
