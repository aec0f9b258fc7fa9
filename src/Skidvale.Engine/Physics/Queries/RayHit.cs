namespace Skidvale.Engine.Physics;

/// <summary>Where a ray met a collider. After a miss every value is zero and there is no collider.</summary>
public readonly record struct RayHit
{
    public Collider? Collider { get; init; }

    public Vector3 Point { get; init; }

    /// <summary>The surface's unit normal, on the side that the ray came from.</summary>
    public Vector3 Normal { get; init; }

    public float Distance { get; init; }

    /// <summary>The texture coordinate at the point, on a mesh collider.</summary>
    public Vector2 Uv { get; init; }
}
