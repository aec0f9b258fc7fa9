namespace Skidvale.Tools.Baking;

/// <summary>
/// Collects triangles for a generated model. Faces wind clockwise seen from outside. Corners are not shared while
/// modelling; <see cref="ModelFile"/> welds the equal ones. See <see cref="Solids"/> and <see cref="MeshEdits"/>.
/// </summary>
public sealed class MeshBuilder
{
    private const float SmallestArea = 1e-9f;

    /// <summary>Three to a triangle.</summary>
    public List<Corner> Corners { get; } = [];

    /// <summary>The vertex colour of the faces added from now on.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The texture coordinate of the faces added from now on, where a shape has none of its own.</summary>
    public Vector2 Uv { get; set; }

    public MeshBuilder In(Color color)
    {
        Color = color;
        return this;
    }

    /// <summary>Adds a triangle as it is, unless it has no area.</summary>
    public MeshBuilder Triangle(in Corner a, in Corner b, in Corner c)
    {
        if (Vector3.Cross(b.Position - a.Position, c.Position - a.Position).Length() > SmallestArea)
            Corners.AddRange(a, b, c);

        return this;
    }

    /// <summary>Adds a flat, convex face.</summary>
    public MeshBuilder Face(params ReadOnlySpan<Vector3> points)
    {
        var normal = Vector3.Zero;
        for (var i = 2; i < points.Length; i++)
            normal += Vector3.Cross(points[i - 1] - points[0], points[i] - points[0]);

        for (var i = 2; i < points.Length; i++)
            Triangle(At(points[0], normal), At(points[i - 1], normal), At(points[i], normal));

        return this;
    }

    /// <summary>Adds a flat quad that shows a rectangle of the texture: bottom left, top left, top right, bottom right.</summary>
    public MeshBuilder Card(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector2 uvMin, Vector2 uvMax)
    {
        var normal = Vector3.Cross(c - a, d - b);
        return Quad(
            At(a, normal) with { Uv = uvMin },
            At(b, normal) with { Uv = new(uvMin.X, uvMax.Y) },
            At(c, normal) with { Uv = uvMax },
            At(d, normal) with { Uv = new(uvMax.X, uvMin.Y) });
    }

    public MeshBuilder Quad(in Corner a, in Corner b, in Corner c, in Corner d) => Triangle(a, b, c).Triangle(a, c, d);

    /// <summary>
    /// Adds the quads between the rows of a grid; seen from outside, rows go up and each row runs to the right.
    /// </summary>
    public MeshBuilder Grid(IReadOnlyList<IReadOnlyList<Corner>> rows)
    {
        for (var row = 1; row < rows.Count; row++)
        {
            for (var column = 1; column < rows[row].Count; column++)
                Quad(rows[row - 1][column - 1], rows[row][column - 1], rows[row][column], rows[row - 1][column]);
        }

        return this;
    }

    public MeshBuilder Add(MeshBuilder other)
    {
        Corners.AddRange(other.Corners);
        return this;
    }

    public MeshBuilder Copy() => new MeshBuilder { Color = Color, Uv = Uv }.Add(this);

    /// <summary>A corner in the current colour.</summary>
    public Corner At(Vector3 position, Vector3 normal) =>
        new(position, normal == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(normal), Uv, Color);
}
