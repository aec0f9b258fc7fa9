/*
 * Makes flat outlines as arrays of points, either drawn directly or wrapped around loose points.
 * Box goes through Rounded, and Hull joins two runs of Chain. Stencil.Split passes its outline
 * through Hull because it keeps what lies to the left of each edge, which needs anticlockwise
 * order.
 */
namespace Skidvale.Tools.Baking;

/// <summary>Convex, flat outlines to cut out of a body or lay on it.</summary>
public static class Outlines
{
    public static Vector2[] Oval(Vector2 centre, float halfWidth, float halfHeight, int sides = 14) =>
    [
        .. Enumerable.Range(0, sides)
            .Select(i => centre + new Vector2(halfWidth * float.CosPi(2f * i / sides), halfHeight * float.SinPi(2f * i / sides))),
    ];

    public static Vector2[] Box(float left, float bottom, float right, float top, float radius = 0) =>
        Rounded(radius, new(left, bottom), new(right, bottom), new(right, top), new(left, top));

    public static Vector2[] Rounded(float radius, params Vector2[] corners) => radius == 0 ? corners :
    [
        .. corners.SelectMany((corner, i) =>
        {
            // The cap of 0.45 leaves a tenth of an edge between the cuts at its two ends, however
            // large the radius.
            Vector2 Towards(Vector2 other) => corner + (other - corner) * MathF.Min(0.45f, radius / (other - corner).Length());
            var (from, to) = (Towards(corners[Scalar.Wrap(i - 1, corners.Length)]), Towards(corners[(i + 1) % corners.Length]));
            return new[] { from, (from + to + corner * 2) / 4, to };
        }),
    ];

    /// <summary>The smallest convex outline around some points, anticlockwise.</summary>
    public static Vector2[] Hull(IEnumerable<Vector2> points)
    {
        var sorted = points.OrderBy(point => point.X).ThenBy(point => point.Y).ToArray();
        // The first chain runs along the bottom and the second back along the top. Each drops its
        // last point, which the other starts with.
        return [.. Chain(sorted), .. Chain(Enumerable.Reverse(sorted))];
    }

    private static IEnumerable<Vector2> Chain(IEnumerable<Vector2> points)
    {
        var chain = new List<Vector2>();
        foreach (var point in points)
        {
            // Drops the previous point unless the path turns left there, so points on a straight
            // line and duplicates go too.
            while (chain.Count >= 2 && (chain[^1] - chain[^2]).CrossWith(point - chain[^2]) <= 0)
                chain.RemoveAt(chain.Count - 1);

            chain.Add(point);
        }

        return chain.SkipLast(1);
    }
}
