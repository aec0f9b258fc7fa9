namespace Skidvale.Engine.Physics;

/// <summary>Where a wheel meets the ground. In the air every value is zero and there is no collider.</summary>
public readonly record struct WheelContact
{
    public Collider? Collider { get; init; }

    public Vector3 Point { get; init; }

    public Vector3 Normal { get; init; }

    /// <summary>From -1, locked while moving forwards, to 1, spinning forwards on the spot.</summary>
    public float ForwardSlip { get; init; }

    /// <summary>From -1 to 1, positive while sliding to the right.</summary>
    public float SidewaysSlip { get; init; }

    /// <summary>The weight on the tyre, in newtons.</summary>
    public float Load { get; init; }
}
