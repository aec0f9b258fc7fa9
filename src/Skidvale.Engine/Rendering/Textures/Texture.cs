using System.Runtime.InteropServices;

namespace Skidvale.Engine.Rendering;

/// <summary>
/// A picture in memory with straight alpha, its rows starting at the bottom. It repeats and has mipmaps unless told otherwise.
/// </summary>
public sealed class Texture : TextureBase, IFileResource<Texture>
{
    // A content picture stays packed until code asks for its pixels: most are only ever drawn, and the device has its own copy.
    private byte[]? packed;
    private byte[]? bytes;

    /// <summary>
    /// Makes a transparent black picture. A one-channel picture keeps only red, and reads as opaque grey; a coverage picture
    /// keeps only how opaque each pixel is, and reads as white, as glyphs are drawn: both take a byte a pixel.
    /// </summary>
    public Texture(int width, int height, bool oneChannel = false, bool coverage = false)
        : base(width, height)
    {
        (OneChannel, Coverage) = (oneChannel || coverage, coverage);
        Mipmaps = true;
    }

    public static string Extension => ".png";

    public static Texture White { get; } = Plain(Color.White);

    public static Texture Black { get; } = Plain(Color.Black);

    public bool OneChannel { get; }

    /// <summary>Its one channel is alpha, over white.</summary>
    public bool Coverage { get; }

    /// <summary>One byte a pixel, or four. After writing to them, call <see cref="GraphicsResource.MarkChanged"/>.</summary>
    public Span<byte> Bytes
    {
        get
        {
            if (bytes is null)
            {
                var unpacked = new byte[ByteCount];
                CopyBytesTo(unpacked);
                (bytes, packed) = (unpacked, null);
            }
            return bytes;
        }
    }

    public int ByteCount => Width * Height * (OneChannel ? 1 : 4);

    /// <summary>
    /// The pixels of a four-channel picture. After writing to them, call <see cref="GraphicsResource.MarkChanged"/>.
    /// </summary>
    public Span<Color32> Pixels => OneChannel
        ? throw new InvalidOperationException("A one-channel texture has bytes, not colours.")
        : MemoryMarshal.Cast<byte, Color32>(Bytes);

    public static Texture Plain(Color color)
    {
        var texture = new Texture(1, 1) { Mipmaps = false };
        texture.SetPixel(0, 0, color);
        return texture;
    }

    public static Texture StandIn() => Plain(new Color(0.5f, 0.5f, 0.5f));

    public static Texture Read(Stream stream, string name)
    {
        var png = new byte[stream.Length];
        stream.ReadExactly(png);
        var (width, height) = Png.SizeOf(png);
        return new Texture(width, height) { Name = name, packed = png };
    }

    /// <exception cref="InvalidDataException">The bytes are not a whole picture.</exception>
    public static Texture FromPng(byte[] png)
    {
        var (width, height) = Png.SizeOf(png);
        var texture = new Texture(width, height);
        Png.Decode(png, texture.Bytes);
        return texture;
    }

    /// <summary>Gives the pixels without making the texture keep them unpacked.</summary>
    public void CopyBytesTo(Span<byte> destination)
    {
        try
        {
            if (bytes is not null)
                bytes.CopyTo(destination);
            else if (packed is not null)
                Png.Decode(packed, destination);
            else
                destination.Clear();
        }
        catch (InvalidDataException exception)
        {
            ContentFaults.Bypass(ContentException.Damaged(Name + Extension, exception.Message));
        }
    }

    public byte[] ToPng() => Png.Encode(this);

    /// <summary>Coordinates outside the picture follow <see cref="TextureBase.Wrap"/>.</summary>
    public Color GetPixel(int x, int y)
    {
        var index = IndexOf(x, y);
        return Coverage ? new Color32(255, 255, 255, Bytes[index])
            : OneChannel ? new Color32(Bytes[index], Bytes[index], Bytes[index]) : Pixels[index];
    }

    public void SetPixel(int x, int y, Color color)
    {
        Color32 value = color;
        if (OneChannel)
            Bytes[IndexOf(x, y)] = Coverage ? value.A : value.R;
        else
            Pixels[IndexOf(x, y)] = value;

        MarkChanged();
    }

    /// <summary>The colour at texture coordinates, blended between the four nearest pixels.</summary>
    public Color Sample(Vector2 uv)
    {
        var (u, v) = (uv.X * Width - 0.5f, uv.Y * Height - 0.5f);
        var (x, y) = ((int)MathF.Floor(u), (int)MathF.Floor(v));
        var below = GetPixel(x, y).LerpTo(GetPixel(x + 1, y), u - x);
        var above = GetPixel(x, y + 1).LerpTo(GetPixel(x + 1, y + 1), u - x);
        return below.LerpTo(above, v - y);
    }

    public Texture Copy()
    {
        var copy = new Texture(Width, Height, OneChannel, Coverage)
        {
            Name = Name, Wrap = Wrap, Filter = Filter, Mipmaps = Mipmaps,
        };
        CopyBytesTo(copy.Bytes);
        return copy;
    }

    private int IndexOf(int x, int y) => Fit(y, Height) * Width + Fit(x, Width);

    private int Fit(int value, int size)
    {
        if ((uint)value < (uint)size)
            return value;

        return Wrap == TextureWrap.Clamp ? Math.Clamp(value, 0, size - 1) : Scalar.Wrap(value, size);
    }
}
