using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Skidvale.Engine.Rendering.Texture;

namespace Skidvale.Engine.Sdl;

/// <summary>A texture object and how it is sampled.</summary>
internal unsafe class GlTexture(GL gl, bool software, GLEnum kind = GLEnum.Texture2D) : GlCopy
{
    private const float Anisotropy = 8;

    // Halving a small texture saves nothing and ruins a palette.
    private const int SmallestLimitedSize = 256;

    private int baseLevel;

    protected GL Gl => gl;
    protected GLEnum Kind => kind;
    protected uint Handle { get; } = gl.GenTexture();

    /// <summary>Binds it to the active unit, up to date.</summary>
    public void Bind(TextureBase texture, int mipLimit)
    {
        gl.BindTexture(kind, Handle);
        if (Version != texture.Version)
        {
            SetBaseLevel(0);
            if (texture is Texture picture)
                Upload(picture);
            SetSampling(texture);
            Version = texture.Version;
        }

        SetBaseLevel(
            texture is Texture { Mipmaps: true, Width: >= SmallestLimitedSize, Height: >= SmallestLimitedSize } ? mipLimit : 0);
    }

    public override void Free() => gl.DeleteTexture(Handle);

    /// <summary>
    /// Says how many levels the texture will have before its first level is given. A driver that is not told makes room for
    /// that level alone, and makes the whole texture again when the mipmaps are made, while the first copy lingers in its heap.
    /// </summary>
    protected void DeclareLevels(TextureBase texture)
    {
        var last = texture.Mipmaps ? BitOperations.Log2((uint)Math.Max(texture.Width, texture.Height)) : 0;
        gl.TexParameter(kind, GLEnum.TextureMaxLevel, last);
    }

    private void SetBaseLevel(int level)
    {
        if (baseLevel != level)
            gl.TexParameter(kind, GLEnum.TextureBaseLevel, baseLevel = level);
    }

    private void Upload(Texture picture)
    {
        var (storage, format) = picture.OneChannel ? (InternalFormat.R8, GLEnum.Red) : (InternalFormat.Rgba8, GLEnum.Rgba);
        DeclareLevels(picture);
        var bytes = NativeMemory.Alloc((nuint)picture.ByteCount);
        picture.CopyBytesTo(new Span<byte>(bytes, picture.ByteCount));
        gl.TexImage2D(kind, 0, storage, (uint)picture.Width, (uint)picture.Height, 0, format, GLEnum.UnsignedByte, bytes);
        NativeMemory.Free(bytes);

        if (picture.Coverage)
        {
            gl.TexParameter(kind, GLEnum.TextureSwizzleR, (int)GLEnum.One);
            gl.TexParameter(kind, GLEnum.TextureSwizzleG, (int)GLEnum.One);
            gl.TexParameter(kind, GLEnum.TextureSwizzleB, (int)GLEnum.One);
            gl.TexParameter(kind, GLEnum.TextureSwizzleA, (int)GLEnum.Red);
        }
        else if (picture.OneChannel)
        {
            gl.TexParameter(kind, GLEnum.TextureSwizzleG, (int)GLEnum.Red);
            gl.TexParameter(kind, GLEnum.TextureSwizzleB, (int)GLEnum.Red);
        }
    }

    private void SetSampling(TextureBase texture)
    {
        var smooth = texture.Filter == TextureFilter.Smooth;
        var near = smooth ? GLEnum.Linear : GLEnum.Nearest;

        // Blending two mipmaps doubles the reads, and anisotropy can stall a software renderer for seconds.
        var far = !texture.Mipmaps ? near : !smooth ? GLEnum.NearestMipmapNearest
            : software ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear;
        var wrap = texture.Wrap == TextureWrap.Clamp ? GLEnum.ClampToEdge : GLEnum.Repeat;
        gl.TexParameter(kind, GLEnum.TextureMagFilter, (int)near);
        gl.TexParameter(kind, GLEnum.TextureMinFilter, (int)far);
        gl.TexParameter(kind, GLEnum.TextureWrapS, (int)wrap);
        gl.TexParameter(kind, GLEnum.TextureWrapT, (int)wrap);
        if (!texture.Mipmaps)
            return;

        gl.GenerateMipmap(kind);
        if (smooth && !software && gl.IsExtensionPresent("EXT_texture_filter_anisotropic"))
            gl.TexParameter(kind, GLEnum.TextureMaxAnisotropy, Anisotropy);
    }
}
