namespace Skidvale.Engine.Ui;

/// <summary>A sprite or a plain shape: a rectangle that may be rounded, slanted, hollow, blurred or partly filled.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    public ImageFit Fit { get; set; }

    /// <summary>The point of a cropped sprite that stays in view: (0, 0) keeps its bottom left, (1, 1) its top right.</summary>
    public Vector2 CropPoint { get; set; } = new(0.5f);

    /// <summary>Half the shorter side, or more, makes a pill or a disc.</summary>
    public float CornerRadius { get; set; }

    /// <summary>When above 0 only a line of this width is drawn, inside the edge.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>The width over which the edge fades out, for shadows and glows.</summary>
    public float Softness { get; set; }

    /// <summary>How far the shape leans to the right for each unit of height.</summary>
    public float Slant { get; set; }

    /// <summary>Multiplies <see cref="Graphic.Color"/> at the far end of <see cref="GradientDirection"/>.</summary>
    public Color GradientTint { get; set; } = Color.White;

    /// <summary>A unit vector along one axis.</summary>
    public Vector2 GradientDirection { get; set; } = -Vector2.UnitY;

    /// <summary>The share that shows, from 0 to 1.</summary>
    public float FillAmount { get; set => field = Scalar.Clamp01(value); } = 1;

    public FillMode FillMode { get; set; }

    /// <summary>Where a clockwise fill begins, in degrees clockwise from the top.</summary>
    public float FillStart { get; set; }

    public override void Draw(UiPainter painter)
    {
        if (FillAmount <= 0)
            return;

        painter.Use(Sprite?.Texture);
        if (Sprite != null && Sprite.Border != default)
        {
            DrawSliced(painter, Sprite);
            return;
        }

        var (area, uv) = Fitted(painter.Bounds);
        var shape = new ShapeDrawer(painter, this, area, uv);
        if (FillMode == FillMode.Clockwise)
            shape.DrawSector();
        else
            shape.DrawBox(Filled(area));
    }

    private static Rect Shrunk(Rect rect, Vector2 share, Vector2 towards)
    {
        var size = rect.Size * share;
        var min = rect.Min + (rect.Size - size) * towards;
        return new Rect(min.X, min.Y, size.X, size.Y);
    }

    private Rect Filled(Rect area) => FillMode == FillMode.Upwards
        ? area with { Height = area.Height * FillAmount }
        : area with { Width = area.Width * FillAmount };

    private (Rect Area, Rect Uv) Fitted(Rect area)
    {
        if (Sprite == null || Fit == ImageFit.Stretch)
            return (area, Sprite?.Region ?? Maths.Rect.Unit);

        var scale = area.Size / Sprite.Size;
        return Fit == ImageFit.Contain
            ? (Shrunk(area, new Vector2(MathF.Min(scale.X, scale.Y)) / scale, new Vector2(0.5f)), Sprite.Region)
            : (area, Shrunk(Sprite.Region, scale / MathF.Max(scale.X, scale.Y), CropPoint));
    }

    private void DrawSliced(UiPainter painter, Sprite sprite)
    {
        var (area, region) = (Filled(painter.Bounds), sprite.Region);
        var low = new Vector2(sprite.Border.Left, sprite.Border.Bottom);
        var high = sprite.Border.Total - low;
        var squeeze = Vector2.Min(Vector2.One, area.Size / Vector2.Max(low + high, Vector2.One));
        var texel = region.Size / sprite.Size;
        ReadOnlySpan<Vector2> at = [area.Min, area.Min + low * squeeze, area.Max - high * squeeze, area.Max];
        ReadOnlySpan<Vector2> uv = [region.Min, region.Min + low * texel, region.Max - high * texel, region.Max];
        for (var cell = 0; cell < 9; cell++)
            painter.Quad(Cell(at, cell % 3, cell / 3), Cell(uv, cell % 3, cell / 3), Color);

        static Rect Cell(ReadOnlySpan<Vector2> cuts, int x, int y) =>
            new(cuts[x].X, cuts[y].Y, cuts[x + 1].X - cuts[x].X, cuts[y + 1].Y - cuts[y].Y);
    }
}
