using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Skidvale.Engine.Physics;

/// <summary>
/// Lets physics move an object, with the colliders and wheels on and under it. Between steps the object is drawn part of the way
/// from one pose to the next. Writing to its transform teleports the body.
/// </summary>
public sealed class Body : Component
{
    /// <summary>A smaller move of the centre of mass, in metres, is only rounding.</summary>
    private const float CentreTolerance = 0.001f;

    /// <summary>A body without wheels that stays slower than this, in metres or radians a second, falls asleep.</summary>
    private const float RestingSpeed = 0.15f;
    private const int StepsBeforeSleep = 50;

    private RigidBody? solid;
    private int restingSteps;
    private Pose? solvedPose;
    private Vector3 solvedCentreOfMass;
    private Pose earlierPose = Pose.Origin;
    private Vector3 force;
    private Vector3 torque;
    private bool inertiaIsStale = true;

    /// <summary>Kilograms, taken to fill the box around the body's solid colliders.</summary>
    public float Mass { get; set => ChangeInertia(ref field, value); } = 1;

    /// <summary>Metres from the object's origin, along its own axes.</summary>
    public Vector3 CentreOfMass { get; set; }

    public bool UseGravity { get; set; } = true;

    /// <summary>The share of its velocity that the body loses in a second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>Radians a second.</summary>
    public float MaxAngularSpeed { get; set; } = 7;

    public BodyLocks Locks { get; set; }

    /// <summary>A kinematic body goes only where its transform is put, and stands like a wall to other bodies.</summary>
    public bool Kinematic
    {
        get;
        set
        {
            if (value && !field)
            {
                Velocity = AngularVelocity = force = torque = Vector3.Zero;
                earlierPose = Pose;
                if (solid is not null)
                    PlaceObject(Pose);
            }

            field = value;
        }
    }

    /// <summary>Of the centre of mass, in metres a second. It stays zero on a kinematic body.</summary>
    public Vector3 Velocity { get; set => field = Kinematic ? Vector3.Zero : value; }

    /// <summary>Radians a second, around the world's axes.</summary>
    public Vector3 AngularVelocity { get; set => field = Kinematic ? Vector3.Zero : value; }

    /// <summary>Where the last step left the object; its transform trails this by up to a step.</summary>
    public Vector3 Position
    {
        get => solid is null ? Transform.Position : Pose.Position;
        set => Transform.SetPose(value, Rotation);
    }

    public Quaternion Rotation
    {
        get => solid is null ? Transform.Rotation : Pose.Rotation;
        set => Transform.SetPose(Position, value);
    }

    public Vector3 WorldCentreOfMass => Pose.PointToWorld(CentreOfMass);

    /// <summary>Left out of the simulation, to save time, until something disturbs it.</summary>
    internal bool IsAsleep => restingSteps >= StepsBeforeSleep;

    internal bool IsSimulated => !Kinematic && !IsAsleep;

    internal bool IsLively => Velocity.Length() > RestingSpeed || AngularVelocity.Length() > RestingSpeed;

    internal Pose Pose { get; private set; } = Pose.Origin;

    internal List<Collider> Colliders { get; } = [];

    internal List<Wheel> Wheels { get; } = [];

    internal RigidBody Solid => solid ?? throw new InvalidOperationException($"The body of \"{Owner.Name}\" is not enabled.");

    /// <summary>True while the body itself is writing to its transform.</summary>
    internal bool IsPlacingObject { get; private set; }

    /// <summary>Whether it has been moved or reshaped since triggers last looked at it.</summary>
    internal bool IsStirred { get; set; }

    /// <summary>Newtons at the centre of mass, for the length of the next step.</summary>
    public void AddForce(Vector3 newtons) => force += Kinematic ? Vector3.Zero : newtons;

    /// <summary>Newtons at a point of the world, for the length of the next step.</summary>
    public void AddForce(Vector3 newtons, Vector3 point)
    {
        AddForce(newtons);
        torque += Kinematic ? Vector3.Zero : Vector3.Cross(point - WorldCentreOfMass, newtons);
    }

    /// <summary>The enabled body on a transform's object or the nearest one above it.</summary>
    internal static Body? Carrying(Transform? transform)
    {
        for (; transform is not null; transform = transform.Parent)
        {
            if (transform.Owner.Get<Body>() is { solid: not null } body)
                return body;
        }

        return null;
    }

    protected override void OnEnable()
    {
        solid = PhysicsWorld.Simulation.Add(this);
        solvedPose = null;
        inertiaIsStale = true;
        Transform.Changed += OnMoved;
        OnMoved();
        foreach (var collider in GetAllInChildren<Collider>())
            collider.Invalidate();
    }

    protected override void OnDisable()
    {
        Transform.Changed -= OnMoved;
        PhysicsWorld.Simulation.Remove(this);
        solid = null;
        foreach (var collider in Colliders)
            collider.Invalidate();
    }

    internal void Adopt(Collider collider) => Colliders.Add(collider);

    internal void Release(Collider collider)
    {
        Colliders.Remove(collider);
        OnShapeChanged();
    }

    internal void Wake() => restingSteps = 0;

    internal void OnShapeChanged() => inertiaIsStale = IsStirred = true;

    /// <summary>Gives the solver the body's state, whatever the game has done to it since the last step.</summary>
    internal void EnterSolver()
    {
        if (IsAsleep && (Kinematic || solvedPose != Pose || (Velocity, AngularVelocity, force, torque) != default))
            Wake();

        var motion = IsSimulated ? MotionType.Dynamic : MotionType.Static;
        if (Solid.MotionType != motion)
            Solid.MotionType = motion;

        if (!IsSimulated)
            return;

        if (inertiaIsStale)
        {
            inertiaIsStale = false;
            Solid.SetMassInertia(Inertia(), Mass);
        }

        var allowed = AllowedMotion();
        if (Solid.AllowedMotion != allowed)
            Solid.AllowedMotion = allowed;

        // Placing a body makes the solver forget its contacts, which are what keeps it at rest.
        if (solvedPose != Pose || Vector3.DistanceSquared(solvedCentreOfMass, CentreOfMass) > CentreTolerance * CentreTolerance)
        {
            solvedCentreOfMass = CentreOfMass;
            Solid.Position = WorldCentreOfMass;
            Solid.Orientation = Pose.Rotation;
        }

        Solid.Velocity = Velocity;
        Solid.AngularVelocity = AngularVelocity;
    }

    /// <summary>Applies gravity, forces, drag and wheels for a part of the step.</summary>
    internal void Accelerate(float seconds)
    {
        var motion = new Motion(ref Solid.Data);
        motion.Push((force + (UseGravity ? PhysicsWorld.Gravity * Mass : Vector3.Zero)) * seconds, torque * seconds);
        motion.Velocity /= 1 + Drag * seconds;
        motion.Spin /= 1 + AngularDrag * seconds;
        WheelSolver.Solve(Wheels, ref motion, seconds);
        var spin = motion.Spin.Length();
        Solid.Velocity = motion.Velocity;
        Solid.AngularVelocity = spin > MaxAngularSpeed ? motion.Spin * (MaxAngularSpeed / spin) : motion.Spin;
    }

    internal void LeaveSolver()
    {
        force = torque = Vector3.Zero;
        Velocity = Solid.Velocity;
        AngularVelocity = Solid.AngularVelocity;
        earlierPose = Pose;
        var rotation = Quaternion.Normalize(Solid.Orientation);
        Pose = new Pose((Vector3)Solid.Position - Vector3.Transform(solvedCentreOfMass, rotation), rotation);
        solvedPose = Pose;
        IsStirred = true;
        restingSteps = IsLively || Wheels.Count > 0 || Solid.Contacts.Count == 0 ? 0 : restingSteps + 1;
        if (IsAsleep)
            Velocity = AngularVelocity = Vector3.Zero;

        ShowAt(1);
        foreach (var collider in Colliders)
            PhysicsWorld.Colliders.Place(collider.Entry);
    }

    /// <summary>Puts the object a share of the way from the pose before the last step to the one after it.</summary>
    internal void ShowAt(float share) => PlaceObject(share < 1 ? Pose.Blend(earlierPose, Pose, share) : Pose);

    private void PlaceObject(Pose pose)
    {
        IsPlacingObject = true;
        Transform.SetPose(pose.Position, pose.Rotation);
        IsPlacingObject = false;

        // A transform reports a change only when it has been read since the last one.
        _ = Transform.Position;
        foreach (var collider in Colliders)
            _ = collider.Transform.Position;
    }

    private void OnMoved()
    {
        if (!IsPlacingObject)
        {
            Pose = earlierPose = Pose.Of(Transform);
            IsStirred = true;
        }
    }

    private void ChangeInertia(ref float field, float value)
    {
        field = value;
        inertiaIsStale = true;
    }

    private MotionAxes AllowedMotion()
    {
        var locked = ((Locks & BodyLocks.PositionX) != 0 ? MotionAxes.LinearX : 0)
            | ((Locks & BodyLocks.PositionY) != 0 ? MotionAxes.LinearY : 0)
            | ((Locks & BodyLocks.PositionZ) != 0 ? MotionAxes.LinearZ : 0)
            | ((Locks & BodyLocks.Rotation) != 0 ? MotionAxes.AngularX | MotionAxes.AngularY | MotionAxes.AngularZ : 0);
        return MotionAxes.All & ~locked;
    }

    private JSymmetricMatrix Inertia()
    {
        var box = Bounds.Empty;
        foreach (var collider in Colliders)
            box = collider.IsTrigger ? box : box.Including(collider.ShapeBox);

        var size = box.IsEmpty ? Vector3.One : Vector3.Max(box.Size, new Vector3(0.1f));
        var square = size * size * (Mass / 12);
        return JSymmetricMatrix.CreateScale(square.Y + square.Z, square.X + square.Z, square.X + square.Y);
    }
}
