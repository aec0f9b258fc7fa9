namespace Skidvale.Engine.Rendering;

/// <summary>A texture that is drawn into. Its pixels exist only on the graphics device.</summary>
public abstract class RenderTarget : TextureBase
{
    protected RenderTarget(int width, int height)
        : base(width, height) => Wrap = TextureWrap.Clamp;

    public bool HasDepth { get; init; } = true;
}
