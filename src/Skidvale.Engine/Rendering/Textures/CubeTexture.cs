namespace Skidvale.Engine.Rendering;

/// <summary>The view in all six directions from a point, drawn by <see cref="Camera.RenderCube"/>.</summary>
public sealed class CubeTexture(int size) : RenderTarget(size, size)
{
    /// <summary>The mask of the faces +x, -x, +y, -y, +z and -z, from the lowest bit up.</summary>
    public const int AllFaces = 0b111111;
}
