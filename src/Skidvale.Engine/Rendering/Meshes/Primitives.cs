/*
 * Builds meshes in one of two ways. Quad lists its corners by hand, and Cube merges six turned
 * copies of it; the other shapes come from Sheet, which lays a grid over the unit square and asks
 * a function where each point lies and which way it faces. Quad's triangles run clockwise as seen
 * from the front, and a function given to Sheet has to keep that sense.
 */
namespace Skidvale.Engine.Rendering;

/// <summary>Simple meshes, centred on the origin. Every call makes a new one.</summary>
public static class Primitives
{
    /// <summary>A rectangle in the xy plane, seen from -z.</summary>
    public static Mesh Quad(float width = 1, float height = 1)
    {
        var (x, y) = (width / 2, height / 2);
        return new Mesh
        {
            Name = "quad",
            Positions = [new(-x, -y, 0), new(-x, y, 0), new(x, y, 0), new(x, -y, 0)],
            Normals = [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ],
            Uv = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
            Indices = [0, 1, 2, 0, 2, 3],
        };
    }

    /// <summary>A level square that faces up, cut into <paramref name="cells"/> by <paramref name="cells"/>.</summary>
    public static Mesh Plane(float size, int cells = 1) =>
        Sheet("plane", cells, cells, uv => (new Vector3(uv.X - 0.5f, 0, uv.Y - 0.5f) * size, Vector3.UnitY));

    public static Mesh Cube(Vector3 size)
    {
        var merger = new MeshMerger();
        var face = Quad();
        ReadOnlySpan<(float Pitch, float Yaw)> turns = [(0, 0), (0, 90), (0, 180), (0, 270), (90, 0), (270, 0)];
        foreach (var (pitch, yaw) in turns)
        {
            var turn = Matrix4x4.CreateFromQuaternion(Quaternion.FromEuler(pitch, yaw, 0));
            // Applied from left to right: the face moves out, turns to its side, and only then
            // stretches along the cube's own axes. For a size of (2, 1, 4) the sides at x = ±0.5
            // end up at ±1.
            merger.Add(face, Matrix4x4.CreateTranslation(0, 0, -0.5f) * turn * Matrix4x4.CreateScale(size));
        }

        return merger.Build("cube");
    }

    public static Mesh Sphere(float radius = 0.5f, int sides = 24) => Sheet("sphere", sides, sides / 2, uv =>
    {
        // From pole to pole: a uv.Y of 0, 0.5 and 1 gives heights of -1, 0 and 1 and widths of 0,
        // 1 and 0.
        var (height, width) = MathF.SinCos((uv.Y - 0.5f) * MathF.PI);
        var normal = Outwards(uv.X) * width + Vector3.UnitY * height;
        return (normal * radius, normal);
    });

    /// <summary>An open cylinder along y.</summary>
    public static Mesh Tube(float radius, float height, int sides) =>
        Sheet("tube", sides, 1, uv => (Outwards(uv.X) * radius + Vector3.UnitY * height * (uv.Y - 0.5f), Outwards(uv.X)));

    /// <summary>A closed cylinder along y.</summary>
    public static Mesh Cylinder(float radius = 0.5f, float height = 1, int sides = 20)
    {
        var top = Vector3.UnitY * height / 2;
        // Row 0 is the rim and row 1 falls together at the centre. The lid already stands at half
        // the height, so mirroring it in y puts the other one at the bottom.
        var lid = Sheet("", sides, 1, uv => (Outwards(uv.X) * radius * (1 - uv.Y) + top, Vector3.UnitY));
        return new MeshMerger()
            .Add(Tube(radius, height, sides), Matrix4x4.Identity)
            .Add(lid, Matrix4x4.Identity)
            .Add(lid, Matrix4x4.CreateScale(1, -1, 1))
            .Build("cylinder");
    }

    private static Vector3 Outwards(float turns) => new(MathF.Cos(turns * MathF.Tau), 0, MathF.Sin(turns * MathF.Tau));

    private static Mesh Sheet(string name, int columns, int rows, Func<Vector2, (Vector3 Position, Vector3 Normal)> shape)
    {
        // One more point than cells each way, so a closed shape has its seam twice, with a uv.X of
        // 0 and of 1.
        var stride = columns + 1;
        var count = stride * (rows + 1);
        var mesh = new Mesh
        {
            Name = name,
            Positions = new Vector3[count],
            Normals = new Vector3[count],
            Uv = new Vector2[count],
        };
        var indices = new List<int>();
        for (var i = 0; i < count; i++)
        {
            var (row, column) = Math.DivRem(i, stride);
            mesh.Uv[i] = new Vector2((float)column / columns, (float)row / rows);
            (mesh.Positions[i], mesh.Normals[i]) = shape(mesh.Uv[i]);
            // The last row and column start no cell. With 2 columns and 1 row, point 0 gives 0, 3,
            // 4 and 0, 4, 1.
            if (row < rows && column < columns)
                indices.AddRange(i, i + stride, i + stride + 1, i, i + stride + 1, i + 1);
        }

        mesh.Indices = [.. indices];
        return mesh;
    }
}
