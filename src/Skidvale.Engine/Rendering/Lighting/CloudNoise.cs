/*
 * Paints the cloud texture once, when the class is first initialised, and keeps it for good. Paint
 * sums five layers of smooth random noise from AddOctave, each with twice the cells and 0.48 times
 * the weight of the one before, then derives both colour channels from that sum.
 */
namespace Skidvale.Engine.Rendering;

/// <summary>The tiling pattern that the sky cuts its clouds from: red is their thickness, green how much sun their side gets.</summary>
internal static class CloudNoise
{
    private const int Size = 256;
    private const int Octaves = 5;
    private const int CoarsestCells = 5;
    private const int ShadingReach = 3;

    public static Texture Texture { get; } = Paint();

    private static Texture Paint()
    {
        var thickness = new float[Size * Size];
        var dice = new Dice(11);
        for (var octave = 0; octave < Octaves; octave++)
            AddOctave(thickness, CoarsestCells << octave, 0.62f * MathF.Pow(0.48f, octave), dice);

        var texture = new Texture(Size, Size) { Name = "clouds" };
        for (var i = 0; i < thickness.Length; i++)
        {
            // Compares the texel with the one three columns and three rows on; the remainder takes
            // the last rows back to the first. Where thickness falls in that direction, green
            // rises above 0.5.
            var slope = thickness[i] - thickness[(i + ShadingReach * (Size + 1)) % thickness.Length];
            texture.Pixels[i] = new Color(0.5f + thickness[i], 0.5f + slope * 3, 0, 1);
        }

        return texture;
    }

    private static void AddOctave(float[] sum, int cells, float weight, Dice dice)
    {
        var corners = new float[cells * cells];
        foreach (ref var corner in corners.AsSpan())
            corner = dice.Range(-0.5f, 0.5f) * weight;

        // The remainders make the corner after the last one the first again, so that opposite
        // edges of the pattern meet.
        float At(int x, int y) => corners[y % cells * cells + x % cells];
        static float Ease(float t) => t * t * (3 - 2 * t);
        for (var i = 0; i < sum.Length; i++)
        {
            var (u, v) = ((float)(i % Size) * cells / Size, (float)(i / Size) * cells / Size);
            var (x, y) = ((int)u, (int)v);
            var (across, up) = (Ease(u - x), Ease(v - y));
            sum[i] += float.Lerp(float.Lerp(At(x, y), At(x + 1, y), across), float.Lerp(At(x, y + 1), At(x + 1, y + 1), across), up);
        }
    }
}
