namespace Skidvale.Engine.Physics;

/// <summary>
/// Which squares across a large mesh's x and z its triangles come near. A border or a row of barriers along the whole road has
/// a box that holds nearly every wheel and car of the stage, but its triangles are near few of them: this turns the others
/// away before they cost a look down the tree. Only reads once made, so any thread may ask.
/// </summary>
internal sealed class Footprint
{
    /// <summary>How many triangles a mesh needs to be worth one.</summary>
    public const int FewestTriangles = 256;

    /// <summary>A box across more squares than this is let through without looking.</summary>
    private const int MostSquares = 16;

    /// <summary>A square is about this many times the side of the mean triangle, or as large as keeps them few.</summary>
    private const float SquareToTriangle = 2;

    private const float SmallestSquare = 0.5f;
    private const int MostSquaresAMesh = 1 << 16;

    /// <summary>
    /// Metres, and a share of its size, by which a triangle counts as near a square beyond its box: far more than rounding, and
    /// than the ray's reach past a triangle's edges.
    /// </summary>
    private const float Margin = 0.05f, SizeMargin = 1e-3f;

    private readonly Bounds box;
    private readonly float size;
    private readonly int countX, countZ;
    private readonly ulong[] near;

    /// <param name="box">Around all the triangles.</param>
    public Footprint(Bounds box, ReadOnlySpan<Bounds> triangles)
    {
        this.box = box.Grown(Margin);
        var meanSide = 0f;
        foreach (var triangle in triangles)
            meanSide += MathF.Max(triangle.Size.X, triangle.Size.Z) / triangles.Length;

        size = MathF.Max(SquareToTriangle * meanSide, SmallestSquare);
        while (Count(this.box.Size.X) * (long)Count(this.box.Size.Z) > MostSquaresAMesh)
            size *= 2;

        (countX, countZ) = (Count(this.box.Size.X), Count(this.box.Size.Z));
        near = new ulong[(countX * countZ + 63) / 64];
        foreach (var triangle in triangles)
        {
            var reach = triangle.Size;
            var grown = triangle.Grown(Margin + SizeMargin * MathF.Max(reach.X, MathF.Max(reach.Y, reach.Z)));
            var (firstX, lastX, firstZ, lastZ) = Squares(grown);
            for (var x = firstX; x <= lastX; x++)
            {
                for (var z = firstZ; z <= lastZ; z++)
                    near[(x * countZ + z) >> 6] |= 1ul << (x * countZ + z);
            }
        }
    }

    /// <summary>False when no triangle comes near the box, so that nothing in it can meet one.</summary>
    public bool MayMeet(Bounds query)
    {
        if (!query.Overlaps(box))
            return false;

        var (firstX, lastX, firstZ, lastZ) = Squares(query);
        if ((lastX - firstX + 1) * (lastZ - firstZ + 1) > MostSquares)
            return true;

        for (var x = firstX; x <= lastX; x++)
        {
            for (var z = firstZ; z <= lastZ; z++)
            {
                if ((near[(x * countZ + z) >> 6] & 1ul << (x * countZ + z)) != 0)
                    return true;
            }
        }

        return false;
    }

    private int Count(float extent) => Math.Max(1, (int)MathF.Ceiling(extent / size));

    /// <summary>Clamped to the mesh, which nothing reaches beyond. Not a number falls in square 0.</summary>
    private (int FirstX, int LastX, int FirstZ, int LastZ) Squares(Bounds part) => (
        Square(part.Min.X, box.Min.X, countX), Square(part.Max.X, box.Min.X, countX),
        Square(part.Min.Z, box.Min.Z, countZ), Square(part.Max.Z, box.Min.Z, countZ));

    private int Square(float along, float start, int count) => Math.Clamp((int)MathF.Floor((along - start) / size), 0, count - 1);
}
