namespace Skidvale.Engine.Rendering;

/// <summary>A flat picture that a camera or an effect draws into.</summary>
public sealed class RenderTexture(int width, int height) : RenderTarget(width, height)
{
    /// <summary>
    /// Set it for a small picture that is used long after it is drawn. A software renderer then keeps a copy to use, because it
    /// finishes all other work before it reads a texture that it has drawn into.
    /// </summary>
    public bool ShownLate { get; init; }

    /// <summary>Samples a pixel. A software renderer takes one whatever this says.</summary>
    public int Samples { get; init; } = 1;

    /// <summary>Copies the picture into memory. With no window it is transparent black.</summary>
    public Texture ReadBack(bool oneChannel = false)
    {
        var copy = new Texture(Width, Height, oneChannel) { Name = Name, Wrap = Wrap, Filter = Filter };
        Graphics.Device?.ReadPixels(this, copy);
        return copy;
    }
}
