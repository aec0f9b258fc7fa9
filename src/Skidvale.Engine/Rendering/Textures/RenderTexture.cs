namespace Skidvale.Engine.Rendering;

/// <summary>A flat picture that a camera or an effect draws into.</summary>
public sealed class RenderTexture(int width, int height) : RenderTarget(width, height)
{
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
