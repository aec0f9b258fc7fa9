namespace Skidvale.Tools.Baking;

/// <summary>One corner of a triangle that is being modelled.</summary>
public readonly record struct Corner(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color)
{
    public static Corner Lerp(in Corner a, in Corner b, float t) => new(
        Vector3.Lerp(a.Position, b.Position, t),
        Vector3.Lerp(a.Normal, b.Normal, t),
        Vector2.Lerp(a.Uv, b.Uv, t),
        a.Color.LerpTo(b.Color, t));

    /// <summary>A place inside a triangle, by the weights of its corners.</summary>
    public static Corner Blend(in Corner a, in Corner b, in Corner c, Vector3 weights) => new(
        a.Position * weights.X + b.Position * weights.Y + c.Position * weights.Z,
        (a.Normal * weights.X + b.Normal * weights.Y + c.Normal * weights.Z).Normalized,
        a.Uv * weights.X + b.Uv * weights.Y + c.Uv * weights.Z,
        a.Color * weights.X + b.Color * weights.Y + c.Color * weights.Z);
}
