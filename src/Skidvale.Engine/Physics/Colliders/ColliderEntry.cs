using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Skidvale.Engine.Physics;

/// <summary>A collider's place in the <see cref="ColliderIndex"/>.</summary>
internal sealed class ColliderEntry(Collider collider) : IDynamicTreeProxy
{
    public Collider Collider => collider;

    /// <summary>Counts up in the order that colliders join the world, which keeps the simulation repeatable.</summary>
    public uint Id { get; set; }

    public Bounds Box { get; set; }

    public bool IsIndexed { get; set; }

    /// <summary>Filed in the grid of fixed scenery rather than in the tree of colliders that move.</summary>
    public bool IsFixed { get; set; }

    /// <summary>Where the grid of fixed scenery has it.</summary>
    public FixedGrid.CellSpan Cells { get; set; }

    public int FixedIndex { get; set; } = -1;

    public int NodePtr { get; set; }

    public int SetIndex { get; set; } = -1;

    public JVector Velocity => JVector.Zero;

    public JBoundingBox WorldBoundingBox => new(Box.Min, Box.Max);
}
