namespace Skidvale.Engine.Physics;

/// <summary>
/// Files colliders under squares of the ground. The boxes that a step and its rays ask about are a few metres across, and a
/// look into a square or two is far quicker than one into a tree of the whole stage; a collider that moves within its squares
/// costs nothing to file again. Only reads between changes, so any thread may ask then.
/// </summary>
internal sealed class ColliderGrid
{
    /// <summary>Metres along a square's side.</summary>
    private const float CellSize = 16;

    /// <summary>A collider across more squares than this, such as a border along the whole road, is seen by any query.</summary>
    private const int WidestSpan = 16;

    /// <summary>A query across more squares than this looks at every collider instead.</summary>
    private const int MostCells = 64;

    /// <summary>Keeps square numbers far from overflowing, wherever a box is.</summary>
    private const int Farthest = 1 << 20;

    private readonly Dictionary<long, List<ColliderEntry>> cells = new(new SquareNumbers());

    /// <summary>The lists of squares that emptied, for those that fill next: a car on its way allocates nothing.</summary>
    private readonly Stack<List<ColliderEntry>> spareCells = [];

    private readonly List<ColliderEntry> wide = [];
    private readonly List<ColliderEntry> all = [];

    public void Add(ColliderEntry entry)
    {
        entry.GridIndex = all.Count;
        all.Add(entry);
        File(entry, Cover(entry.Box));
    }

    /// <summary>Takes in a change of the entry's box.</summary>
    public void Move(ColliderEntry entry)
    {
        var span = Cover(entry.Box);
        if (span == entry.Cells)
            return;

        Unfile(entry);
        File(entry, span);
    }

    public void Remove(ColliderEntry entry)
    {
        var last = all[^1];
        all[entry.GridIndex] = last;
        last.GridIndex = entry.GridIndex;
        all.RemoveAt(all.Count - 1);
        entry.GridIndex = -1;
        Unfile(entry);
    }

    /// <summary>Adds the colliders of some layers whose boxes meet the given one to the list, in no particular order.</summary>
    public void Find(Bounds box, LayerMask layers, List<Collider> found)
    {
        var span = Cover(box);
        var squares = (long)(span.LastX - span.FirstX + 1) * (span.LastZ - span.FirstZ + 1);
        if (squares > MostCells || !float.IsFinite(box.Size.LengthSquared()))
        {
            foreach (var entry in all)
                Consider(entry, box, layers, found);
            return;
        }

        for (var x = span.FirstX; x <= span.LastX; x++)
        {
            for (var z = span.FirstZ; z <= span.LastZ; z++)
            {
                if (!cells.TryGetValue(Key(x, z), out var cell))
                    continue;

                // One filed under several squares is taken in the first of them that the query meets.
                foreach (var entry in cell)
                {
                    if (x == Math.Max(entry.Cells.FirstX, span.FirstX) && z == Math.Max(entry.Cells.FirstZ, span.FirstZ))
                        Consider(entry, box, layers, found);
                }
            }
        }

        foreach (var entry in wide)
            Consider(entry, box, layers, found);
    }

    private static void Consider(ColliderEntry entry, Bounds box, LayerMask layers, List<Collider> found)
    {
        if (layers.Contains(entry.Collider.Owner.Layer) && entry.Box.Overlaps(box))
            found.Add(entry.Collider);
    }

    private void File(ColliderEntry entry, CellSpan span)
    {
        entry.Cells = span;
        if (IsWide(span))
        {
            wide.Add(entry);
            return;
        }

        for (var x = span.FirstX; x <= span.LastX; x++)
        {
            for (var z = span.FirstZ; z <= span.LastZ; z++)
            {
                if (!cells.TryGetValue(Key(x, z), out var cell))
                    cells.Add(Key(x, z), cell = spareCells.TryPop(out var spare) ? spare : []);
                cell.Add(entry);
            }
        }
    }

    private void Unfile(ColliderEntry entry)
    {
        var span = entry.Cells;
        if (IsWide(span))
        {
            wide.Remove(entry);
            return;
        }

        for (var x = span.FirstX; x <= span.LastX; x++)
        {
            for (var z = span.FirstZ; z <= span.LastZ; z++)
            {
                var cell = cells[Key(x, z)];
                cell.Remove(entry);
                if (cell.Count == 0)
                {
                    cells.Remove(Key(x, z));
                    spareCells.Push(cell);
                }
            }
        }
    }

    private static bool IsWide(CellSpan span) => span.LastX - span.FirstX >= WidestSpan || span.LastZ - span.FirstZ >= WidestSpan;

    private static CellSpan Cover(Bounds box) => new(Cell(box.Min.X), Cell(box.Min.Z), Cell(box.Max.X), Cell(box.Max.Z));

    /// <summary>Not a number falls in square 0; such a box is never filed, and a query with one looks at everything.</summary>
    private static int Cell(float metres) => (int)Math.Clamp(MathF.Floor(metres / CellSize), -Farthest, Farthest);

    private static long Key(int x, int z) => (long)x << 32 | (uint)z;

    /// <summary>A key's own hash would give the squares of a diagonal all the same one.</summary>
    private sealed class SquareNumbers : IEqualityComparer<long>
    {
        public bool Equals(long a, long b) => a == b;

        public int GetHashCode(long key) => (int)((ulong)key * 0x9E3779B97F4A7C15 >> 32);
    }

    /// <summary>The squares, counted along x and z, that a collider is filed under.</summary>
    internal readonly record struct CellSpan(int FirstX, int FirstZ, int LastX, int LastZ);
}
