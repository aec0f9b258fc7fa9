namespace Skidvale.Engine.Physics;

/// <summary>
/// A sprung, steered, driven and braked wheel of the <see cref="Body"/> above it. Its object marks the hub at the top of its
/// travel. It feels for fixed ground with one ray, on the layers that its own layer collides with. Torques stay until changed.
/// </summary>
public sealed class Wheel : Component
{
    private const float RpmPerRadianASecond = 60 / MathF.Tau;

    private Body? body;

    public Wheel() => Solver = new WheelSolver(this);

    public float Radius { get; set; } = 0.34f;

    /// <summary>Kilograms; it only decides how readily the wheel spins up and slows down.</summary>
    public float Mass { get; set; } = 40;

    /// <summary>Metres between the top of the suspension and full droop.</summary>
    public float Travel { get; set; } = 0.2f;

    /// <summary>Newtons per metre of compression.</summary>
    public float Spring { get; set; } = 40_000;

    /// <summary>Newtons per metre a second of compression.</summary>
    public float Damper { get; set; } = 3_500;

    /// <summary>Newton-metres of rolling resistance per radian a second.</summary>
    public float SpinDamping { get; set; } = 0.25f;

    /// <summary>Newton-metres that hold the wheel while it is undriven and all but still, so that it rests on a slope.</summary>
    public float RestingTorque { get; set; }

    public GripCurve ForwardGrip { get; set; } = new(0.2f, 1, 0.8f, 0.75f, 1);

    public GripCurve SidewaysGrip { get; set; } = new(0.15f, 1, 0.5f, 0.8f, 1);

    /// <summary>Newton-metres, negative to drive backwards.</summary>
    public float MotorTorque { get; set; }

    /// <summary>Newton-metres.</summary>
    public float BrakeTorque { get; set; }

    /// <summary>Degrees, positive to the right.</summary>
    public float SteerAngle { get; set; }

    public float Rpm
    {
        get => Solver.Spin * RpmPerRadianASecond;
        set => Solver.Spin = value / RpmPerRadianASecond;
    }

    /// <summary>As of the last step.</summary>
    public WheelContact Contact => Solver.Contact;

    public bool IsGrounded => Contact.Collider is not null;

    /// <summary>How far the hub hangs below the top of its travel, in metres, as of the last step.</summary>
    public float Droop => Solver.Droop;

    internal WheelSolver Solver { get; }

    protected override void OnEnable()
    {
        body = GetInParents<Body>() ?? throw new InvalidOperationException($"The wheel \"{Owner.Name}\" has no body above it.");
        body.Wheels.Add(this);
        Solver.Lift();
    }

    protected override void OnDisable() => body?.Wheels.Remove(this);
}
