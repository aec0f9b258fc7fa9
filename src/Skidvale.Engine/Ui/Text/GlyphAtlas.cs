/*
 * Caches glyph coverage in shared textures and tells callers which part to draw. Get looks up
 * face, glyph and whole pixel size; on a miss Rasterise draws the outline with Skia, Reserve finds
 * room on the current shelf, and the rows are copied into that page. BeginFrame belongs before a
 * frame's first Get, because clearing lets later glyphs overwrite texels that earlier entries
 * still point to.
 */
using SkiaSharp;

namespace Skidvale.Engine.Ui;

/// <summary>Draws each glyph once at each size in use, onto shelves of shared textures.</summary>
internal static class GlyphAtlas
{
    private const int PageSize = 1024;
    private const int MaxPixelSize = 400;

    // Resizing the window leaves glyphs of sizes that are no longer used; past this many pages all are drawn afresh.
    private const int PagesBeforeClearing = 6;

    private static readonly Dictionary<(FontFace, ushort, int), Entry> entries = [];
    private static readonly List<Texture> pages = [];
    private static int page = -1;
    private static int shelfX;
    private static int shelfY;
    private static int shelfHeight;

    public static void BeginFrame()
    {
        // page is an index, so this triggers once a seventh page is in use. The textures stay in
        // the list, and Reserve fills them again from page 0.
        if (page >= PagesBeforeClearing)
        {
            entries.Clear();
            page = -1;
        }
    }

    public static Entry Get(Glyph glyph, float pixelSize)
    {
        // A glyph wanted at 600 pixels gets the 400 pixel entry, which the caller stretches
        // because Box is stored at size 1.
        var size = Math.Clamp((int)MathF.Round(pixelSize), 1, MaxPixelSize);
        if (!entries.TryGetValue((glyph.Face, glyph.Id, size), out var entry))
            entries[(glyph.Face, glyph.Id, size)] = entry = Rasterise(glyph, size);

        return entry;
    }

    private static Entry Rasterise(Glyph glyph, int size)
    {
        using var outline = glyph.Face.Outline(glyph.Id, size);
        if (outline == null || outline.IsEmpty)
            return default;

        // The clear texel all round keeps filtering from picking up the neighbours.
        var stroke = glyph.Face.Stroke(size);
        var margin = 1 + (int)MathF.Ceiling(stroke / 2);
        var box = SKRectI.Inflate(SKRectI.Ceiling(outline.Bounds, outwards: true), margin, margin);
        using var bitmap = new SKBitmap(box.Width, box.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true, StrokeWidth = stroke, StrokeJoin = SKStrokeJoin.Round };
        paint.Style = stroke > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        canvas.Clear();
        canvas.Translate(-box.Left, -box.Top);
        canvas.DrawPath(outline, paint);

        var (left, bottom) = Reserve(box.Width, box.Height);
        var coverage = bitmap.GetPixelSpan();
        var texels = pages[page].Bytes;
        // Skia's rows run downward and the page's upward, so y = 0 copies the bitmap's last row.
        for (var y = 0; y < box.Height; y++)
            coverage.Slice((box.Height - 1 - y) * bitmap.RowBytes, box.Width).CopyTo(texels[((bottom + y) * PageSize + left)..]);

        pages[page].MarkChanged();
        // Negating Bottom turns Skia's y-down box upward: a bottom edge 6 pixels below the
        // baseline at size 24 becomes -0.25.
        return new Entry(
            pages[page], Scaled(left, bottom, box.Size, 1f / PageSize), Scaled(box.Left, -box.Bottom, box.Size, 1f / size));
    }

    private static Rect Scaled(int x, int y, SKSizeI size, float scale) =>
        new(x * scale, y * scale, size.Width * scale, size.Height * scale);

    private static (int X, int Y) Reserve(int width, int height)
    {
        // Wrapping comes before the page test because it raises shelfY by the tallest glyph of the
        // finished shelf.
        if (shelfX + width > PageSize)
            (shelfX, shelfY, shelfHeight) = (0, shelfY + shelfHeight, 0);

        if (page < 0 || shelfY + height > PageSize)
        {
            (shelfX, shelfY, shelfHeight) = (0, 0, 0);
            if (++page == pages.Count)
                pages.Add(new Texture(PageSize, PageSize, coverage: true) { Mipmaps = false });

            pages[page].Bytes.Clear();
        }

        shelfHeight = Math.Max(shelfHeight, height);
        shelfX += width;
        return (shelfX - width, shelfY);
    }

    /// <summary>Where a glyph is kept (no page for a blank), and its box around the pen at size 1.</summary>
    public readonly record struct Entry(Texture? Page, Rect Uv, Rect Box);
}
