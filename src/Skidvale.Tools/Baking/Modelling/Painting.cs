/*
 * Draws antialiased shapes and lettering on a Skia bitmap and gives the result as PNG bytes or as
 * a texture. The constructor sets a transform from the caller's units to pixels, and every later
 * call draws through it, so code that changes the Canvas must save and restore its state. Drawing
 * calls return the painting for chaining, and the owner disposes it after taking the result.
 */
using SkiaSharp;

namespace Skidvale.Tools.Baking;

/// <summary>A picture being drawn, in units of the caller's choosing with y up. It starts transparent.</summary>
public sealed class Painting : IDisposable
{
    /// <summary>
    /// Loaded at the first use of Text and shared by all paintings, so Dispose must leave it alone.
    /// </summary>
    private static readonly Lazy<SKTypeface> Typeface = new(
        () => SKTypeface.FromFile(Path.Join(Resources.Folder, "fonts", "Roboto-BlackItalic.ttf")));

    private readonly SKBitmap bitmap;

    /// <param name="area">The units that the picture spans; 0..1 both ways when not given.</param>
    public Painting(int width, int height, Rect? area = null)
    {
        var shown = area ?? Rect.Unit;
        bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        Canvas = new SKCanvas(bitmap);
        Canvas.Clear();
        // Skia applies the later call to a point first: shift, then scale and flip. With an area
        // from -1 to 1 and 384 pixels, (-1, 1) shifts to (0, 0), the top left pixel, and (0, 0)
        // lands on (192, 192).
        Canvas.Scale(width / shown.Width, -height / shown.Height);
        Canvas.Translate(-shown.X, -shown.Max.Y);
    }

    /// <summary>For whatever the methods here cannot draw.</summary>
    public SKCanvas Canvas { get; }

    public static SKColor ToSkia(Color32 color) => new(color.R, color.G, color.B, color.A);

    public Painting Clear(Color color)
    {
        Canvas.Clear(ToSkia(color));
        return this;
    }

    public Painting Polygon(Color color, params IEnumerable<Vector2> points) => Draw(Brush(color), points, closed: true);

    public Painting Line(Color color, float width, params IEnumerable<Vector2> points)
    {
        var pen = Brush(color);
        (pen.IsStroke, pen.StrokeWidth, pen.StrokeJoin, pen.StrokeCap) = (true, width, SKStrokeJoin.Round, SKStrokeCap.Round);
        return Draw(pen, points, closed: false);
    }

    public Painting Box(Color color, Rect box, float cornerRadius = 0)
    {
        using var brush = Brush(color);
        Canvas.DrawRoundRect(box.X, box.Y, box.Width, box.Height, cornerRadius, cornerRadius, brush);
        return this;
    }

    public Painting Disc(Color color, Vector2 centre, float radius)
    {
        using var brush = Brush(color);
        Canvas.DrawCircle(centre.X, centre.Y, radius, brush);
        return this;
    }

    /// <summary>
    /// Centres heavy italic lettering on a point, squeezing it if it is wider than <paramref name="maxWidth"/>.
    /// </summary>
    /// <param name="height">Of a capital letter.</param>
    public Painting Text(Color color, string text, Vector2 centre, float height, float maxWidth = float.MaxValue)
    {
        // The outline is made at a fixed size and then scaled, because a height in the caller's
        // units may be as small as 0.1.
        const float drawnSize = 100;
        using var font = new SKFont(Typeface.Value, drawnSize) { Hinting = SKFontHinting.None };
        using var outline = font.GetTextPath(text);
        using var brush = Brush(color);
        var scale = height / font.Metrics.CapHeight;
        Canvas.Save();
        // The baseline goes half a capital below the centre.
        Canvas.Translate(centre.X, centre.Y - height / 2);
        // Only the width is squeezed. An outline 200 wide at scale 0.5 with a maxWidth of 80 gets
        // 0.4 across and keeps 0.5 upwards. The minus undoes the canvas's flip, or the letters
        // would stand on their heads.
        Canvas.Scale(MathF.Min(scale, maxWidth / outline.Bounds.Width), -scale);
        Canvas.Translate(-outline.Bounds.MidX, 0);
        Canvas.DrawPath(outline, brush);
        Canvas.Restore();
        return this;
    }

    public byte[] ToPng()
    {
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>The picture with its colours multiplied by alpha, so that sampling leaves no dark fringe at soft edges.</summary>
    public Texture ToPremultiplied()
    {
        var texture = new Texture(bitmap.Width, bitmap.Height) { Wrap = TextureWrap.Clamp };
        for (var row = 0; row < bitmap.Height; row++)
        {
            // Bitmap rows run from the top and texture rows from the bottom: of 4 rows, row 0 goes
            // to row 3. The bitmap is premultiplied already, so the bytes are copied as they are.
            bitmap.GetPixelSpan().Slice(row * bitmap.RowBytes, bitmap.RowBytes)
                .CopyTo(texture.Bytes[((bitmap.Height - 1 - row) * bitmap.RowBytes)..]);
        }

        return texture;
    }

    public void Dispose()
    {
        Canvas.Dispose();
        bitmap.Dispose();
    }

    private static SKPaint Brush(Color color) => new() { Color = ToSkia(color), IsAntialias = true };

    /// <summary>
    /// Takes over the paint and disposes it, so callers must pass a fresh one.
    /// </summary>
    private Painting Draw(SKPaint paint, IEnumerable<Vector2> points, bool closed)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. points.Select(point => new SKPoint(point.X, point.Y))], closed);
        using var path = builder.Detach();
        Canvas.DrawPath(path, paint);
        paint.Dispose();
        return this;
    }
}
