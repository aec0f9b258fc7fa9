namespace Skidvale.Tools.Baking;

/// <summary>Shapes for roadside models, with as few triangles as will pass.</summary>
public static class PropShapes
{
    /// <summary>How far below its foot a model reaches, so that it does not float on a slope.</summary>
    public const float Root = -0.6f;

    /// <summary>An uneven ball of 20 faces, or of 80 when <paramref name="fine"/>.</summary>
    public static MeshBuilder Lump(
        this MeshBuilder mesh, Dice dice, Vector3 centre, Vector3 radii, float roughness = 0.16f, bool fine = false)
    {
        var turn = Quaternion.FromEuler(dice.Range(0, 360), dice.Range(0, 360), 0);
        var moved = new Dictionary<Vector3, Vector3>();
        Vector3 Place(Vector3 point)
        {
            var key = MeshEdits.WeldKey(point);
            moved.TryAdd(key, centre + turn * point.Normalized * radii * (1 + dice.Range(-roughness, roughness)));
            return moved[key];
        }

        foreach (var (a, b, c) in fine ? Icosahedron().SelectMany(Quartered) : Icosahedron())
            mesh.Face(Place(a), Place(b), Place(c));

        return mesh;
    }

    /// <summary>A stack of uneven level rings, given as (radius, height), open at both ends unless the radius is 0.</summary>
    public static MeshBuilder Stack(this MeshBuilder mesh, Dice dice, int sides, float roughness, params Vector2[] profile)
    {
        var reach = Enumerable.Range(0, sides).Select(_ => 1 + dice.Range(-roughness, roughness)).ToArray();
        var side = Quaternion.Around(Vector3.Up, dice.Range(0, 360)) * Vector3.Right;
        var rings = profile.Select(level => Solids.Ring(Vector3.Zero, Vector3.Up, side, level.X, sides)
            .Select((point, index) => (point * reach[index]).WithY(level.Y))
            .ToArray());
        return mesh.Loft([.. rings], crease: 0, capped: false);
    }

    /// <summary>A tapering stem with no ends.</summary>
    public static MeshBuilder Stem(this MeshBuilder mesh, Vector3 from, Vector3 to, float radius, float endRadius, int sides = 4)
    {
        var axis = (to - from).Normalized;
        var side = Vector3.Cross(axis, new Vector3(0.7f, 0.1f, 0.7f)).Normalized;
        Vector3[][] rings = [Solids.Ring(from, axis, side, radius, sides), Solids.Ring(to, axis, side, endRadius, sides)];
        return mesh.Loft(rings, crease: 130, capped: false);
    }

    /// <summary>A square post with a top and no bottom.</summary>
    public static MeshBuilder Post(this MeshBuilder mesh, Vector3 top, float width, float foot = Root)
    {
        var half = width / 2;
        var (low, high) = (top - new Vector3(half), top + new Vector3(half));
        Vector3[] Level(float y) => [low.WithY(y), new(high.X, y, low.Z), high.WithY(y), new(low.X, y, high.Z)];
        return mesh.Loft([Level(foot), Level(top.Y)], crease: 0, capped: false).Face([.. Enumerable.Reverse(Level(top.Y))]);
    }

    /// <summary>Draws a line of (x, y) points out along z. It faces the left hand of someone walking it from its start.</summary>
    public static MeshBuilder Sweep(this MeshBuilder mesh, float fromZ, float toZ, params Vector2[] line)
    {
        foreach (var (a, b) in line.Zip(line.Skip(1)))
            mesh.Face(new(a, toZ), new(b, toZ), new(b, fromZ), new(a, fromZ));

        return mesh;
    }

    /// <summary>A flat face that shows from both sides.</summary>
    public static MeshBuilder Sheet(this MeshBuilder mesh, params Vector3[] points) =>
        mesh.Face(points).Face([.. Enumerable.Reverse(points)]);

    /// <summary>A level direction, by its share of a full turn.</summary>
    public static Vector3 Heading(float turns) => new(float.CosPi(2 * turns), 0, float.SinPi(2 * turns));

    private static IEnumerable<(Vector3, Vector3, Vector3)> Icosahedron()
    {
        static Vector3 Belt(int index) => (Heading(index / 10f) * 2).WithY(index % 2 == 0 ? 1 : -1).Normalized;
        for (var i = 0; i < 10; i += 2)
        {
            yield return (Belt(i), Vector3.Up, Belt(i + 2));
            yield return (Belt(i), Belt(i + 2), Belt(i + 1));
            yield return (Belt(i + 1), Belt(i + 2), Belt(i + 3));
            yield return (Belt(i + 1), Belt(i + 3), Vector3.Down);
        }
    }

    private static IEnumerable<(Vector3, Vector3, Vector3)> Quartered((Vector3 A, Vector3 B, Vector3 C) face)
    {
        var (ab, bc, ca) = ((face.A + face.B) / 2, (face.B + face.C) / 2, (face.C + face.A) / 2);
        return [(face.A, ab, ca), (ab, face.B, bc), (ca, bc, face.C), (ab, bc, ca)];
    }
}
