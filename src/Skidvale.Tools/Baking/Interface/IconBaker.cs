using SkiaSharp;

namespace Skidvale.Tools.Baking;

/// <summary>Draws the interface's icons in white, to be tinted where they are used.</summary>
public sealed class IconBaker : IBaker
{
    private const int Side = 128;
    private const float GridSide = 24;

    public string Name => "icons";

    public void Bake(string contentFolder)
    {
        foreach (var icon in Enum.GetValues<Icon>())
            SafeFile.Write(Path.Join(contentFolder, "ui", "icons", $"{icon}.png"), Draw(IconShapes.Of(icon)).ToPng());
    }

    private static Texture Draw(IconShape shape)
    {
        using var bitmap = new SKBitmap(Side, Side, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();

        // The grid has y down, and a texture's rows start at the bottom.
        canvas.Scale(Side / GridSide, -Side / GridSide);
        canvas.Translate(0, -GridSide);
        Draw(canvas, shape.Fill, new SKPaint());
        Draw(canvas, shape.Line, new SKPaint
        {
            IsStroke = true, StrokeWidth = shape.LineWidth, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round,
        });
        Draw(canvas, shape.Hole, new SKPaint { BlendMode = SKBlendMode.DstOut });

        // White even where it is clear, or the edges would darken when the icon is shown small.
        var texture = new Texture(Side, Side);
        var coverage = bitmap.GetPixelSpan();
        for (var i = 0; i < coverage.Length; i++)
            texture.Pixels[i] = new Color32(255, 255, 255, coverage[i]);

        return texture;
    }

    private static void Draw(SKCanvas canvas, string pathData, SKPaint paint)
    {
        using var path = SKPath.ParseSvgPathData(pathData) ?? throw new InvalidDataException($"Not a path: {pathData}");
        paint.IsAntialias = true;
        canvas.DrawPath(path, paint);
        paint.Dispose();
    }
}
