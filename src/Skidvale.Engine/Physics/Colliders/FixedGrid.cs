namespace Skidvale.Engine.Physics;

/// <summary>
/// Files the colliders of fixed scenery under squares of the ground. A stage has a thousand of them and hardly moves any, and
/// the boxes that a step and its rays ask about are a few metres across: a look into a square or two is far quicker than one
/// into a tree of the whole stage. Only reads once filled, so any thread may ask.
/// </summary>
internal sealed class FixedGrid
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
    private readonly List<ColliderEntry> wide = [];
    private readonly List<ColliderEntry> all = [];

    public void Add(ColliderEntry entry)
    {
        entry.Cells = Cover(entry.Box);
        entry.FixedIndex = all.Count;
        all.Add(entry);
        if (IsWide(entry.Cells))
        {
            wide.Add(entry);
            return;
        }

        var span = entry.Cells;
        for (var x = span.FirstX; x <= span.LastX; x++)
        {
            for (var z = span.FirstZ; z <= span.LastZ; z++)
            {
                if (!cells.TryGetValue(Key(x, z), out var cell))
                    cells.Add(Key(x, z), cell = []);
                cell.Add(entry);
            }
        }
    }

    public void Remove(ColliderEntry entry)
    {
        var last = all[^1];
        all[entry.FixedIndex] = last;
        last.FixedIndex = entry.FixedIndex;
        all.RemoveAt(all.Count - 1);
        entry.FixedIndex = -1;
        if (IsWide(entry.Cells))
        {
            wide.Remove(entry);
            return;
        }

        var span = entry.Cells;
        for (var x = span.FirstX; x <= span.LastX; x++)
        {
            for (var z = span.FirstZ; z <= span.LastZ; z++)
            {
                var cell = cells[Key(x, z)];
                cell.Remove(entry);
                if (cell.Count == 0)
                    cells.Remove(Key(x, z));
            }
        }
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

    /// <summary>The squares, counted along x and z, that a fixed collider is filed under.</summary>
    internal readonly record struct CellSpan(int FirstX, int FirstZ, int LastX, int LastZ);
}
