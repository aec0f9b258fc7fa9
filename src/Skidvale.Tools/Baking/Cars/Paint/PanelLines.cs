/*
 * Makes the transparent layer of details that goes over a livery's paint. Draw puts the panel
 * gaps, handles and number plate on its own set of elevations and projects them onto the body,
 * then lays over them the marks, which are drawn straight in texture coordinates. It reads the
 * car's plate height and marks, so the car must be fully dressed first. The result stays
 * premultiplied because Elevations.Over, which Livery.Paint uses to apply it, needs that.
 */
namespace Skidvale.Tools.Baking;

/// <summary>What lies over any paint: the gaps between panels, door handles, window seals and the shapes of the trim.</summary>
public static class PanelLines
{
    private const float GapWidth = 0.009f;
    /// <summary>
    /// In pixels of the texture, unlike GapWidth, which is in metres on the elevations.
    /// </summary>
    private const float SealPixels = 5;

    private static readonly Color Gap = Color.Black.WithAlpha(0.6f);

    /// <summary>
    /// SurfaceMap uses this too, to decide which pixels are bonnet, so the painted zone ends at the
    /// drawn gap.
    /// </summary>
    public static float BonnetHalfWidth(CarDesign design) => design.HalfWidth * 0.52f;

    /// <summary>A texture of premultiplied colours.</summary>
    public static Texture Draw(Outfitter car, SurfaceMap map)
    {
        using var gaps = new Elevations();
        DrawDoors(car, gaps);
        DrawLids(car.Design, gaps.Top);
        DrawTail(car, gaps.Rear);
        var (project, marks) = (gaps.Project(), DrawMarks(car));
        // Marks apply to pixels that lie on no panel as well; those just have no gaps to go under
        // them.
        return map.Paint((pixel, _, place) =>
            Elevations.Over(place is { } at ? project(Color.Clear, at) : Color.Clear, marks.Pixels[pixel]));
    }

    /// <summary>
    /// Draws a door for each pillar, passing the back edge of one on as the front of the next, so
    /// pillars must run from front to back. Without pillars there is a single door, which ends 0.15
    /// ahead of the end of the windows.
    /// </summary>
    private static void DrawDoors(Outfitter car, Elevations gaps)
    {
        var (design, cabin) = (car.Design, car.Design.Cabin);
        // The further back of the two limits, so the front edge stays at least 0.16 clear of the
        // front wheel arch.
        var front = MathF.Min(cabin.Front - cabin.Wrap, design.Axle - design.ArchRadius - 0.16f);
        var sill = design.Floor + 0.1f;
        foreach (var back in cabin.Pillars.DefaultIfEmpty(cabin.WindowsEnd + 0.15f))
        {
            var (belt, start) = (car.Body.HeightAt(cabin.HalfWidth, back), front);
            // Keeps the lower corner 0.22 ahead of the rear arch. With axle 1.3, arch radius 0.35
            // and back -0.9, the choice is between -0.76 and -0.73, and -0.73 wins.
            var foot = MathF.Max(back + 0.14f, design.ArchRadius + 0.22f - design.Axle);
            gaps.OnSides((side, sign) =>
            {
                Vector2 At(float z, float y) => new(z * sign, y);
                side.Line(Gap, GapWidth, At(start - 0.03f, belt + 0.02f), At(start + 0.02f, belt - 0.2f), At(start, sill + 0.04f),
                    At(start - 0.04f, sill), At(foot, sill), At(foot - 0.08f, sill + 0.1f), At(back, belt - 0.2f),
                    At(back, belt + 0.02f));
                side.Line(Color.Hex("15161a"), 0.028f, At(back + 0.09f, belt - 0.13f), At(back + 0.22f, belt - 0.132f));
            });
            front = back;
        }
    }

    private static void DrawLids(CarDesign design, Painting top)
    {
        void Lid(float halfWidth, float hinge, float end)
        {
            // Takes the sign of the direction from the free edge to the hinge, so the same sums
            // pull the corners back towards the hinge on both the bonnet and the boot.
            var round = MathF.CopySign(0.1f, hinge - end);
            Vector2[] side =
                [new(halfWidth, -hinge), new(halfWidth, -end - round * 1.6f), new(halfWidth * 0.8f, -end - round * 0.4f)];
            // One side is mirrored to make the other. The line stays open at the hinge.
            top.Line(Gap, GapWidth, [.. side, new(0, -end), .. side.Reverse().Select(point => point with { X = -point.X })]);
        }

        Lid(BonnetHalfWidth(design), design.Cabin.Front - 0.04f, design.Nose - 0.24f);
        // A boot lid needs more than 0.4 of bodywork behind the cabin.
        if (design.Cabin.Back - design.Tail > 0.4f)
            Lid(design.HalfWidth * 0.62f, design.Cabin.Back + 0.05f, design.Tail + 0.12f);
    }

    private static void DrawTail(Outfitter car, Painting rear)
    {
        var (lid, bumper) = (car.Design.HalfWidth * 0.56f, car.TailY(0.6f));
        rear.Line(Gap, GapWidth, new(-1, bumper), new(1, bumper));
        // The lid's sides start at the bumper gap and run past the top of the tail, so they leave
        // no break below its edge.
        foreach (var x in (float[])[-lid, lid])
            rear.Line(Gap, GapWidth, new(x * 0.92f, bumper), new(x, bumper + 0.06f), new(x, car.TailY(1.06f)));

        if (car.PlateHeight is { } y)
        {
            rear.Box(Finish.Plastic.Color, new(-0.25f, y - 0.07f, 0.5f, 0.14f), 0.025f);
            rear.Box(Finish.Plate.Color, new(-0.23f, y - 0.054f, 0.46f, 0.108f), 0.012f);
            // Takes the second to fourth characters of the id, so the id needs at least four.
            rear.Text(Finish.Plastic.Color, $"SKD {car.Design.Id[1..4]}", new(0, y), 0.072f, 0.41f);
        }
    }

    private static Texture DrawMarks(Outfitter car)
    {
        using var sheet = new Painting(CarAtlas.Size, CarAtlas.Size);
        var black = CarAtlas.BlackPatch;
        // The texture holds both sides of the car mirrored about its middle, so the patch is
        // filled in both halves.
        sheet.Box(Finish.Plastic.Color, black).Box(Finish.Plastic.Color, black with { Y = 1 - black.Max.Y });
        foreach (var (area, color) in car.Marks)
        {
            // Dark areas spread a little, which gives windows their seals and hollows a shadow.
            var spread = color.R < 0.1f ? SealPixels : 0.7f;
            // The outline also closes the hairlines that smoothed edges would leave between
            // neighbouring triangles. The width is divided by the size because the sheet is drawn
            // in texture coordinates, from 0 to 1.
            foreach (var triangle in CarAtlas.BothSides(area).Corners.Select(corner => corner.Uv).Chunk(3))
                sheet.Polygon(color, triangle).Line(color, spread / CarAtlas.Size, [.. triangle, triangle[0]]);
        }

        return sheet.ToPremultiplied();
    }
}
