namespace Skidvale.Tools.Baking;

/// <summary>A way of seeing a surface flat, through which outlines can be cut out of it.</summary>
/// <param name="Sees">Whether a piece of the surface is on the side that is looked at.</param>
/// <param name="Outwards">Points at the viewer.</param>
public sealed record Stencil(Func<Corner, Vector2> Flatten, Func<Corner, bool> Sees, Vector3 Outwards)
{
    public static Stencil Front { get; } =
        new(c => c.Position.Xy, c => c.Normal.Z > 0.08f && c.Position.Z > 1.3f, Vector3.Forward);

    public static Stencil Rear { get; } = new(c => c.Position.Xy, c => c.Normal.Z < -0.08f && c.Position.Z < -1.3f, Vector3.Back);

    public static Stencil Side { get; } = new(c => new(c.Position.Z, c.Position.Y), c => c.Normal.X > 0.3f, Vector3.Right);

    public static Stencil Top { get; } = new(c => new(c.Position.Z, c.Position.X), c => c.Normal.Y > 0.3f, Vector3.Up);

    public static Stencil Texture { get; } = new(c => c.Uv, _ => true, Vector3.Up);

    /// <summary>Looks at the surroundings of a point from a direction; x runs away from the middle of the car.</summary>
    public static Stencil Facing(Vector3 origin, Vector3 direction)
    {
        var outwards = direction.Normalized;
        var up = Vector3.Up.OnPlane(outwards).Normalized;
        var across = Vector3.Cross(up, outwards) * Scalar.Sign(outwards.Z);
        return new Stencil(
            c => new(Vector3.Dot(c.Position - origin, across), Vector3.Dot(c.Position - origin, up)),
            c => Vector3.Dot(c.Normal, outwards) > 0 && Vector3.Distance(c.Position, origin) < 0.8f,
            outwards);
    }

    /// <summary>Divides a surface along a convex outline.</summary>
    public (MeshBuilder Inside, MeshBuilder Outside) Split(MeshBuilder surface, Vector2[] outline)
    {
        outline = Outlines.Hull(outline);
        var (inside, outside) = (new MeshBuilder(), new MeshBuilder());
        foreach (var triangle in surface.Corners.Chunk(3))
        {
            var offcuts = new MeshBuilder();
            List<Corner> rest = Sees(Middle(triangle)) ? [.. triangle] : [];
            for (var i = 0; i < outline.Length && rest.Count > 0; i++)
            {
                var (from, to) = (outline[i], outline[(i + 1) % outline.Length]);
                AddFan(offcuts, LeftOf(rest, to, from));
                rest = LeftOf(rest, from, to);
            }

            AddFan(inside, rest);
            outside.Corners.AddRange(rest.Count > 0 ? offcuts.Corners : triangle);
        }

        return (inside, outside);
    }

    /// <summary>The nearest place on a surface that lies behind a flat point.</summary>
    public Corner? Find(MeshBuilder surface, Vector2 point) => surface.Corners.Chunk(3)
        .Where(triangle => Sees(Middle(triangle)))
        .Select(t => Rasteriser.Weights(Flatten(t[0]), Flatten(t[1]), Flatten(t[2]), point) is { } weights
            ? Corner.Blend(t[0], t[1], t[2], weights)
            : (Corner?)null)
        .MaxBy(hit => hit is { } found ? Vector3.Dot(found.Position, Outwards) : float.MinValue);

    private static Corner Middle(Corner[] triangle) => Corner.Blend(triangle[0], triangle[1], triangle[2], Vector3.One / 3);

    private static void AddFan(MeshBuilder mesh, List<Corner> polygon)
    {
        for (var i = 2; i < polygon.Count; i++)
            mesh.Triangle(polygon[0], polygon[i - 1], polygon[i]);
    }

    private List<Corner> LeftOf(List<Corner> polygon, Vector2 from, Vector2 to)
    {
        var kept = new List<Corner>();
        for (var i = 0; i < polygon.Count; i++)
        {
            var (a, b) = (polygon[i], polygon[(i + 1) % polygon.Count]);
            var (sideOfA, sideOfB) = ((to - from).CrossWith(Flatten(a) - from), (to - from).CrossWith(Flatten(b) - from));
            if (sideOfA > 0)
                kept.Add(a);

            if (sideOfA > 0 != sideOfB > 0)
                kept.Add(Corner.Lerp(a, b, sideOfA / (sideOfA - sideOfB)));
        }

        return kept;
    }
}
