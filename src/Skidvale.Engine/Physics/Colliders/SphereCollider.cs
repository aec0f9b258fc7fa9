namespace Skidvale.Engine.Physics;

/// <summary>A sphere, which grows with the largest of its object's scales.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Centre { get; set => Reshape(ref field, value); }

    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override void BuildShape()
    {
        var scale = MathF.Max(ScaleAlong(Vector3.UnitX), MathF.Max(ScaleAlong(Vector3.UnitY), ScaleAlong(Vector3.UnitZ)));
        Shape.Set([Centre], LocalToShape, Radius * scale);
    }
}
