namespace Skidvale.Engine.Rendering;

/// <summary>
/// Sprays small pictures that face the camera along its object's forward direction. Give it a material from
/// <see cref="CommonMaterials.Particles"/>.
/// </summary>
public sealed class ParticleEmitter : Renderer
{
    private static int emittersMade;

    // Its own dice: how much dust flies must not change the stage or the race.
    private readonly Dice dice = new(++emittersMade);
    private readonly ParticleMesh quads = new();
    private Particle[] particles = [];
    private float owed;
    private Vector3? lastPosition;
    private Vector3 velocity;
    private bool changed;

    /// <summary>No more than this many live at once.</summary>
    public int Capacity { get; set; } = 200;

    /// <summary>Particles a second while it is playing and emitting.</summary>
    public float Rate { get; set; } = 10;

    public bool Emitting { get; set; } = true;

    /// <summary>A stopped emitter makes no more particles by itself, whatever <see cref="Emitting"/> says.</summary>
    public bool Playing { get; set; } = true;

    /// <summary>How many particles <see cref="Play"/> throws out at once.</summary>
    public int Burst { get; set; }

    /// <summary>Seconds.</summary>
    public Between Lifetime { get; set; } = 1;

    /// <summary>Metres a second.</summary>
    public Between Speed { get; set; } = 1;

    /// <summary>Width at birth, in metres.</summary>
    public Between Size { get; set; } = 0.5f;

    /// <summary>Degrees a second. Particles that spin are born at any angle.</summary>
    public Between Spin { get; set; }

    /// <summary>The width at death over the width at birth.</summary>
    public float Growth { get; set; } = 1;

    public Color Color { get; set; } = Color.White;

    /// <summary>What the colour has been multiplied by at death; by default it fades out.</summary>
    public Color EndTint { get; set; } = new(1, 1, 1, 0);

    /// <summary>The share of its life over which a particle fades in.</summary>
    public float FadeIn { get; set; }

    /// <summary>Degrees that a particle's course may stray from forward; 180 is every way.</summary>
    public float Spread { get; set; } = 25;

    /// <summary>The size of the box around the object in which particles are born.</summary>
    public Vector3 Volume { get; set; }

    /// <summary>Gravity or wind, in metres a second squared.</summary>
    public Vector3 Acceleration { get; set; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; set; }

    /// <summary>The share of the emitter's own velocity that a particle starts with.</summary>
    public float InheritedVelocity { get; set; }

    /// <summary>Whether the particles move with the object, like a flame, rather than stay behind, like dust.</summary>
    public bool FollowsEmitter { get; set; }

    public int Count { get; private set; }

    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, Count);

    internal override Matrix4x4 Placement => FollowsEmitter ? Transform.LocalToWorld : Matrix4x4.Identity;

    /// <summary>The quads, drawn or not.</summary>
    internal Mesh Quads => quads.Mesh;

    internal override Mesh? DrawnMesh
    {
        get
        {
            if (changed && Count > 0)
            {
                quads.Fill(this);
                changed = false;
            }

            return Count > 0 ? quads.Mesh : null;
        }
    }

    public void Play()
    {
        Playing = true;
        Emit(Burst);
    }

    /// <summary>The particles that are out live on.</summary>
    public void Stop() => Playing = false;

    /// <summary>Makes room for <see cref="Capacity"/> particles now, so that the first dust of a race allocates nothing.</summary>
    public void Reserve()
    {
        if (particles.Length < Capacity)
            Array.Resize(ref particles, Capacity);
        quads.Reserve(Capacity);
    }

    public void Clear() => Count = 0;

    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
            Emit(NewParticle());
    }

    public void Emit(in Particle particle)
    {
        if (Count >= Capacity)
            return;

        if (particles.Length < Capacity)
            Array.Resize(ref particles, Capacity);

        particles[Count++] = particle;
        changed = true;
    }

    /// <summary>Replaces all the particles.</summary>
    public void SetParticles(ReadOnlySpan<Particle> replacements)
    {
        Clear();
        foreach (ref readonly var particle in replacements)
            Emit(particle);
    }

    /// <summary>A particle as the emitter would make it now, to adjust and pass to <see cref="Emit(in Particle)"/>.</summary>
    public Particle NewParticle()
    {
        var offset = Volume * new Vector3(dice.Range(-0.5f, 0.5f), dice.Range(-0.5f, 0.5f), dice.Range(-0.5f, 0.5f));
        var ahead = dice.Range(MathF.Cos(float.DegreesToRadians(Spread)), 1f);
        var (sin, cos) = MathF.SinCos(dice.Range(0f, MathF.Tau));
        var course = new Vector3(new Vector2(cos, sin) * MathF.Sqrt(1 - ahead * ahead), ahead) * Speed.Pick(dice);
        return new Particle
        {
            Position = FollowsEmitter ? offset : Transform.Position + Transform.Rotation * offset,
            Velocity = FollowsEmitter ? course : Transform.Rotation * course + velocity * InheritedVelocity,
            Size = Size.Pick(dice),
            Angle = Spin == default ? 0 : dice.Range(0f, 360f),
            Spin = Spin.Pick(dice),
            Color = Color,
            Lifetime = Lifetime.Pick(dice),
        };
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected override void OnLateFrame()
    {
        var delta = Time.Delta;
        if (delta <= 0)
            return;

        Advance(delta);
        if (Playing && Emitting)
            EmitOwed(delta);
        else
            (lastPosition, velocity) = (null, default);
    }

    private void Advance(float delta)
    {
        var kept = Math.Max(0, 1 - Drag * delta);
        for (var i = Count - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            particle.Age += delta;
            particle.Velocity = (particle.Velocity + Acceleration * delta) * kept;
            particle.Position += particle.Velocity * delta;
            particle.Angle += particle.Spin * delta;
            if (particle.Age >= particle.Lifetime)
                particle = particles[--Count];

            changed = true;
        }
    }

    private void EmitOwed(float delta)
    {
        var travel = FollowsEmitter ? default : Transform.Position - (lastPosition ?? Transform.Position);
        (lastPosition, velocity) = (Transform.Position, travel / delta);
        for (owed += Rate * delta; owed >= 1; owed--)
        {
            // Born anywhere along the frame's travel, so that a fast emitter leaves a trail and not a row of puffs.
            var particle = NewParticle();
            particle.Position -= travel * dice.Range(0f, 1f);
            Emit(particle);
        }
    }
}
