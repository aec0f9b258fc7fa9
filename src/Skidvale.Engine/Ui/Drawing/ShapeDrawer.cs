/*
 * Builds an image's triangles either as a box, from closed rings of vertices joined to one
 * another, or as a clockwise sector, from spokes of four vertices joined to the spoke before. Both
 * find vertices by arithmetic on their numbers, so a ring or spoke must be added in one unbroken
 * run. The painter's texture has to be chosen first, because triangles are counted into its latest
 * batch.
 */
namespace Skidvale.Engine.Ui;

/// <summary>
/// Turns an image's shape into triangles. Edges are smoothed by a ring of vertices that fades out over one pixel, so
/// shapes stay sharp at any size and need no multisampling.
/// </summary>
internal readonly struct ShapeDrawer(UiPainter painter, Image image, Rect area, Rect uv)
{
    private const int MaxCornerSteps = 16;
    private const float DegreesPerSectorStep = 4;

    private float Feather => MathF.Max(image.Softness, 1 / painter.PixelsPerUnit);

    public void DrawBox(Rect box)
    {
        if (image is { CornerRadius: 0, OutlineWidth: 0, Softness: 0, Slant: 0, Rect.Rotation: 0 })
        {
            painter.Quad(
                Vertex(box.Min, 1),
                Vertex(new Vector2(box.Min.X, box.Max.Y), 1),
                Vertex(box.Max, 1),
                Vertex(new Vector2(box.Max.X, box.Min.Y), 1));
            return;
        }

        // The cap follows the filled box, not the whole image: 10 wide and 40 high cuts a radius
        // of 8 to 5.
        var radius = MathF.Min(image.CornerRadius, MathF.Min(box.Width, box.Height) / 2);
        // Radius 8 and feather 1 at one pixel per unit give the root of 18, so 4 steps and rings
        // of 20 vertices.
        var steps = Math.Clamp((int)MathF.Sqrt((radius + Feather) * painter.PixelsPerUnit * 2), 1, MaxCornerSteps);
        var count = 4 * (steps + 1);
        var outer = Ring(box, radius, steps, -Feather / 2, 0);
        var inner = Ring(box, radius, steps, Feather / 2, 1);
        Join(outer, inner, count);
        if (image.OutlineWidth > 0)
        {
            // Width 3 and feather 1 make the line solid from 0.5 to 2.5 and gone at 3.5. The lower
            // bound stops a very thin line from folding over the inner ring.
            var solidEnd = Ring(box, radius, steps, MathF.Max(image.OutlineWidth - Feather / 2, Feather / 2), 1);
            Join(inner, solidEnd, count);
            Join(solidEnd, Ring(box, radius, steps, image.OutlineWidth + Feather / 2, 0), count);
            return;
        }

        for (var i = 1; i < count - 1; i++)
            painter.Triangle(inner, inner + i, inner + i + 1);
    }

    public void DrawSector()
    {
        var centre = area.Centre;
        var radius = MathF.Min(area.Width, area.Height) / 2;
        var hole = image.OutlineWidth > 0 ? radius - image.OutlineWidth : 0;
        var half = Feather / 2;
        var sweep = image.FillAmount * 360;
        var steps = (int)MathF.Ceiling(sweep / DegreesPerSectorStep);
        for (var i = 0; i <= steps; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(image.FillStart + sweep * i / steps));
            // Sine as X and cosine as Y make angle 0 point up and growing angles turn clockwise.
            var spoke = new Vector2(sin, cos);
            var first = Vertex(centre + spoke * MathF.Max(hole - half, 0), 0);
            Vertex(centre + spoke * (hole > 0 ? hole + half : 0), 1);
            Vertex(centre + spoke * (radius - half), 1);
            Vertex(centre + spoke * (radius + half), 0);
            // A number less 4 is the same point on the previous spoke, so the first spoke only
            // lays vertices.
            for (var band = first; i > 0 && band < first + 3; band++)
                painter.Quad(band - 4, band - 3, band + 1, band);
        }
    }

    /// <summary>Adds the box's outline, moved inward by <paramref name="inset"/>, and returns its first vertex.</summary>
    private int Ring(Rect box, float radius, int steps, float inset, float alpha)
    {
        var centre = box.Centre;
        // Radius 4 with inset 1 keeps the arc centres 4 from the edge and bends by 3; an inset
        // beyond the radius gives sharp corners.
        var reach = Vector2.Max(box.Size / 2 - new Vector2(MathF.Max(radius, inset)), Vector2.Zero);
        var bend = MathF.Max(radius - inset, 0);
        var last = 0;
        for (var corner = 0; corner < 4; corner++)
        {
            var hub = centre + reach * new Vector2(corner is 0 or 3 ? 1 : -1, corner < 2 ? 1 : -1);
            for (var step = 0; step <= steps; step++)
            {
                var (sin, cos) = MathF.SinCos((corner + (float)step / steps) * MathF.PI / 2);
                last = Vertex(hub + new Vector2(cos, sin) * bend, alpha);
            }
        }

        return last + 1 - 4 * (steps + 1);
    }

    private void Join(int outer, int inner, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var next = (i + 1) % count;
            painter.Quad(outer + i, outer + next, inner + next, inner + i);
        }
    }

    private int Vertex(Vector2 point, float alpha)
    {
        // Measured against the whole area, so a partial fill cuts the picture instead of squeezing
        // it. The clamp holds feather vertices outside the area to its edge.
        var share = Vector2.Clamp((point - area.Min) / area.Size, Vector2.Zero, Vector2.One);
        var fromMiddle = share - new Vector2(0.5f);
        var color = image.Color.LerpTo(image.Color * image.GradientTint, 0.5f + Vector2.Dot(fromMiddle, image.GradientDirection));
        // Leans about mid-height, after the share is taken, so the picture leans with the shape.
        point.X += (point.Y - area.Min.Y - area.Height / 2) * image.Slant;
        return painter.Vertex(point, uv.Min + uv.Size * share, color with { A = color.A * alpha });
    }
}
