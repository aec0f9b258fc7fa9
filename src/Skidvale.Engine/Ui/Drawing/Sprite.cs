namespace Skidvale.Engine.Ui;

/// <summary>A picture for the interface: a texture, or a region of one in texture coordinates.</summary>
public sealed record Sprite(TextureBase Texture, Rect Region)
{
    public Sprite(TextureBase texture)
        : this(texture, Rect.Unit)
    {
    }

    /// <summary>The margin, in texels, that keeps its size (one canvas unit a texel) while the middle stretches.</summary>
    public Insets Border { get; init; }

    /// <summary>Width and height in texels.</summary>
    public Vector2 Size => Region.Size * new Vector2(Texture.Width, Texture.Height);

    /// <summary>The whole of a texture resource, or null when there is none.</summary>
    public static Sprite? Load(string path) => Resources.Load<Texture>(path) is { } texture ? new Sprite(texture) : null;
}
