using SkiaSharp;

namespace Skidvale.Engine.Rendering;

/// <summary>Turns textures into PNG files and back. A file's rows start at the top.</summary>
internal static class Png
{
    public static Texture Decode(Stream stream)
    {
        using var data = SKData.Create(stream);
        using var codec = (data is null ? null : SKCodec.Create(data)) ?? throw new InvalidDataException("It is not a picture.");
        using var bitmap = new SKBitmap(Layout(codec.Info.Width, codec.Info.Height, oneChannel: false));
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
            throw new InvalidDataException("The picture is damaged.");

        var texture = new Texture(bitmap.Width, bitmap.Height);
        CopyUpsideDown(bitmap.GetPixelSpan(), texture.Bytes, texture.Height);
        return texture;
    }

    public static byte[] Encode(Texture texture)
    {
        using var bitmap = new SKBitmap(Layout(texture.Width, texture.Height, texture.OneChannel));
        CopyUpsideDown(texture.Bytes, bitmap.GetPixelSpan(), texture.Height);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    private static SKImageInfo Layout(int width, int height, bool oneChannel) => oneChannel
        ? new SKImageInfo(width, height, SKColorType.Gray8, SKAlphaType.Opaque)
        : new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    private static void CopyUpsideDown(ReadOnlySpan<byte> from, Span<byte> to, int rows)
    {
        var stride = from.Length / rows;
        for (var row = 0; row < rows; row++)
            from.Slice(row * stride, stride).CopyTo(to[((rows - 1 - row) * stride)..]);
    }
}
