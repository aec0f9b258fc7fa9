/*
 * Assembles a drivable car from primitives and drives it with the arrow keys. Build creates the
 * root with its mesh, collider, body and sound, then the Buggy component, and last the four
 * wheels, which AddWheel records in a list. Every frame OnFrame turns the keys into torque,
 * braking and steering for those wheels, places the drawn tyres to match, and sets dust and engine
 * pitch from the speed.
 */
namespace Skidvale.Tools.Workshop;

/// <summary>The least that drives: a body on four of the engine's wheels, with dust and an engine note.</summary>
public sealed class Buggy : Component
{
    public const float MostTorque = 900;

    private const float SteerDegrees = 24;
    private const float WheelRadius = 0.4f;
    private const float HubHeight = 0.55f;

    /// <summary>Newton-metres at each wheel while no pedal is down.</summary>
    private const float CoastingBrake = 150;

    /// <summary>Below this height it has gone over the edge of the field.</summary>
    private const float FallenHeight = -20;

    /// <summary>
    /// The wheel sits on the hub and the tyre is the hub's child, so the tyre can be moved and
    /// turned without shifting the wheel.
    /// </summary>
    private readonly List<(Wheel Wheel, Transform Tyre)> wheels = [];
    /// <summary>
    /// Eased towards the keys, from -1 for full left to 1 for full right.
    /// </summary>
    private float steering;

    /// <summary>Newton-metres at each wheel.</summary>
    public float Torque { get; set; } = 500;

    public required ParticleEmitter Dust { get; init; }

    public static Buggy Build(Color paint)
    {
        // Scale comes before translation, so the offsets are not scaled: the lower sphere's centre
        // stays at 0.65, where the reverse order would give 0.65 * 0.75 = 0.49. The closing 1
        // assigns the upper sphere to the second of the materials below.
        var shell = new MeshMerger()
            .Add(Primitives.Sphere(), Matrix4x4.CreateScale(1.6f, 0.75f, 3.6f) * Matrix4x4.CreateTranslation(0, 0.65f, 0))
            .Add(Primitives.Sphere(), Matrix4x4.CreateScale(1.05f, 0.8f, 1.6f) * Matrix4x4.CreateTranslation(0, 0.95f, -0.1f), 1)
            .Build("buggy");
        var root = new SceneObject("Buggy");
        root.Add(new MeshRenderer
        {
            Mesh = shell,
            Materials = [CommonMaterials.Glossy(paint, 0.7f), CommonMaterials.Glossy(Color.Hex("16202e"), 1)],
        });
        root.Add(new BoxCollider { Size = new Vector3(1.6f, 0.6f, 3.4f), Centre = new Vector3(0, 0.7f, 0) });
        root.Add(new Body { Mass = 900, CentreOfMass = new Vector3(0, 0.25f, 0) });
        var note = Resources.Require<SoundClip>("sounds/engine/four/2400_on");
        root.Add(new SoundSource { Clip = note, Loop = true, PlayWhenEnabled = true });
        CarShadow.Build(root, new Vector3(2, 1.3f, 3.4f));

        var buggy = root.Add(new Buggy { Dust = AddDust(root.AddChild("Dust", new Vector3(0, 0.3f, -1.5f))) });
        // The front pair has positive z, and OnFrame relies on that sign to decide which wheels
        // steer.
        foreach (var (x, z) in new[] { (-1, 1), (1, 1), (-1, -1), (1, -1) })
            buggy.AddWheel(root.AddChild("Wheel", new Vector3(x * 0.9f, HubHeight, z * 1.15f)));
        return buggy;
    }

    protected override void OnFrame()
    {
        var throttle = Axis(Key.Down, Key.Up);
        // At 4 per second, centre to full lock takes a quarter of a second and lock to lock half a
        // second.
        steering = Scalar.MoveTowards(steering, Axis(Key.Left, Key.Right), 4 * Time.Delta);
        foreach (var (wheel, tyre) in wheels)
        {
            wheel.MotorTorque = throttle * Torque;
            // Up and Down held together cancel to 0, so they brake like no pedal at all.
            wheel.BrakeTorque = throttle == 0 ? CoastingBrake : 0;
            wheel.SteerAngle = wheel.Transform.LocalPosition.Z > 0 ? steering * SteerDegrees : 0;
            // The tyre drops below the hub by the suspension's droop, and the 90 degrees lay the
            // cylinder on its side so that it can roll.
            tyre.LocalPosition = Vector3.Down * wheel.Droop;
            tyre.LocalEuler = new Vector3(0, wheel.SteerAngle, 90);
        }

        var body = Require<Body>();
        // Puts the car back one unit above the origin. Both velocities are cleared, or it would
        // arrive with the speed of its fall; the speed read below is then 0, which stops the dust
        // in the same frame.
        if (Transform.Position.Y < FallenHeight)
        {
            Transform.SetPose(Vector3.Up, Quaternion.Identity);
            body.Velocity = body.AngularVelocity = Vector3.Zero;
        }

        var speed = body.Velocity.Length();
        Dust.Emitting = speed > 1;
        // The pitch is 0.6 at rest and reaches 0.6 + 25 / 25 = 1.6 at a speed of 25.
        Require<SoundSource>().Pitch = 0.6f + speed / 25;
    }

    private static float Axis(Key less, Key more) => (Keyboard.IsHeld(more) ? 1 : 0) - (Keyboard.IsHeld(less) ? 1 : 0);

    private static ParticleEmitter AddDust(SceneObject holder) => holder.Add(new ParticleEmitter
    {
        Material = CommonMaterials.Particles(),
        Color = Color.Hex("e8dcc080"),
        Rate = 50,
        Spread = 180,
        Volume = new Vector3(1.8f, 0, 0),
        Growth = 3,
    });

    /// <summary>
    /// The drawn tyre and the physical wheel share WheelRadius, so the rubber meets the ground
    /// where the wheel does.
    /// </summary>
    private void AddWheel(SceneObject hub)
    {
        var tyre = hub.AddChild("Tyre");
        var rubber = CommonMaterials.Lit(Color.Hex("2a2a2e"));
        tyre.Add(new MeshRenderer { Mesh = Primitives.Cylinder(WheelRadius, 0.35f), Material = rubber });
        wheels.Add((hub.Add(new Wheel { Radius = WheelRadius }), tyre.Transform));
    }
}
