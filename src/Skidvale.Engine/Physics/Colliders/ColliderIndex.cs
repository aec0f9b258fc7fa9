using System.Runtime.InteropServices;

namespace Skidvale.Engine.Physics;

/// <summary>Finds the colliders in a part of the world. Changes to colliders are taken in only when somebody asks.</summary>
internal sealed class ColliderIndex
{
    private const float RestingGap = 0.05f;

    /// <summary>So many change at once, or bring so many new triangles, only while a scene loads.</summary>
    private const int ManyColliders = 64, ManyNewTriangles = 10_000;

    private readonly ColliderGrid grid = new();
    private readonly List<Collider> stale = [];
    private readonly List<Collider> neighbours = [];
    private uint lastId;

    public void MarkStale(Collider collider) => stale.Add(collider);

    public void Refresh()
    {
        // Then the trees of the new meshes are built side by side. One, or a few small ones, are quicker to build here.
        if (stale.Count >= ManyColliders || CountNewTriangles() >= ManyNewTriangles)
            PrepareMeshes();

        for (var i = 0; i < stale.Count; i++)
            stale[i].Rebuild();

        stale.Clear();
    }

    /// <summary>Files a collider under the box that it fills now.</summary>
    public void Place(ColliderEntry entry)
    {
        entry.Box = entry.Collider.ShapeBox.Transformed(entry.Collider.Pose.Matrix);
        if (entry.Box.IsEmpty || !float.IsFinite(entry.Box.Size.LengthSquared()))
        {
            Remove(entry);
            return;
        }

        if (entry.IsIndexed)
        {
            grid.Move(entry);
        }
        else
        {
            entry.IsIndexed = true;
            entry.Id = ++lastId;
            grid.Add(entry);
        }
    }

    public void Remove(ColliderEntry entry)
    {
        if (entry.IsIndexed)
        {
            entry.IsIndexed = false;
            grid.Remove(entry);

            // Something may have been resting on it.
            Find(entry.Box.Grown(RestingGap), LayerMask.All, neighbours);
            foreach (var neighbour in neighbours)
                neighbour.Body?.Wake();
        }
    }

    /// <summary>Fills the list with the colliders of some layers whose boxes meet the given one, oldest first.</summary>
    public void Find(Bounds box, LayerMask layers, List<Collider> found)
    {
        found.Clear();
        if (layers == LayerMask.None)
            return;

        grid.Find(box, layers, found);
        SortOldestFirst(found);
    }

    /// <summary>
    /// Sorts what was found by age. The lists are short, and sorting them in place is far quicker than inserting each in its
    /// place.
    /// </summary>
    private static void SortOldestFirst(List<Collider> found)
    {
        var colliders = CollectionsMarshal.AsSpan(found);
        for (var i = 1; i < colliders.Length; i++)
        {
            var collider = colliders[i];
            var id = collider.Entry.Id;
            var place = i;
            for (; place > 0 && colliders[place - 1].Entry.Id > id; place--)
                colliders[place] = colliders[place - 1];
            colliders[place] = collider;
        }
    }

    /// <summary>Counts without allocating, as every step and ray asks. Nothing, when there are not two meshes to share.</summary>
    private int CountNewTriangles()
    {
        var (meshes, count) = (0, 0);
        foreach (var collider in stale)
        {
            if (collider is MeshCollider { IsRunning: true, Triangles: { IsPrepared: false } triangles })
                (meshes, count) = (meshes + 1, count + triangles.Count);
        }

        return meshes > 1 ? count : 0;
    }

    private void PrepareMeshes() => Parallel.ForEach(
        stale.OfType<MeshCollider>().Where(mesh => mesh.IsRunning).Select(mesh => mesh.Triangles)
            .Where(triangles => !triangles.IsPrepared).Distinct().ToList(),
        triangles => triangles.Prepare());
}
