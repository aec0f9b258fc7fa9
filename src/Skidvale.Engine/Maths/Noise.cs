/*
 * Hashes each grid corner to one of eight unit gradients, then blends the four corners around a
 * point. It keeps no state, so equal coordinates give equal values.
 */
namespace Skidvale.Engine.Maths;

/// <summary>Smooth noise that is the same on every machine.</summary>
public static class Noise
{
    private const float Diagonal = 0.70710678f;

    private static readonly Vector2[] Gradients =
    [
        new(1f, 0f), new(Diagonal, Diagonal), new(0f, 1f), new(-Diagonal, Diagonal),
        new(-1f, 0f), new(-Diagonal, -Diagonal), new(0f, -1f), new(Diagonal, -Diagonal),
    ];

    /// <summary>Gradient noise in 0..1 with features about one unit across; 0.5 at whole coordinates.</summary>
    public static float Perlin(float x, float y)
    {
        int column = Scalar.FloorToInt(x), row = Scalar.FloorToInt(y);
        float dx = x - column, dy = y - row;
        var across = Fade(dx);
        var bottom = Scalar.Lerp(Corner(column, row, dx, dy), Corner(column + 1, row, dx - 1f, dy), across);
        var top = Scalar.Lerp(Corner(column, row + 1, dx, dy - 1f), Corner(column + 1, row + 1, dx - 1f, dy - 1f), across);
        // At a cell's centre each corner gives at most 0.7071; times Diagonal that is 0.5, so the
        // result peaks at 1.
        return 0.5f + Scalar.Lerp(bottom, top, Fade(dy)) * Diagonal;
    }

    private static float Corner(int column, int row, float dx, float dy)
    {
        // Going through uint stops a negative row from sign-extending over the column's bits.
        var gradient = Gradients[Dice.Hash((ulong)(uint)column << 32 | (uint)row) & 7];
        return gradient.X * dx + gradient.Y * dy;
    }

    /// <summary>
    /// The slope is zero at 0 and 1, so neighbouring cells join without a crease.
    /// </summary>
    private static float Fade(float t) => t * t * t * (t * (t * 6f - 15f) + 10f);
}
