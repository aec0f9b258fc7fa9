namespace Skidvale.Engine.Physics;

/// <summary>
/// Works out the impulses of one wheel. Spring and tyre are solved implicitly, together with those of the body's other wheels,
/// which keeps a car steady at long steps, from standing on a slope to its top speed.
/// </summary>
internal sealed class WheelSolver(Wheel wheel)
{
    private const int Passes = 4;

    /// <summary>Radians a second.</summary>
    private const float MaxSpin = 400;

    /// <summary>Below this speed, in metres a second, reported slips fade away instead of dividing by nothing.</summary>
    private const float SlipSpeedFloor = 2;

    /// <summary>The cosine of the steepest ground, against the wheel's own up, that the wheel rolls on.</summary>
    private const float SteepestGround = 0.35f;

    /// <summary>How many times stiffer than the spring the suspension is once it has run out of travel.</summary>
    private const float BumpStop = 8;

    /// <summary>Metres a second at the tread, below which an undriven wheel comes to rest.</summary>
    private const float RestingSpeed = 0.5f;

    private RayHit ground;
    private Pose mount;
    private ContactAxis normal;
    private ContactAxis forward;
    private ContactAxis sideways;
    private float brakeTorque;
    private float springForce;
    private float forwardSpeed;
    private float forwardLimit;
    private float sidewaysLimit;

    /// <summary>Radians a second.</summary>
    public float Spin { get; set; }

    public float Droop { get; private set; }

    public WheelContact Contact { get; private set; }

    private bool IsGrounded => ground.Collider is not null;

    private float Inertia => wheel.Mass * wheel.Radius * wheel.Radius / 2;

    public static void Solve(List<Wheel> wheels, ref Motion motion, float seconds)
    {
        foreach (var wheel in wheels)
            wheel.Solver.Aim(motion);

        foreach (var wheel in wheels)
            wheel.Solver.WarmStart(ref motion);

        for (var pass = 0; pass < Passes; pass++)
        {
            foreach (var wheel in wheels)
                wheel.Solver.Relax(ref motion, seconds);
        }

        foreach (var wheel in wheels)
            wheel.Solver.Finish(motion, seconds);
    }

    /// <summary>
    /// Finds the plane that the wheel will roll on for one step. The body's object must stand at its simulated pose.
    /// </summary>
    public void FindGround(Body body, ShapeQueries queries, LayerMask layers)
    {
        var hub = Pose.Of(wheel.Transform);
        mount = new Pose(
            body.Pose.PointToLocal(hub.Position) - body.CentreOfMass, Quaternion.Conjugate(body.Pose.Rotation) * hub.Rotation);
        var up = hub.DirectionToWorld(Vector3.UnitY);
        var ray = new RayQuery(hub.Position, -up, wheel.Travel + wheel.Radius, layers);
        if (!queries.Cast(ray, groundOnly: true, out ground) || Vector3.Dot(ground.Normal, up) < SteepestGround)
            Lift();
    }

    public void Lift()
    {
        ground = default;
        normal = forward = sideways = default;
        Contact = default;
        Droop = wheel.Travel;
    }

    private void Aim(in Motion motion)
    {
        var resting = wheel.MotorTorque == 0 && MathF.Abs(Spin) * wheel.Radius < RestingSpeed;
        brakeTorque = wheel.BrakeTorque + (resting ? wheel.RestingTorque : 0);
        if (!IsGrounded)
            return;

        var rotation = motion.Centre.Rotation * mount.Rotation;
        var hub = motion.Centre.DirectionToWorld(mount.Position);
        var up = Vector3.Transform(Vector3.UnitY, rotation);
        var height = Vector3.Dot(motion.Centre.Position - ground.Point + hub, ground.Normal)
            / MathF.Max(Vector3.Dot(up, ground.Normal), SteepestGround);
        var arm = hub - up * height;
        var droop = height - wheel.Radius;
        Droop = Scalar.Clamp(droop, 0, wheel.Travel);
        springForce = wheel.Spring * (wheel.Travel - droop + BumpStop * MathF.Max(0, -droop));

        var (sine, cosine) = MathF.SinCos(float.DegreesToRadians(wheel.SteerAngle));
        var right = Vector3.Cross(ground.Normal, Vector3.Transform(new Vector3(sine, 0, cosine), rotation)).Normalized;
        normal.Aim(motion, arm, ground.Normal);
        sideways.Aim(motion, arm, right);
        forward.Aim(motion, arm, Vector3.Cross(right, ground.Normal));

        forwardSpeed = MathF.Abs(forward.Speed(motion));
        forwardLimit = wheel.ForwardGrip.Limit(Contact.ForwardSlip);
        sidewaysLimit = wheel.SidewaysGrip.Limit(Contact.SidewaysSlip);
        Contact = Contact with { Collider = ground.Collider, Point = motion.Centre.Position + arm, Normal = ground.Normal };
    }

    private void WarmStart(ref Motion motion)
    {
        normal.WarmStart(ref motion);
        forward.WarmStart(ref motion);
        sideways.WarmStart(ref motion);
    }

    private void Relax(ref Motion motion, float seconds)
    {
        if (!IsGrounded)
            return;

        var damping = wheel.Damper + seconds * wheel.Spring;
        var load = seconds * (springForce - damping * normal.FreeSpeed(motion)) / (1 + seconds * damping * normal.Mobility);
        load = MathF.Max(0, load);
        normal.SetImpulse(ref motion, load);

        var side = -sideways.FreeSpeed(motion) / (sideways.Mobility + wheel.SidewaysGrip.Softness(forwardSpeed, load));
        sideways.SetImpulse(ref motion, Scalar.Clamp(side, -sidewaysLimit * load, sidewaysLimit * load));

        var traction = Traction(forward.FreeSpeed(motion), load, seconds);
        forward.SetImpulse(ref motion, Scalar.Clamp(traction, -forwardLimit * load, forwardLimit * load));
    }

    /// <summary>The forward impulse: that of a locked wheel if the brake can hold it, else that of a rolling one.</summary>
    private float Traction(float groundSpeed, float load, float seconds)
    {
        var radius = wheel.Radius;
        var give = forward.Mobility + wheel.ForwardGrip.Softness(MathF.Max(forwardSpeed, MathF.Abs(Spin * radius)), load);
        var locked = -groundSpeed / give;
        var momentum = Momentum(seconds);
        var brake = seconds * brakeTorque;
        var excess = momentum - locked * radius;
        if (MathF.Abs(excess) <= brake)
            return locked;

        var inertia = Inertia + seconds * wheel.SpinDamping;
        return ((momentum - MathF.CopySign(brake, excess)) * radius / inertia - groundSpeed) / (give + radius * radius / inertia);
    }

    private float Momentum(float seconds) => Inertia * Spin + seconds * wheel.MotorTorque;

    private void Finish(in Motion motion, float seconds)
    {
        var momentum = Momentum(seconds) - forward.Impulse * wheel.Radius;
        var unbraked = MathF.Max(0, MathF.Abs(momentum) - seconds * brakeTorque);
        Spin = MathF.CopySign(MathF.Min(unbraked / (Inertia + seconds * wheel.SpinDamping), MaxSpin), momentum);
        if (!IsGrounded)
            return;

        var groundSpeed = forward.Speed(motion);
        var treadSpeed = Spin * wheel.Radius;
        var reference = MathF.Max(MathF.Abs(groundSpeed), SlipSpeedFloor);
        Contact = Contact with
        {
            ForwardSlip = Scalar.Clamp((treadSpeed - groundSpeed) / MathF.Max(reference, MathF.Abs(treadSpeed)), -1, 1),
            SidewaysSlip = Scalar.Clamp(sideways.Speed(motion) / reference, -1, 1),
            Load = normal.Impulse / seconds,
        };
    }
}
