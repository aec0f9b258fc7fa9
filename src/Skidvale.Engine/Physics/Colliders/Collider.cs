using Jitter2.Collision;

namespace Skidvale.Engine.Physics;

/// <summary>
/// A shape that rays hit and bodies bump into. It belongs to the nearest <see cref="Physics.Body"/> on its object or above it,
/// and is fixed scenery when there is none. Its layer is its object's.
/// </summary>
public abstract class Collider : Component
{
    private bool registered;
    private bool stale;
    private Pose fixedPose;

    protected Collider() => Entry = new ColliderEntry(this);

    /// <summary>A trigger stops nothing; it tells every <see cref="ITriggerListener"/> what enters and leaves it.</summary>
    public bool IsTrigger { get; set; }

    public SurfaceMaterial? Material { get; set; }

    /// <summary>The body that carries this collider, or null for fixed scenery.</summary>
    public Body? Body { get; private set; }

    /// <summary>The box around the collider in the world, while it is enabled.</summary>
    public Bounds Bounds
    {
        get
        {
            PhysicsWorld.Colliders.Refresh();
            return Entry.Box;
        }
    }

    internal ColliderEntry Entry { get; }

    /// <summary>
    /// The shape in the frame of <see cref="Pose"/>; it has no points when the collider is a mesh of triangles.
    /// </summary>
    internal ConvexShape Shape { get; } = new();

    /// <summary>Where <see cref="Shape"/> stands: at its body, or unturned at its own object.</summary>
    internal Pose Pose => Body?.Pose ?? fixedPose;

    internal bool IsLive => registered;

    /// <summary>From the object's own space to the frame of <see cref="Pose"/>, scale included.</summary>
    private protected Matrix4x4 LocalToShape { get; private set; }

    private protected Matrix4x4 ShapeToLocal { get; private set; }

    protected override void OnEnable()
    {
        registered = true;
        Transform.Changed += OnMoved;
        Invalidate();
    }

    protected override void OnDisable()
    {
        registered = false;
        Transform.Changed -= OnMoved;
        PhysicsWorld.Colliders.Remove(Entry);
        JoinBody(null);
    }

    /// <summary>Has the shape worked out again before the next ray or step.</summary>
    internal void Invalidate()
    {
        if (registered && !stale)
        {
            stale = true;
            PhysicsWorld.Colliders.MarkStale(this);
        }
    }

    internal void Rebuild()
    {
        stale = false;
        if (!registered)
            return;

        JoinBody(Body.Carrying(Transform));
        var frame = Body is null ? new Pose(Transform.Position, Quaternion.Identity) : Pose.Of(Body.Transform);
        fixedPose = frame;
        LocalToShape = Transform.LocalToWorld * frame.InverseMatrix;
        ShapeToLocal = Matrix4x4.Invert(LocalToShape, out var inverse) ? inverse : default;
        BuildShape();
        Body?.OnShapeChanged();
        PhysicsWorld.Colliders.Place(Entry);
    }

    /// <summary>The box around the shape in the frame of <see cref="Pose"/>.</summary>
    internal virtual Bounds ShapeBox => Shape.Box;

    /// <summary>False when the collider is sure to meet nothing in a box of the world, which spares a closer look.</summary>
    internal virtual bool MayMeet(Bounds box) => true;

    /// <summary>Casts a ray of unit direction. One that starts inside a convex shape misses it.</summary>
    internal bool Cast(Vector3 origin, Vector3 direction, float distance, out RayHit hit)
    {
        var pose = Pose;
        if (!CastInShape(pose.PointToLocal(origin), pose.DirectionToLocal(direction), distance, out hit))
            return false;

        hit = hit with { Collider = this, Point = origin + direction * hit.Distance, Normal = pose.DirectionToWorld(hit.Normal) };
        return true;
    }

    private protected abstract void BuildShape();

    /// <summary>Gives the distance, normal and texture coordinate of a hit, in the frame of <see cref="Pose"/>.</summary>
    private protected virtual bool CastInShape(Vector3 origin, Vector3 direction, float distance, out RayHit hit)
    {
        var found = NarrowPhase.RayCast(Shape.Support, origin, direction, out var along, out var normal);
        hit = new RayHit { Distance = along, Normal = normal };
        return found && along > 0 && along <= distance;
    }

    /// <summary>A normal of the object's own space, in the frame of <see cref="Pose"/>.</summary>
    private protected Vector3 NormalToShape(Vector3 normal) =>
        Vector3.Normalize(Vector3.TransformNormal(normal, Matrix4x4.Transpose(ShapeToLocal)));

    private protected float ScaleAlong(Vector3 axis) => Vector3.TransformNormal(axis, LocalToShape).Length();

    private protected void Reshape<T>(ref T field, T value)
    {
        field = value;
        Invalidate();
    }

    private void JoinBody(Body? body)
    {
        if (body != Body)
        {
            Body?.Release(this);
            Body = body;
            Body?.Adopt(this);
        }
    }

    private void OnMoved()
    {
        // Riding along with its own body changes nothing about the shape.
        if (Body is not { IsPlacingObject: true })
            Invalidate();
    }
}
