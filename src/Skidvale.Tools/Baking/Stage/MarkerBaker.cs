/*
 * Bakes the race's markers into one model file and one picture, both written by Bake. The picture
 * is divided into rectangles that serve twice: Paint draws in them, and Board turns them into
 * texture coordinates. Leg, Banner, Line and Sign put boxes, rods and boards together into the
 * named meshes. The methods share only constants, so a change of layout has to suit the painting
 * and the meshes alike.
 */
namespace Skidvale.Tools.Baking;

/// <summary>Models the start and checkpoint gantries and the bend signs, and paints the one texture that they share.</summary>
public sealed class MarkerBaker : IBaker
{
    private const float Span = StageTemplates.GantrySpan;
    /// <summary>
    /// Solves Span = road + 2 × MARKER_OFFSET × road for the road, so that the lines stop at its
    /// edges: an offset of 0.1 would give Span / 1.2.
    /// </summary>
    private const float RoadWidth = Span / (1 + 2 * CheckPointSpawner.MARKER_OFFSET);

    private static readonly Color Ink = Color.Hex("15181f");
    private static readonly Color Steel = Color.Hex("c4c9d1");
    private static readonly Color Orange = Color.Hex("ff6a13");
    private static readonly Color Yellow = Color.Hex("ffcc1a");

    // The texture is eight units each way, and each picture has a band of it.
    private static readonly Rect StartBanner = new(0, 7, 8, 1);
    private static readonly Rect SplitBanner = new(0, 5.9f, 8, 0.7f);
    private static readonly Rect Chequers = new(0, 4.4f, 8, 1);
    private static readonly Rect Chevrons = new(0, 2, 4, 2);
    /// <summary>
    /// This is in texture coordinates, not units: (6, 0.8) on the sheet, where nothing is painted
    /// over the white. A picture put there would show on the plain parts, and on the split line,
    /// whose square runs from (6, 0.5) to (7, 1.5).
    /// </summary>
    private static readonly Vector2 Blank = new(0.75f, 0.1f);

    public string Name => "markers";

    public void Bake(string contentFolder)
    {
        var model = new ModelFile()
            .Add("startLeg", Leg(8.2f, Orange))
            .Add("startSpan", StartSpan())
            .Add("startLine", Line(Chequers, 1.4f, Color.White))
            .Add("splitLeg", Leg(6.9f, Yellow))
            .Add("splitSpan", Banner(SplitBanner, 5.5f, Yellow))
            .Add("splitLine", Line(new Rect(6, 0.5f, 1, 1), 0.45f, Yellow))
            .Add("signLeft", Sign().Scale(new Vector3(-1, 1, 1)))
            .Add("signRight", Sign());
        SafeFile.Write(Path.Join(contentFolder, "stage", "markers.glb"), model.ToBytes());
        SafeFile.Write(Path.Join(contentFolder, "stage", "markers.png"), Paint());
    }

    private static byte[] Paint()
    {
        using var painting = new Painting(1024, 1024, new Rect(0, 0, 8, 8)).Clear(Color.White);
        void Chequer(Rect area, float square)
        {
            painting.Box(Color.White, area);
            for (var column = 0; column < area.Width / square; column++)
            {
                // Starting at row 0 or 1 by the column's parity makes the squares alternate: an
                // area of 1.5 by 1 in squares of 0.25 has 6 columns of 4 rows, with two inked in
                // each column.
                for (var row = column % 2; row < area.Height / square; row += 2)
                    painting.Box(Ink, new Rect(area.X + column * square, area.Y + row * square, square, square));
            }
        }

        // The ink reaches 0.2 below the banner's band, so that filtering at its lower edge does
        // not pick up yellow. These numbers are written out, so they have to move with
        // StartBanner.
        painting.Box(Ink, new Rect(0, 6.8f, 8, 1.2f))
            .Text(Color.White, "SKIDVALE", StartBanner.Centre + new Vector2(0, 0.04f), 0.52f, 4.4f);
        painting.Box(Orange, new Rect(1.5f, 7, 5, 0.1f));
        Chequer(StartBanner with { Width = 1.5f }, 0.25f);
        Chequer(StartBanner with { X = 6.5f, Width = 1.5f }, 0.25f);
        Chequer(Chequers, 1 / 3f);

        // A stopwatch needs no translating.
        painting.Box(Yellow, new Rect(0, 5.7f, 8, 1.1f));
        var dial = SplitBanner.Centre - new Vector2(0, 0.03f);
        painting.Disc(Ink, dial, 0.27f).Disc(Color.White, dial, 0.2f).Line(Ink, 0.05f, dial, dial + new Vector2(0.09f, 0.11f));
        painting.Box(Ink, new Rect(dial.X - 0.07f, dial.Y + 0.24f, 0.14f, 0.1f));
        // The rows step inwards to 3.2 and 4.8, and the negative width mirrors the right-hand one,
        // so both point at the dial at 4.
        for (var i = 0; i < 6; i++)
        {
            Chevron(painting, Ink, new Vector2(0.6f + i * 0.52f, SplitBanner.Centre.Y), new Vector2(0.2f, 0.24f));
            Chevron(painting, Ink, new Vector2(7.4f - i * 0.52f, SplitBanner.Centre.Y), new Vector2(-0.2f, 0.24f));
        }

        painting.Box(Color.Hex("d42a22"), Chevrons);
        for (var i = 0; i < 3; i++)
            Chevron(painting, Color.White, new Vector2(0.9f + i * 1.1f, Chevrons.Centre.Y), new Vector2(0.5f, 0.75f));
        return painting.ToPng();
    }

    /// <summary>
    /// The corners trace an arrow towards +x in a square from −1 to 1, so the size is half of what
    /// is drawn.
    /// </summary>
    private static void Chevron(Painting painting, Color color, Vector2 centre, Vector2 size) => painting.Polygon(
        color,
        new Vector2[] { new(-1, 1), new(0, 1), new(1, 0), new(0, -1), new(-1, -1), new(0, 0) }
            .Select(point => centre + point * size));

    private static MeshBuilder Plain(Color color) => new() { Color = color, Uv = Blank };

    /// <summary>A lattice tower on a padded foot, which goes on under the ground in case that slopes.</summary>
    private static MeshBuilder Leg(float height, Color accent)
    {
        const float half = 0.36f;
        // The foot runs from −1.1 to 1.5, the height at which the lattice begins.
        var leg = Plain(accent).Box(new Vector3(0, 0.2f, 0), new Vector3(1.05f, 2.6f, 1.05f));
        leg.Box(new Vector3(0, height, 0), new Vector3(0.95f, 0.25f, 0.95f));
        // In sets the colour of what is added next, so ending on Steel is what colours the rods
        // below.
        leg.In(Ink).Box(new Vector3(0, 0.95f, 0), new Vector3(1.08f, 0.3f, 1.08f)).In(Steel);
        Vector3[] corners = [new(-half, 0, -half), new(half, 0, -half), new(half, 0, half), new(-half, 0, half)];
        const int bays = 6;
        Vector3 Up(int bay) => Vector3.Up * Scalar.Lerp(1.5f, height, bay / (float)bays);
        foreach (var (index, corner) in corners.Index())
        {
            leg.Rod(corner + Up(0), corner + Up(bays), 0.07f, 0.07f, sides: 4);
            // Swapping the levels on odd bays makes one zigzag up each face: bay 0 runs from level
            // 0 here to level 1 at the next corner, and bay 1 from level 2 here to that same level
            // 1.
            for (var bay = 0; bay < bays; bay++)
                leg.Rod(corner + Up(bay + bay % 2), corners[(index + 1) % 4] + Up(bay + 1 - bay % 2), 0.04f, 0.04f, sides: 3);
        }

        return leg;
    }

    private static MeshBuilder StartSpan()
    {
        var span = Banner(StartBanner, 6.1f, Orange);
        span.In(Ink).Box(new Vector3(0, 5.7f, 0), new Vector3(3.6f, 0.7f, 0.4f)).In(Color.Hex("ff3b24"));
        for (var lamp = -2; lamp <= 2; lamp++)
            span.Rod(new Vector3(lamp * 0.68f, 5.68f, -0.28f), new Vector3(lamp * 0.68f, 5.68f, 0), 0.22f, 0.22f, sides: 10);
        return span;
    }

    /// <summary>A board that reads from both sides, between two rails.</summary>
    private static MeshBuilder Banner(Rect picture, float bottom, Color accent)
    {
        const float half = Span / 2 - 0.36f;
        // The height keeps the picture's proportions: the start banner is an eighth as high as it
        // is wide.
        var top = bottom + 2 * half * picture.Height / picture.Width;
        // The face is moved out before it is copied, so the half turn carries the copy to the
        // opposite side. The rails, 0.62 deep, stand 0.06 proud of both.
        var face = Board(picture, half, bottom, top).Move(Vector3.Back * 0.25f);
        var banner = Plain(accent).Add(face).Add(face.Copy().Turn(Vector3.Up, 180));
        foreach (var height in (float[])[bottom, top])
            banner.Box(new Vector3(0, height, 0), new Vector3(Span, 0.14f, 0.62f));
        return banner;
    }

    private static MeshBuilder Line(Rect picture, float depth, Color color) =>
        Board(picture, RoadWidth / 2, -depth / 2, depth / 2)
        .Paint(_ => color.Shaded(0.9f)).Turn(Vector3.Right, 90).Move(Vector3.Up * 0.03f);

    /// <summary>It faces +z, and its arrows point to the right of someone who looks at it.</summary>
    private static MeshBuilder Sign() => Plain(Steel)
        .Rod(Vector3.Down, Vector3.Up * 2, 0.06f, 0.06f, sides: 5)
        .Box(new Vector3(0, 1.7f, 0.07f), new Vector3(2.1f, 1.1f, 0.04f))
        .Add(Board(Chevrons, 1, 1.2f, 2.2f).Turn(Vector3.Up, 180).Move(Vector3.Forward * 0.1f));

    /// <summary>An upright picture that faces −z.</summary>
    private static MeshBuilder Board(Rect picture, float halfWidth, float bottom, float top) => new MeshBuilder().Card(
        new(-halfWidth, bottom, 0), new(-halfWidth, top, 0), new(halfWidth, top, 0), new(halfWidth, bottom, 0),
        picture.Min / 8, picture.Max / 8);
}
