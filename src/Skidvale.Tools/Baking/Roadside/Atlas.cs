namespace Skidvale.Tools.Baking;

/// <summary>
/// The one picture that a region's items share. Colour swatches fill its bottom quarter as they are asked for, and the
/// panels above take boards and masonry.
/// </summary>
public sealed class Atlas : IDisposable
{
    public const int PanelWidth = 256, PanelHeight = 128;

    private const int Size = 512;

    /// <summary>Swatches are wide, and used only in the middle, so that mipmaps do not mix neighbours.</summary>
    private const int SwatchSize = 32, SwatchMargin = 8, MostSwatches = Size / SwatchSize * (PanelHeight / SwatchSize);

    private const int PanelsPerRow = Size / PanelWidth, MostPanels = PanelsPerRow * (Size / PanelHeight - 1);

    private readonly Painting painting = new Painting(Size, Size, new Rect(0, 0, Size, Size)).Clear(Color.Grey);
    private readonly Dictionary<Shade, Vector2> swatches = [];
    private int panels;

    /// <summary>Where a shade's colour is found, from its dark end (0) to its light end (1).</summary>
    public Vector2 UvOf(Shade shade, float lightness)
    {
        if (!swatches.TryGetValue(shade, out var corner))
            swatches[shade] = corner = PaintSwatch(shade);

        var y = SwatchMargin + Scalar.Clamp01(lightness) * (SwatchSize - 2 * SwatchMargin);
        return (corner + new Vector2(SwatchSize / 2, y)) / Size;
    }

    /// <summary>Has the next free panel painted, in pixels from its bottom left, and gives its texture coordinates.</summary>
    public Rect AddPanel(Action<Painting> paint)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(panels, MostPanels);
        var corner = new Vector2(panels % PanelsPerRow * PanelWidth, (1 + panels / PanelsPerRow) * PanelHeight);
        panels++;
        painting.Canvas.Save();
        painting.Canvas.Translate(corner.X, corner.Y);
        painting.Canvas.ClipRect(new SkiaSharp.SKRect(0, 0, PanelWidth, PanelHeight));
        paint(painting);
        painting.Canvas.Restore();
        var inset = new Vector2(2);
        return Rect.Between((corner + inset) / Size, (corner + new Vector2(PanelWidth, PanelHeight) - inset) / Size);
    }

    public byte[] ToPng() => painting.ToPng();

    public void Dispose() => painting.Dispose();

    private Vector2 PaintSwatch(Shade shade)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(swatches.Count, MostSwatches);
        var (row, column) = Math.DivRem(swatches.Count, Size / SwatchSize);
        var corner = new Vector2(column, row) * SwatchSize;
        for (var y = 0; y < SwatchSize; y++)
        {
            var color = shade.Dark.LerpTo(shade.Light, Scalar.InverseLerp(SwatchMargin, SwatchSize - SwatchMargin, y + 0.5f));
            painting.Box(color, new Rect(corner.X, corner.Y + y, SwatchSize, 1));
        }

        return corner;
    }
}
