namespace Skidvale.Engine.Rendering;

/// <summary>One particle of a <see cref="ParticleEmitter"/>.</summary>
public struct Particle
{
    /// <summary>In the world, or in the emitter's space when its particles follow it.</summary>
    public Vector3 Position;

    public Vector3 Velocity;

    /// <summary>Its width at birth, in metres.</summary>
    public float Size;

    /// <summary>Degrees.</summary>
    public float Angle;

    /// <summary>Degrees a second.</summary>
    public float Spin;

    public Color Color;

    /// <summary>Seconds since its birth.</summary>
    public float Age;

    /// <summary>Seconds; may be infinite.</summary>
    public float Lifetime;
}
