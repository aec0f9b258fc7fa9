namespace Skidvale.Engine.Physics;

/// <summary>A collider's place in the <see cref="ColliderIndex"/>.</summary>
internal sealed class ColliderEntry(Collider collider)
{
    public Collider Collider => collider;

    /// <summary>Counts up in the order that colliders join the world, which keeps the simulation repeatable.</summary>
    public uint Id { get; set; }

    public Bounds Box { get; set; }

    public bool IsIndexed { get; set; }

    /// <summary>The squares of the <see cref="ColliderGrid"/> that have it.</summary>
    public ColliderGrid.CellSpan Cells { get; set; }

    public int GridIndex { get; set; } = -1;
}
