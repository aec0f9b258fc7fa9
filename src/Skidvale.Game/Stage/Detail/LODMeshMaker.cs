namespace Skidvale.Game.Stage;

/// <summary>
/// Draws the template of a name such as "-1bl". The digit is the coarseness, and each letter a side that keeps every vertex to
/// meet a full-detail chunk: l the first column, r the last, b the first row and t the last.
/// </summary>
public sealed class LODMeshMaker
{
    /// <summary>Cells along a side, for each coarseness.</summary>
    private static readonly int[] Cells = [25, 12];

    private readonly List<int> indices = [];
    private readonly List<int> triangles = [];
    private readonly Dictionary<int, int> placeOf = [];
    private readonly string name;
    private readonly int last;

    private LODMeshMaker(string name, int verticesPerLine) => (this.name, last) = (name, verticesPerLine - 1);

    public static LODMeshManager CreateLODMeshManager(string name, int verticesPerLine)
    {
        var maker = new LODMeshMaker(name, verticesPerLine);
        var cells = Cells[name[1] - '0'];
        int Line(int cell) => cell * maker.last / cells;
        for (var row = 0; row < cells; row++)
        {
            for (var column = 0; column < cells; column++)
                maker.AddCell(Line(column), Line(row), Line(column + 1), Line(row + 1));
        }

        return new LODMeshManager(name, [.. maker.indices], [.. maker.triangles]);
    }

    /// <summary>Two triangles, or a fan from the middle where the cell touches a side that keeps its vertices.</summary>
    private void AddCell(int left, int top, int right, int bottom)
    {
        List<IntVector2> outline =
        [
            .. Side(new(left, top), new(right, top), top == 0 && name.Contains('b')),
            .. Side(new(right, top), new(right, bottom), right == last && name.Contains('r')),
            .. Side(new(right, bottom), new(left, bottom), bottom == last && name.Contains('t')),
            .. Side(new(left, bottom), new(left, top), left == 0 && name.Contains('l')),
        ];
        if (outline is [var a, var b, var c, var d])
        {
            Add(a, b, c, a, c, d);
            return;
        }

        var middle = new IntVector2((left + right) / 2, (top + bottom) / 2);
        for (var i = 0; i < outline.Count; i++)
            Add(middle, outline[i], outline[(i + 1) % outline.Count]);
    }

    private static IEnumerable<IntVector2> Side(IntVector2 from, IntVector2 to, bool keepsAll) =>
        Enumerable.Range(0, keepsAll ? Math.Abs(to.x - from.x + to.y - from.y) : 1)
            .Select(i => new IntVector2(from.x + i * Math.Sign(to.x - from.x), from.y + i * Math.Sign(to.y - from.y)));

    private void Add(params ReadOnlySpan<IntVector2> corners)
    {
        foreach (var corner in corners)
        {
            var index = corner.x + corner.y * (last + 1);
            if (placeOf.TryAdd(index, indices.Count))
                indices.Add(index);
            triangles.Add(placeOf[index]);
        }
    }
}
