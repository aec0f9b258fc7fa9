namespace Skidvale.Engine.Rendering;

/// <summary>Anything that a shader or the interface can sample.</summary>
public abstract class TextureBase : GraphicsResource
{
    protected TextureBase(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height) = (width, height);
    }

    public int Width { get; }

    public int Height { get; }

    public TextureWrap Wrap { get; set => Change(ref field, value); }

    public TextureFilter Filter { get; set => Change(ref field, value); }

    /// <summary>Whether smaller copies are kept, so that it does not shimmer from afar.</summary>
    public bool Mipmaps { get; set => Change(ref field, value); }
}
