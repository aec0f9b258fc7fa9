namespace Skidvale.Engine.Physics;

/// <summary>One direction in which a wheel pushes its body, and the impulse that it is applying there.</summary>
internal struct ContactAxis
{
    private Vector3 direction;
    private Vector3 lever;
    private Vector3 velocityPerImpulse;
    private Vector3 spinPerImpulse;

    /// <summary>Newton-seconds. It is kept between sub-steps as the first guess for the next.</summary>
    public float Impulse { get; private set; }

    /// <summary>The speed that the contact gains from a unit impulse.</summary>
    public float Mobility { get; private set; }

    /// <summary>Aims the axis for a new sub-step; <paramref name="arm"/> leads from the centre of mass to the contact.</summary>
    public void Aim(in Motion motion, Vector3 arm, Vector3 along)
    {
        direction = along;
        lever = Vector3.Cross(arm, along);
        velocityPerImpulse = motion.VelocityFrom(along);
        spinPerImpulse = motion.SpinFrom(lever);
        Mobility = MathF.Max(1e-9f, Vector3.Dot(along, velocityPerImpulse) + Vector3.Dot(lever, spinPerImpulse));
    }

    public readonly float Speed(in Motion motion) => Vector3.Dot(motion.Velocity, direction) + Vector3.Dot(motion.Spin, lever);

    /// <summary>The contact's speed if this axis were not pushing.</summary>
    public readonly float FreeSpeed(in Motion motion) => Speed(motion) - Mobility * Impulse;

    public readonly void WarmStart(ref Motion motion) => Add(ref motion, Impulse);

    public void SetImpulse(ref Motion motion, float impulse)
    {
        Add(ref motion, impulse - Impulse);
        Impulse = impulse;
    }

    private readonly void Add(ref Motion motion, float impulse)
    {
        motion.Velocity += velocityPerImpulse * impulse;
        motion.Spin += spinPerImpulse * impulse;
    }
}
