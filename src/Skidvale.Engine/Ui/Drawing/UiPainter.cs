namespace Skidvale.Engine.Ui;

/// <summary>What a <see cref="Graphic"/> draws with. Points are in the graphic's own space, around its pivot.</summary>
public sealed class UiPainter(UiDrawList list)
{
    private UiNode node;

    /// <summary>The rectangle being drawn.</summary>
    public Rect Bounds => node.Placement.Bounds;

    /// <summary>The canvas's scale, which leaves out what the rectangles add to it.</summary>
    public float PixelsPerUnit => node.PixelsPerUnit;

    /// <summary>Chooses the texture of the triangles that follow; null is plain colour.</summary>
    public void Use(TextureBase? texture) => list.Use(texture ?? Texture.White, node.Clip);

    /// <summary>Adds a vertex and returns its number.</summary>
    public int Vertex(Vector2 point, Vector2 uv, Color color) =>
        list.Add(new UiVertex(Vector2.Transform(point, node.Placement.ToScreen), uv, color with { A = color.A * node.Opacity }));

    public void Triangle(int a, int b, int c) => list.AddTriangle(a, b, c);

    /// <summary>Joins four vertices, given in order around the edge.</summary>
    public void Quad(int a, int b, int c, int d)
    {
        list.AddTriangle(a, b, c);
        list.AddTriangle(a, c, d);
    }

    public void Quad(Rect area, Rect uv, Color color) => Quad(
        Vertex(area.Min, uv.Min, color),
        Vertex(new Vector2(area.Min.X, area.Max.Y), new Vector2(uv.Min.X, uv.Max.Y), color),
        Vertex(area.Max, uv.Max, color),
        Vertex(new Vector2(area.Max.X, area.Min.Y), new Vector2(uv.Max.X, uv.Min.Y), color));

    /// <summary>Moves a height onto the nearest row of pixels, unless the rectangle is turned or scaled.</summary>
    internal float SnapY(float y)
    {
        var toScreen = node.Placement.ToScreen;
        var plain = toScreen.M12 == 0 && toScreen.M22 == PixelsPerUnit;
        return plain ? (MathF.Round(y * PixelsPerUnit + toScreen.M32) - toScreen.M32) / PixelsPerUnit : y;
    }

    internal void Begin(in UiNode next) => node = next;
}
