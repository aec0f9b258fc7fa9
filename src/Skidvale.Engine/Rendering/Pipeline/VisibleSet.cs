using System.Runtime.InteropServices;

namespace Skidvale.Engine.Rendering;

/// <summary>What one view sees, in the order in which to draw it.</summary>
internal sealed class VisibleSet
{
    private readonly List<Seen> seen = [];
    private readonly List<Item> items = [];
    private readonly List<IndexRange> ranges = [];
    private readonly List<float> rangeDistances = [];
    private View view;

    public ReadOnlySpan<Seen> Renderers => CollectionsMarshal.AsSpan(seen);

    /// <summary>By queue; within one, solid things near to far and see-through things far to near.</summary>
    public ReadOnlySpan<Item> Items => CollectionsMarshal.AsSpan(items);

    public void Gather(in View from, LayerMask layers)
    {
        view = from;
        foreach (var renderer in RenderWorld.Renderers)
        {
            if (!layers.Contains(renderer.Owner.Layer) || renderer.DrawnMesh is not { TriangleCount: > 0 } mesh)
                continue;

            var placement = renderer.Placement;
            var box = mesh.Bounds.Transformed(placement);
            if (view.Sees(box) && IsInReach(renderer, view.DistanceTo(box))
                && (renderer.DetailGroup is not { } group || (renderer.DetailLevels >> group.LevelFor(view) & 1) != 0))
            {
                Add(new Seen(renderer, mesh, placement, box));
            }
        }

        items.Sort(static (a, b) =>
            a.Queue != b.Queue ? a.Queue.CompareTo(b.Queue) : a.Depth != b.Depth ? a.Depth.CompareTo(b.Depth) : a.Turn - b.Turn);
    }

    /// <summary>Lets go of everything, so that nothing outlives its scene here.</summary>
    public void Clear()
    {
        seen.Clear();
        items.Clear();
    }

    /// <summary>
    /// The box around the runs that <see cref="RangesOf"/> gave last within a second volume, in that volume's clip space, which
    /// must be orthographic. A call without a volume leaves it as it was: a camera's own draws have no use for it.
    /// </summary>
    public Bounds RangesBox { get; private set; }

    /// <summary>
    /// The runs of a sub-mesh that are in view, and inside a second volume if one is given. Valid until the next call.
    /// </summary>
    public ReadOnlySpan<IndexRange> RangesOf(in Seen target, int subMesh, bool nearFirst, in View? within = null)
    {
        ranges.Clear();
        rangeDistances.Clear();
        var toVolume = within?.WorldToClip;
        if ((target.Renderer.Runs ?? target.Mesh.Clusters?.Of(subMesh)) is not { } runs)
        {
            if (toVolume is { } wholeToVolume)
                RangesBox = target.Box.Transformed(wholeToVolume);
            return target.Mesh.SubMeshes.Slice(subMesh, 1);
        }

        var reached = new Bounds(new Vector3(float.MaxValue), new Vector3(float.MinValue));

        foreach (var (range, localBox) in runs)
        {
            var box = localBox.Transformed(target.Placement);
            var distance = view.DistanceTo(box);
            if (IsInReach(target.Renderer, distance) && view.Sees(box) && (within?.Sees(box) ?? true))
            {
                ranges.Add(range);
                rangeDistances.Add(nearFirst ? distance : -distance);
                if (toVolume is { } runToVolume)
                    reached = reached.Including(box.Transformed(runToVolume));
            }
        }

        if (toVolume is not null)
            RangesBox = reached;

        CollectionsMarshal.AsSpan(rangeDistances).Sort(CollectionsMarshal.AsSpan(ranges));
        return CollectionsMarshal.AsSpan(ranges);
    }

    private bool IsInReach(Renderer renderer, float distance) => distance <= renderer.DrawDistance || view.IsOrthographic;

    private void Add(in Seen target)
    {
        // Going by the centre puts a car before the road under it and the road before the mountains around it.
        var depth = view.IsOrthographic
            ? Vector3.Dot(target.Box.Centre - view.Position, view.Rotation * Vector3.UnitZ)
            : Vector3.Distance(target.Box.Centre, view.Position);
        var materials = target.Renderer.Materials;
        for (var i = 0; i < materials.Length; i++)
        {
            var (queue, subMesh) = (materials[i].Queue, Math.Min(i, target.Mesh.SubMeshes.Length - 1));
            items.Add(
                new Item(seen.Count, subMesh, materials[i], queue, queue <= RenderQueue.LastSolid ? depth : -depth, items.Count));
        }

        seen.Add(target);
    }

    public readonly record struct Seen(Renderer Renderer, Mesh Mesh, Matrix4x4 Placement, Bounds Box);

    public readonly record struct Item(int Renderer, int SubMesh, Material Material, int Queue, float Depth, int Turn);
}
