using SkiaSharp;

namespace Skidvale.Engine.Ui;

/// <summary>A font file, opened when it is first needed, and how it is drawn.</summary>
internal sealed class FontFace(string fileName, float thickening = 0, float slant = 0)
{
    private const float MeasuringSize = 256;
    private const int UnthickenedPixels = 12;

    public ContentException Unreadable => new($"fonts/{fileName}", "is missing or damaged");

    private SKFont Font => field ??= Open();

    /// <summary>Null when the file lacks the character, or cannot be read.</summary>
    public Glyph? Find(int codePoint)
    {
        var id = Font.GetGlyph(codePoint);
        Font.Size = MeasuringSize;
        return id == 0 ? null : new Glyph(this, id, Font.MeasureText([id]) / MeasuringSize);
    }

    /// <summary>The glyph's outline at a size in pixels, y down from the baseline.</summary>
    public SKPath? Outline(ushort id, float size)
    {
        Font.Size = size;
        return Font.GetGlyphPath(id);
    }

    /// <summary>
    /// The width in pixels of the line drawn round each outline at a size in pixels, where a file has no bold of its own.
    /// </summary>
    // Smoothing blurs about a pixel into every gap whatever the size, so the line spares that many pixels of the size: drawn
    // in full proportion, it shuts the gaps of dense characters at small sizes and leaves blots.
    public float Stroke(int size) => thickening * MathF.Max(0, size - UnthickenedPixels);

    private SKFont Open()
    {
        var typeface = SKTypeface.FromFile(Path.Join(Resources.Folder, "fonts", fileName));
        if (typeface is null)
            ContentFaults.Bypass(Unreadable);

        return new SKFont(typeface ?? SKTypeface.Empty)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
            SkewX = -slant,
        };
    }
}
