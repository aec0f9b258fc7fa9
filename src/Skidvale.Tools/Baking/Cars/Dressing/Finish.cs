namespace Skidvale.Tools.Baking;

/// <summary>
/// An unpainted surface. The trim shader takes its gloss from the vertex alpha, and metal and glow from the texture coordinate.
/// </summary>
public sealed record Finish(string Hex, float Gloss, float Metal = 0, float Glow = 0)
{
    public static Finish Shadow { get; } = new("060607", 0);

    public static Finish Plastic { get; } = new("1b1c20", 0.25f);

    public static Finish Rubber { get; } = new("202124", 0.1f);

    public static Finish Piano { get; } = new("0c0d10", 0.9f);

    public static Finish Slat { get; } = new("454850", 0.5f);

    public static Finish Chrome { get; } = new("dfe3e8", 1, 0.85f);

    public static Finish Reflector { get; } = new("56647a", 1, 0.5f);

    public static Finish Lens { get; } = new("e4f0ff", 1, 0, 0.7f);

    public static Finish RedLens { get; } = new("c80e1a", 1, 0, 0.6f);

    public static Finish AmberLens { get; } = new("ff9a1c", 1, 0, 0.6f);

    public static Finish Plate { get; } = new("eceae0", 0.4f);

    public static Finish Cloth { get; } = new("17181d", 0);

    /// <summary>The inside of the cabin, which stands in for the daylight of the far windows.</summary>
    public static Finish Lining { get; } = new("303c4c", 0, 0, 0.6f);

    public Color Color => Color.Hex(Hex);

    /// <summary>An empty mesh whose faces will have this finish.</summary>
    public MeshBuilder Mesh() => new() { Color = Color.WithAlpha(Gloss), Uv = new(Metal, Glow) };

    public MeshBuilder On(MeshBuilder mesh)
    {
        var sample = Mesh();
        return mesh.Edit(corner => corner with { Color = sample.Color, Uv = sample.Uv });
    }
}
