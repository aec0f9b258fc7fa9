/*
 * Draws the display's pictures and writes each as a PNG under ui/race in the content folder. Bake
 * passes every painting to its local Save, which also disposes it. The layouts lean on the game's
 * own constants and needle angle, so a change to those calls for a new bake.
 */
namespace Skidvale.Tools.Baking;

/// <summary>The pictures of the in-race display: digits, the rev counter's dial and the bend arrows.</summary>
public sealed class RaceDisplayBaker : IBaker
{
    private static readonly Rect Centred = new(-1, -1, 2, 2);

    public string Name => "race-display";

    public void Bake(string contentFolder)
    {
        Save("digits", Digits());
        Save("dial", Dial());
        for (var level = 0; level < BendArrows.Levels; level++)
            Save($"bend{level}", BendArrow(level));

        void Save(string name, Painting painting)
        {
            using (painting)
                SafeFile.Write(Path.Join(contentFolder, "ui", "race", name + ".png"), painting.ToPng());
        }
    }

    /// <summary>One strip of equal cells, so that a running time does not jitter.</summary>
    private static Painting Digits()
    {
        const int cellWidth = 80, cellHeight = 96;
        const float figureHeight = cellHeight * DigitWidgets.FigureHeight;
        var width = cellWidth * DigitWidgets.Glyphs.Length;
        var strip = new Painting(width, cellHeight, new Rect(0, 0, width, cellHeight));
        // Cells are numbered before the space is filtered out, so its cell stays empty and later
        // glyphs keep their places. Cell 3 has its centre at x = 280.
        foreach (var (cell, glyph) in DigitWidgets.Glyphs.Index().Where(entry => entry.Item != ' '))
            strip.Text(Color.White, glyph.ToString(), new Vector2((cell + 0.5f) * cellWidth, cellHeight / 2f), figureHeight);

        return strip;
    }

    private static Painting Dial()
    {
        const int step = 250, redLine = 7000;
        var dial = new Painting(384, 384, Centred);
        for (var rpm = 1000; rpm <= 8000; rpm += step)
        {
            // Using the needle's own angle keeps the marks under it. The sign is turned because
            // Heading counts clockwise.
            var outward = Heading(-Speedometer.NeedleAngle(rpm));
            var color = rpm >= redLine ? Theme.Danger : Theme.Text;
            if (rpm % 1000 == 0)
                dial.Line(color, 0.025f, outward * 0.74f, outward * 0.84f).Text(color, $"{rpm / 1000}", outward * 0.62f, 0.1f);
            else
                dial.Line(color.WithAlpha(0.55f), 0.014f, outward * 0.8f, outward * 0.84f);
        }

        return dial;
    }

    /// <summary>An arrow that bends to the right, from a hairpin at level 0 to a kink.</summary>
    private static Painting BendArrow(int level)
    {
        const int steps = 24;
        const float headLength = 0.44f, headWidth = 0.34f, shaftWidth = 0.25f;
        // One entry per level in both tables, so BendArrows.Levels can be at most 7.
        float[] turns = [180, 135, 100, 80, 60, 42, 26];
        float[] radii = [0.36f, 0.38f, 0.4f, 0.5f, 0.62f, 0.8f, 1.1f];
        var (turn, radius) = (turns[level], radii[level]);
        List<Vector2> shaft = [new(0, level < 3 ? -0.85f : -0.55f)];
        // The arc turns about (radius, 0). Its first heading, -90, points left, so it starts at
        // the origin, where the straight shaft arrives going up. At level 0 it ends at (0.72, 0),
        // heading straight down.
        for (var i = 0; i <= steps; i++)
            shaft.Add(new Vector2(radius, 0) + Heading(turn * i / steps - 90) * radius);

        shaft.Add(shaft[^1] + Heading(turn) * 0.14f);
        var across = Heading(turn + 90) * headWidth;
        Vector2[] head = [shaft[^1] + across, shaft[^1] + Heading(turn) * headLength, shaft[^1] - across];

        // The extra point allows for the line's thickness and round cap at the tail.
        var all = shaft.Concat(head).Append(shaft[0] - new Vector2(shaftWidth / 2)).ToList();
        var middle = (all.Aggregate(Vector2.Min) + all.Aggregate(Vector2.Max)) / 2;
        // The frame follows the arrow's middle but always spans 2 units, so all levels share a
        // scale of 80 pixels per unit.
        return new Painting(160, 160, new Rect(middle.X - 1, middle.Y - 1, 2, 2))
            .Line(Color.White, shaftWidth, shaft)
            .Polygon(Color.White, head);
    }

    /// <param name="degrees">Clockwise from straight up.</param>
    private static Vector2 Heading(float degrees) =>
        new(MathF.Sin(degrees * Scalar.DegreesToRadians), MathF.Cos(degrees * Scalar.DegreesToRadians));
}
