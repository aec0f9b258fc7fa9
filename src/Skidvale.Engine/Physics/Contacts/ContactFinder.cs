using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Skidvale.Engine.Physics;

/// <summary>
/// Hands the solver the contacts of the moving bodies: those that exist and those that the coming step would make.
/// The solver itself holds no shapes, so a stage's triangles cost nothing until a body is close to them.
/// </summary>
internal sealed class ContactFinder(World solver, ColliderIndex index, LayerMatrix layers, ContactTracker tracker)
{
    /// <summary>Shapes closer than this, in metres, count as touching.</summary>
    private const float Skin = 0.01f;

    /// <summary>
    /// A body that reaches less far than this behind a triangle's plane is sliding over it, and is pushed along the
    /// face's normal.
    /// Otherwise it would catch on the edges between flat neighbours.
    /// </summary>
    private const float SlidingDepth = 0.15f;

    /// <summary>Metres, far more than rounding, by which a shape's box must miss a triangle to rule the shape out.</summary>
    private const float ReachTolerance = 0.001f;

    /// <summary>Slower impacts, in metres a second, do not rebound, so that things come to rest.</summary>
    private const float SlowestBounce = 1;

    /// <summary>
    /// A body this many times heavier than another does not feel it. Otherwise a cone wedged under a car overturns it.
    /// </summary>
    private const float OverwhelmingMass = 20;

    private readonly List<Collider> nearby = [];
    private readonly List<int> triangles = [];
    private readonly HashSet<Arbiter> renewed = [];
    private readonly List<Arbiter> lapsed = [];

    /// <summary>
    /// The library makes the scratch space for shapes that overlap on a thread's first such contact, which would stall a frame
    /// of the race. This makes it now.
    /// </summary>
    public static void Prepare()
    {
        var ball = new ConvexShape();
        ball.Set([Vector3.Zero], Matrix4x4.Identity, rounding: 1);
        NarrowPhase.Collision(ball.Support, ball.Support, JQuaternion.Identity, JQuaternion.Identity, JVector.Zero,
            new JVector(0.5f, 0, 0), out _, out _, out _, out _);
    }

    /// <summary>Sleeping bodies that a moving one comes near are woken and join the list.</summary>
    public void Collect(List<Body> moving, float step)
    {
        renewed.Clear();
        for (var i = 0; i < moving.Count; i++)
            Collect(moving[i], moving, step);

        // The solver keeps a contact until its points part, even when the collider has gone or changed layer.
        foreach (var body in moving)
        {
            lapsed.Clear();
            foreach (var arbiter in body.Solid.Contacts)
            {
                if (!renewed.Contains(arbiter))
                    lapsed.Add(arbiter);
            }

            foreach (var arbiter in lapsed)
                solver.Remove(arbiter);
        }
    }

    private void Collect(Body body, List<Body> moving, float step)
    {
        foreach (var own in body.Colliders)
        {
            if (own.IsTrigger || own.Shape.IsEmpty)
                continue;

            var reach = own.Entry.Box.Swept(body.Velocity * step).Grown(Skin);
            index.Find(reach, layers.Meeting(own.Owner.Layer), nearby);
            foreach (var other in nearby)
            {
                if (other.IsTrigger || other.Body == body)
                    continue;

                if (other.Body is { IsAsleep: true } sleeper && body.IsLively)
                {
                    sleeper.Wake();
                    sleeper.EnterSolver();
                    moving.Add(sleeper);
                }

                var metAlready = other.Body is { IsSimulated: true } && other.Entry.Id < own.Entry.Id && !other.Shape.IsEmpty
                    && other.Entry.Box.Swept(other.Body.Velocity * step).Grown(Skin).Overlaps(own.Entry.Box);
                if (metAlready)
                    continue;

                var meeting = new Meeting(body, own, other, step);
                if (other.Shape.IsEmpty)
                {
                    MeetMesh(meeting, (MeshCollider)other, reach);
                }
                else
                {
                    var pose = other.Pose;
                    Meet(meeting, other.Shape.Support, pose with { Position = pose.Position - body.Position }, 0, null);
                }
            }
        }

        // One collider left in here would keep its whole stage in memory while the next is built.
        nearby.Clear();
    }

    private void MeetMesh(in Meeting meeting, MeshCollider mesh, Bounds reach)
    {
        if (!mesh.MayMeet(reach))
            return;

        var pose = meeting.Body.Pose;
        var shape = meeting.Own.Shape;
        var centre = pose.DirectionToWorld(shape.Box.Centre);
        mesh.FindTriangles(reach, triangles);
        foreach (var number in triangles)
        {
            var triangle = mesh.WorldTriangle(number).Shifted(-pose.Position);
            var areaNormal = triangle.AreaNormal;
            if (areaNormal.LengthSquared() < 1e-12f)
                continue;

            var inward = Vector3.Normalize(Vector3.Dot(areaNormal, centre - triangle.A) > 0 ? -areaNormal : areaNormal);
            var along = pose.DirectionToLocal(inward);
            var travel = MathF.Max(0, Vector3.Dot(meeting.Travel, inward));

            // The shape reaches no further than its box: a triangle out of the box's reach is out of the shape's.
            var boxReach = Vector3.Dot(shape.Box.Centre, along) + Vector3.Dot(shape.Box.Extents, Vector3.Abs(along));
            if (boxReach - Vector3.Dot(triangle.A, inward) + travel + ReachTolerance <= -Skin)
                continue;

            var depth = Vector3.Dot(pose.DirectionToWorld(shape.Furthest(along)) - triangle.A, inward);
            if (depth + travel > -Skin)
                Meet(meeting, triangle, Pose.Origin, number, depth < SlidingDepth ? inward : null);
        }
    }

    /// <summary>Works around the body's own position, where floats are at their finest.</summary>
    private void Meet<T>(in Meeting meeting, T other, Pose otherPose, int part, Vector3? faceNormal)
        where T : struct, ISupportMappable
    {
        var own = meeting.Own.Shape.Support;
        JQuaternion rotation = meeting.Body.Rotation;
        if (!NarrowPhase.Collision(own, other, rotation, otherPose.Rotation, JVector.Zero, otherPose.Position,
                out var ownPoint, out var otherPoint, out var normal, out var depth))
        {
            return;
        }

        var approach = Vector3.Zero;
        if (depth < -Skin)
        {
            var mayReach = Vector3.Dot(meeting.Travel, normal) > -depth;
            if (!mayReach || !NarrowPhase.Sweep(own, other, rotation, otherPose.Rotation, JVector.Zero, otherPose.Position,
                    meeting.Travel, JVector.Zero, out ownPoint, out otherPoint, out normal, out var when) || when > 1)
            {
                return;
            }

            approach = meeting.Travel * when;
        }

        normal = faceNormal ?? normal;
        if (normal.LengthSquared() > 0.5f)
        {
            // The patch of contact is found with the shapes pressed together, and then taken back to where the body is.
            approach += (Vector3)normal * (2 * Skin);
            var manifold = new CollisionManifold();
            manifold.BuildManifold(own, other, rotation, otherPose.Rotation, approach, otherPose.Position,
                (Vector3)ownPoint + approach, otherPoint, normal);
            foreach (ref var point in manifold.ManifoldA)
                point = (Vector3)point - approach;

            Register(meeting, part, ref manifold, normal);
        }
    }

    private void Register(in Meeting meeting, int part, ref CollisionManifold manifold, Vector3 normal)
    {
        var (body, own, other, _) = meeting;
        var otherBody = other.Body is { IsSimulated: true } moving ? moving.Solid : solver.NullBody;
        solver.GetOrCreateArbiter(own.Entry.Id, (ulong)other.Entry.Id << 32 | (uint)part, body.Solid, otherBody, out var arbiter);
        renewed.Add(arbiter);
        var unmoved = Unmoved(body, other.Body);
        var point = Vector3.Zero;
        for (var i = 0; i < manifold.Count; i++)
        {
            // The two points of a contact that is still to come lie apart; only their gap along the normal matters.
            var ownPoint = body.Position + (Vector3)manifold.ManifoldA[i];
            var depth = Vector3.Dot(manifold.ManifoldA[i] - manifold.ManifoldB[i], normal);
            solver.RegisterContact(arbiter, ownPoint, ownPoint - normal * depth, normal, unmoved);
            point += (ownPoint - normal * depth) / manifold.Count;
        }

        var contact = new Contact(own, other, point, -normal, -meeting.Travel / meeting.Step);
        var ownSurface = own.Material ?? SurfaceMaterial.Plain;
        var otherSurface = other.Material ?? SurfaceMaterial.Plain;
        arbiter.Handle.Data.Friction = MathF.Min(ownSurface.Friction, otherSurface.Friction);
        arbiter.Handle.Data.Restitution = contact.ImpactSpeed > SlowestBounce ? (ownSurface.Bounce + otherSurface.Bounce) / 2 : 0;
        tracker.Note(contact);
    }

    /// <summary>The side, if any, that a contact leaves alone.</summary>
    private static ContactData.SolveMode Unmoved(Body body, Body? other) =>
        other is not { IsSimulated: true } ? ContactData.SolveMode.None
        : body.Mass > OverwhelmingMass * other.Mass ? ContactData.SolveMode.FullBody1
        : other.Mass > OverwhelmingMass * body.Mass ? ContactData.SolveMode.FullBody2
        : ContactData.SolveMode.None;

    private readonly record struct Meeting(Body Body, Collider Own, Collider Other, float Step)
    {
        /// <summary>How far the body will move against the other collider in the coming step.</summary>
        public Vector3 Travel { get; } = (Body.Velocity - (Other.Body?.Velocity ?? Vector3.Zero)) * Step;
    }
}
