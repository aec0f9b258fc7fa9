namespace Skidvale.Engine.Rendering;

/// <summary>One mesh with one material, as handed to the device.</summary>
public readonly record struct DrawCall(Mesh Mesh, Material Material, Matrix4x4 Placement)
{
    public Shader Shader { get; init; } = Material.Shader;

    public int Pass { get; init; }

    /// <summary>Whether the front faces come out anticlockwise.</summary>
    public bool Mirrored { get; init; }

    /// <summary>Whether it is a flat picture, drawn with no depth and no culling whatever the material says.</summary>
    public bool Flat { get; init; }
}
