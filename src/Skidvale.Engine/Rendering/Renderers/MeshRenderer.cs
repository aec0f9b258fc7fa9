namespace Skidvale.Engine.Rendering;

/// <summary>Draws a mesh where its object is. With no material it shows only what projectors throw on it.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    internal override Mesh? DrawnMesh => Mesh;
}
