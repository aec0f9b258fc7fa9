using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Skidvale.Engine.Physics;

/// <summary>Finds the colliders in a part of the world. Changes to colliders are taken in only when somebody asks.</summary>
internal sealed class ColliderIndex
{
    private const float RestingGap = 0.05f;

    /// <summary>So many change at once, or bring so many new triangles, only while a scene loads.</summary>
    private const int ManyColliders = 64, ManyNewTriangles = 10_000;

    private readonly DynamicTree tree = new((_, _) => false);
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
        }
        else if (entry.IsIndexed)
        {
            tree.Update(entry);
        }
        else
        {
            entry.IsIndexed = true;
            entry.Id = ++lastId;
            tree.AddProxy(entry, active: false);
        }
    }

    public void Remove(ColliderEntry entry)
    {
        if (entry.IsIndexed)
        {
            entry.IsIndexed = false;
            tree.RemoveProxy(entry);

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

        var sink = new Sink(box, layers, found);
        tree.Query(ref sink, new JBoundingBox(box.Min, box.Max));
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

    private readonly struct Sink(Bounds box, LayerMask layers, List<Collider> found) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item)
        {
            var entry = (ColliderEntry)item;
            if (!layers.Contains(entry.Collider.Owner.Layer) || !entry.Box.Overlaps(box))
                return;

            var place = found.Count;
            while (place > 0 && found[place - 1].Entry.Id > entry.Id)
                place--;

            found.Insert(place, entry.Collider);
        }
    }
}
