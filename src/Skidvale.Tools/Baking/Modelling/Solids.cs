namespace Skidvale.Tools.Baking;

/// <summary>
/// The shapes that a <see cref="MeshBuilder"/> can add. Edges sharper than <c>crease</c> degrees stay hard: 0 gives facets.
/// </summary>
public static class Solids
{
    private const float DefaultCrease = 50;

    public static MeshBuilder Box(this MeshBuilder mesh, Vector3 centre, Vector3 size)
    {
        var half = size / 2;
        Vector3[] Level(float y) =>
        [
            centre + new Vector3(-half.X, y, -half.Z), centre + new Vector3(half.X, y, -half.Z),
            centre + new Vector3(half.X, y, half.Z), centre + new Vector3(-half.X, y, half.Z),
        ];
        return mesh.Loft([Level(-half.Y), Level(half.Y)], crease: 0);
    }

    /// <summary>
    /// Skins closed rings of equally many points. Looking along the loft from its first ring, each ring runs clockwise.
    /// </summary>
    public static MeshBuilder Loft(
        this MeshBuilder mesh, IReadOnlyList<Vector3[]> rings, float crease = DefaultCrease, bool capped = true)
    {
        var skin = new MeshBuilder { Color = mesh.Color, Uv = mesh.Uv };
        for (var ring = 1; ring < rings.Count; ring++)
        {
            var (below, above) = (rings[ring - 1], rings[ring]);
            for (var i = 0; i < below.Length; i++)
            {
                var next = (i + 1) % below.Length;
                skin.Face(below[i], above[i], above[next], below[next]);
            }
        }

        mesh.Add(skin.Smooth(crease));
        return capped ? mesh.Face(rings[0]).Face([.. Enumerable.Reverse(rings[^1])]) : mesh;
    }

    /// <summary>
    /// Turns a profile of (radius, height) points, listed from the bottom up, about the upright through a point.
    /// </summary>
    public static MeshBuilder Lathe(
        this MeshBuilder mesh, IReadOnlyList<Vector2> profile, int sides, Vector3 at = default, float crease = DefaultCrease)
    {
        var rings = profile.Select(point => Ring(at + Vector3.UnitY * point.Y, Vector3.UnitY, Vector3.UnitX, point.X, sides));
        return mesh.Loft([.. rings], crease, capped: false);
    }

    /// <summary>A capped cylinder, or a cone when the radii differ.</summary>
    public static MeshBuilder Rod(
        this MeshBuilder mesh, Vector3 from, Vector3 to, float radius, float endRadius, int sides, float crease = 80) =>
        mesh.Tube([from, to], along => radius + (endRadius - radius) * along, sides, crease);

    /// <summary>A capped tube through the points of a path; the radius is asked for from 0 (start) to 1 (end).</summary>
    public static MeshBuilder Tube(
        this MeshBuilder mesh, IReadOnlyList<Vector3> path, Func<float, float> radius, int sides, float crease = 80)
    {
        var rings = new List<Vector3[]>();
        var side = MathF.Abs(Vector3.Normalize(path[1] - path[0]).X) < 0.9f ? Vector3.UnitX : Vector3.UnitZ;
        for (var i = 0; i < path.Count; i++)
        {
            var axis = Vector3.Normalize(path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)]);
            side = Vector3.Normalize(side - axis * Vector3.Dot(side, axis));
            rings.Add(Ring(path[i], axis, side, radius(i / (path.Count - 1f)), sides));
        }

        return mesh.Loft(rings, crease);
    }

    public static MeshBuilder Ellipsoid(
        this MeshBuilder mesh, Vector3 centre, Vector3 radii, int sides = 10, int bands = 6, float crease = 180)
    {
        var profile = Enumerable.Range(0, bands + 1)
            .Select(band => new Vector2(float.SinPi(band / (float)bands), -float.CosPi(band / (float)bands)));
        var ball = new MeshBuilder { Color = mesh.Color, Uv = mesh.Uv }.Lathe([.. profile], sides, crease: crease);
        return mesh.Add(ball.Scale(radii).Move(centre));
    }

    /// <summary>Pushes a convex outline along a direction; it may be listed either way round.</summary>
    public static MeshBuilder Prism(this MeshBuilder mesh, Vector3[] outline, Vector3 along, float crease = 0)
    {
        var normal = Vector3.Cross(outline[1] - outline[0], outline[2] - outline[0]);
        Vector3[] start = Vector3.Dot(normal, along) < 0 ? outline : [.. Enumerable.Reverse(outline)];
        return mesh.Loft([start, [.. start.Select(point => point + along)]], crease);
    }

    /// <summary>
    /// A circle about an axis that starts towards <paramref name="side"/>, wound as <see cref="Loft"/> wants it.
    /// </summary>
    public static Vector3[] Ring(Vector3 centre, Vector3 axis, Vector3 side, float radius, int sides)
    {
        var other = Vector3.Cross(side, axis);
        return
        [
            .. Enumerable.Range(0, sides)
                .Select(i => centre + (side * float.CosPi(2f * i / sides) + other * float.SinPi(2f * i / sides)) * radius),
        ];
    }
}
