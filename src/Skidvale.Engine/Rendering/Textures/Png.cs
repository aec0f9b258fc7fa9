/*
 * Converts between a texture's pixels, whose rows start at the bottom, and PNG bytes, whose rows
 * start at the top, so both directions pass through CopyUpsideDown. SizeOf reads only the
 * dimensions, which lets a caller allocate before it decodes. Bytes that cannot be opened or
 * decoded end in an InvalidDataException.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Skidvale.Engine.Rendering;

/// <summary>Turns textures into PNG files and back. A file's rows start at the top.</summary>
internal static class Png
{
    /// <summary>The last twelve bytes of every whole file.</summary>
    private static ReadOnlySpan<byte> Ending => [0, 0, 0, 0, 0x49, 0x45, 0x4e, 0x44, 0xae, 0x42, 0x60, 0x82];

    public static (int Width, int Height) SizeOf(byte[] png)
    {
        using var codec = Open(png);
        return (codec.Info.Width, codec.Info.Height);
    }

    public static void Decode(byte[] png, Span<byte> into)
    {
        using var codec = Open(png);
        // Grey files are unpacked to four channels too, so the destination needs width * height *
        // 4 bytes.
        using var bitmap = new SKBitmap(Layout(codec.Info.Width, codec.Info.Height, oneChannel: false));
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
            throw new InvalidDataException("The picture is damaged.");

        CopyUpsideDown(bitmap.GetPixelSpan(), into, bitmap.Height);
    }

    public static byte[] Encode(Texture texture)
    {
        using var bitmap = new SKBitmap(Layout(texture.Width, texture.Height, texture.OneChannel && !texture.Coverage));
        // Coverage is widened to four bytes a pixel here because Layout was given RGBA for it
        // above; the byte counts must agree.
        CopyUpsideDown(texture.Coverage ? OverWhite(texture.Bytes) : texture.Bytes, bitmap.GetPixelSpan(), texture.Height);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    private static SKCodec Open(byte[] png)
    {
        // A file cut short may still have a readable header, so without this test SizeOf could
        // accept it. A null here falls through to the throw below.
        using var data = png.AsSpan().EndsWith(Ending) ? SKData.CreateCopy(png) : null;
        return (data is null ? null : SKCodec.Create(data)) ?? throw new InvalidDataException("It is not a whole picture.");
    }

    private static SKImageInfo Layout(int width, int height, bool oneChannel) => oneChannel
        ? new SKImageInfo(width, height, SKColorType.Gray8, SKAlphaType.Opaque)
        : new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    private static ReadOnlySpan<byte> OverWhite(ReadOnlySpan<byte> coverage)
    {
        var pixels = new Color32[coverage.Length];
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = new Color32(255, 255, 255, coverage[i]);
        return MemoryMarshal.AsBytes(pixels.AsSpan());
    }

    private static void CopyUpsideDown(ReadOnlySpan<byte> from, Span<byte> to, int rows)
    {
        // A 4 by 2 RGBA picture has 32 bytes, so the stride is 16: row 0 lands at byte 16 and row
        // 1 at byte 0.
        var stride = from.Length / rows;
        for (var row = 0; row < rows; row++)
            from.Slice(row * stride, stride).CopyTo(to[((rows - 1 - row) * stride)..]);
    }
}
