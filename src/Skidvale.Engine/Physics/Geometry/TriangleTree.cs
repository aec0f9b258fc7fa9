namespace Skidvale.Engine.Physics;

/// <summary>
/// A tree of boxes over the triangles of a mesh. It is quick to build, because a stage builds hundreds while loading.
/// </summary>
internal sealed class TriangleTree(Vector3[] vertices, int[] indices)
{
    private const int LeafSize = 4;
    private const int MaxDepth = 48;

    /// <summary>Keeps a ray along the very edge of a triangle inside its box.</summary>
    private const float BoxMargin = 0.002f;

    /// <summary>More faces than a car's hull has would cost more to check against than they could spare.</summary>
    private const int MostFacesToEnclose = 256;

    /// <summary>Metres that a point must lie behind a face for a ray from it to be sure to leave by the face's back.</summary>
    private const float BehindMargin = 0.001f;

    private Node[] nodes = [];
    private int[] order = [];
    private Footprint? footprint;

    /// <summary>The unit normals of the faces and their distances from the origin, found when first needed.</summary>
    private Vector4[]? faces;

    public static TriangleTree Empty { get; } = new([], []);

    public ReadOnlySpan<Vector3> Vertices => vertices;

    public Bounds Box => nodes.Length == 0 ? Bounds.Empty : nodes[0].Box;

    public Triangle this[int index] =>
        new(vertices[indices[index * 3]], vertices[indices[index * 3 + 1]], vertices[indices[index * 3 + 2]]);

    public ReadOnlySpan<int> CornersOf(int triangle) => indices.AsSpan(triangle * 3, 3);

    public int Count => indices.Length / 3;

    public bool IsPrepared => order.Length == Count;

    /// <summary>Builds the tree, unless that has been done.</summary>
    public void Prepare()
    {
        if (IsPrepared)
            return;

        var count = Count;
        order = new int[count];
        var (boxes, centres) = (new Bounds[count], new Vector3[count]);
        for (var i = 0; i < count; i++)
        {
            order[i] = i;
            boxes[i] = this[i].Box;
            centres[i] = boxes[i].Centre;
        }

        var built = new List<Node>(count * 3 / 4);
        Build(built, boxes, centres, 0, count, 0);
        nodes = [.. built];
        if (count >= Footprint.FewestTriangles)
            footprint = new Footprint(Box, boxes);
    }

    /// <summary>
    /// Whether the point lies behind every face, as inside a closed convex hull: a ray from there meets faces only from behind.
    /// </summary>
    public bool IsBehindEveryFace(Vector3 point)
    {
        if (Count is 0 or > MostFacesToEnclose)
            return false;

        faces ??= FacePlanes();
        foreach (var face in faces)
        {
            if (Vector3.Dot(face.AsVector3(), point) - face.W > -BehindMargin)
                return false;
        }

        return true;
    }

    /// <summary>False when no triangle comes near the box, which is then sure to meet none.</summary>
    public bool MayMeet(Bounds box) => footprint?.MayMeet(box) ?? true;

    /// <summary>Finds the nearest triangle along a ray and shortens <paramref name="distance"/> to it.</summary>
    public bool Cast(Vector3 origin, Vector3 direction, ref float distance, out int triangle, out Vector2 weights)
    {
        triangle = -1;
        weights = default;
        var reciprocal = Boxes.Reciprocal(direction);
        for (var i = 0; i < nodes.Length;)
        {
            ref readonly var node = ref nodes[i];
            if (!node.Box.IsHit(origin, reciprocal, distance, out _))
            {
                i = node.Next;
                continue;
            }

            foreach (var candidate in order.AsSpan(node.First, node.Count))
            {
                if (this[candidate].Cast(origin, direction, out var along, out var shares) && along <= distance)
                    (triangle, distance, weights) = (candidate, along, shares);
            }

            i++;
        }

        return triangle >= 0;
    }

    /// <summary>Fills the list with the triangles whose boxes meet the given one.</summary>
    public void Find(Bounds box, List<int> found)
    {
        found.Clear();
        for (var i = 0; i < nodes.Length;)
        {
            ref readonly var node = ref nodes[i];
            if (!node.Box.Overlaps(box))
            {
                i = node.Next;
                continue;
            }

            foreach (var candidate in order.AsSpan(node.First, node.Count))
            {
                if (this[candidate].Box.Overlaps(box))
                    found.Add(candidate);
            }

            i++;
        }
    }

    /// <summary>A face without area has no behind, and no point is behind it.</summary>
    private Vector4[] FacePlanes()
    {
        var planes = new Vector4[Count];
        for (var i = 0; i < planes.Length; i++)
        {
            var triangle = this[i];
            var normal = triangle.AreaNormal;
            planes[i] = normal.LengthSquared() < 1e-12f
                ? new Vector4(0, 0, 0, float.NegativeInfinity)
                : new Vector4(Vector3.Normalize(normal), Vector3.Dot(Vector3.Normalize(normal), triangle.A));
        }

        return planes;
    }

    /// <param name="boxes">Of the triangles, by number.</param>
    /// <param name="centres">Of their boxes, in the order of <see cref="order"/>, which this sorts with it.</param>
    private Bounds Build(List<Node> built, Bounds[] boxes, Vector3[] centres, int first, int count, int depth)
    {
        var index = built.Count;
        built.Add(default);
        var box = Bounds.Empty;
        var isLeaf = count <= LeafSize || depth == MaxDepth;
        if (isLeaf)
        {
            foreach (var triangle in order.AsSpan(first, count))
                box = box.Including(boxes[triangle].Grown(BoxMargin));
        }
        else
        {
            var lower = Split(centres.AsSpan(first, count), order.AsSpan(first, count));
            box = Build(built, boxes, centres, first, lower, depth + 1)
                .Including(Build(built, boxes, centres, first + lower, count - lower, depth + 1));
        }

        built[index] = new Node(box, first, isLeaf ? count : 0, built.Count);
        return box;
    }

    /// <summary>Sorts triangles to either side of the middle of their longest axis and says how many lie below it.</summary>
    private static int Split(Span<Vector3> centres, Span<int> triangles)
    {
        var spread = Bounds.Empty;
        foreach (var centre in centres)
            spread = spread.Including(centre);

        var size = spread.Size;
        var axis = size.X >= size.Y && size.X >= size.Z ? Vector3.UnitX : size.Z >= size.Y ? Vector3.UnitZ : Vector3.UnitY;
        var middle = Vector3.Dot(spread.Centre, axis);
        var lower = 0;
        for (var i = 0; i < centres.Length; i++)
        {
            if (Vector3.Dot(centres[i], axis) < middle)
            {
                (centres[i], centres[lower]) = (centres[lower], centres[i]);
                (triangles[i], triangles[lower]) = (triangles[lower], triangles[i]);
                lower++;
            }
        }

        return lower == 0 || lower == centres.Length ? centres.Length / 2 : lower;
    }

    /// <summary>
    /// A node's children follow it directly; <c>Next</c> is the node after all of them. Only leaves hold triangles.
    /// </summary>
    private readonly record struct Node(Bounds Box, int First, int Count, int Next);
}
