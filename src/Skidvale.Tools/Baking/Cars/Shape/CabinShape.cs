/*
 * Shapes the right half of a cabin by drawing its centre line from the rear foot over the roof to
 * the front foot, then hanging a cross-section from each point of it. The constructor needs a
 * finished BodyShape, whose HeightAt decides where the feet sink into the deck. It fills spine
 * first, then the shares along and across, then Panel, and the window outlines read these. Screens
 * are outlined in texture coordinates, but side windows and footprint in flat views of the car.
 */
namespace Skidvale.Tools.Baking;

/// <summary>The cabin that stands on the body, and the outlines of its windows.</summary>
public sealed class CabinShape
{
    private const float Crown = 0.055f;
    private const float RearWrap = 0.13f;
    /// <summary>
    /// This and ScreenEdgeRow index the points that Section returns, so they must change with its
    /// list: 2 is the top of the side glass and 4 the first of RoofColumns.
    /// </summary>
    private const int WindowTopRow = 2;
    private const int ScreenEdgeRow = 4;

    private static readonly float[] RoofColumns = [0.9f, 0.68f, 0.38f, 0];

    private readonly CabinDesign design;
    private readonly BodyShape body;
    private readonly Vector3[] spine;
    private readonly float[] along;
    private readonly float[] across;

    public CabinShape(CabinDesign design, BodyShape body)
    {
        (this.design, this.body) = (design, body);
        spine = RoundOff(RoundOff(Corners()));
        var columns = spine.Select(Section).ToArray();
        (along, across) = (Panel.Shares(spine), Panel.Shares(columns[spine.Length / 2]));
        Panel = Panel.Through(
            [.. across.Select((_, row) => columns.Select(column => column[row]).ToArray())],
            (row, column) => CarAtlas.Cabin.At(along[column], across[row]));
    }

    public Panel Panel { get; }

    /// <summary>In texture coordinates, which follow the pillars.</summary>
    public Vector2[] Windscreen => Screen(ShareAt(design.RoofFront) + 0.012f, 0.985f);

    public Vector2[] RearScreen
    {
        get
        {
            var top = ShareAt(design.RoofBack) - 0.014f;
            // RearGlass is the share of the way down from the roof that is glass: with top at 0.3
            // and 0.8 of glass, the screen starts at 0.06.
            return Screen(top * (1 - design.RearGlass), top);
        }
    }

    /// <summary>Seen from the side, as (z, y).</summary>
    public Vector2[] SideWindows
    {
        get
        {
            const float sill = 0.035f;
            const float rake = 0.55f;
            var foot = new Vector2(design.WindowsEnd, body.HeightAt(design.HalfWidth, design.WindowsEnd) + sill + 0.03f);
            var eaves = Panel.Rows[WindowTopRow].Select(corner => new Vector2(corner.Position.Z, corner.Position.Y)).ToArray();
            // Each stretch of the eaves is cut into 16 steps, and only points above the sill and
            // ahead of the slanting rear edge stay. At 0.4 above the foot, that edge has moved
            // 0.22 forward.
            var inside = eaves.Zip(eaves.Skip(1))
                .SelectMany(pair => Enumerable.Range(0, 16).Select(i => Vector2.Lerp(pair.First, pair.Second, i / 16f)))
                .Where(p => p.Y > body.HeightAt(design.HalfWidth, p.X) + sill && p.X > foot.X + (p.Y - foot.Y) * rake)
                .ToArray();
            // The last point is named because every twentieth may miss it. At least one point must
            // have passed the filter, or inside[^1] throws.
            return Outlines.Hull([foot, foot + new Vector2(0.1f, -0.03f), inside[^1], .. inside.Where((_, i) => i % 20 == 0)]);
        }
    }

    /// <summary>The part of the deck that the cabin covers, seen from above as (z, x).</summary>
    public Vector2[] Footprint
    {
        get
        {
            // The corners are set in from the cabin's foot, so the deck runs on a little beneath
            // it. An x of -0.1 reaches past the centre line, leaving no strip in the middle.
            var (back, front) = (design.Back + 0.1f, design.Front - 0.04f);
            var (backSide, frontSide) = (Panel.Rows[0][1].Position, Panel.Rows[0][^2].Position);
            return Outlines.Hull(
            [
                new(back, -0.1f), new(backSide.Z + 0.04f, backSide.X - 0.05f), new(0, Panel.Rows[0][^9].Position.X - 0.04f),
                new(frontSide.Z, frontSide.X - 0.03f), new(front - design.Wrap * 0.3f, frontSide.X * 0.5f), new(front, -0.1f),
            ]);
        }
    }

    /// <summary>
    /// Row 7 is the roof's middle. The spine has 22 points, so a step of 3 keeps the first and the
    /// last.
    /// </summary>
    public MeshBuilder ToCoarseMesh() => Panel.ToCoarseMesh([0, WindowTopRow, ScreenEdgeRow, 7], 3);

    /// <summary>The height of the roof's middle.</summary>
    public float HeightAt(float z) => Curve.Linear([.. spine.Select(point => (point.Z, point.Y))]).Evaluate(z);

    private Vector3[] Corners()
    {
        Vector3 Point((float Z, float Y) point) => new(0, point.Y, point.Z);
        Vector3 Foot(float z) => new(0, body.HeightAt(0, z) - 0.012f, z);
        Vector3 Bowed(Vector3 foot, Vector3 top) => Vector3.Lerp(foot, top, design.Boxiness) + Vector3.Up * 0.025f;
        var (back, front) = (Foot(design.Back), Foot(design.Front));
        var (roofBack, roofFront) = (Point(design.RoofBack), Point(design.RoofFront));
        return [back, Bowed(back, roofBack), roofBack, Point(design.Crest), roofFront, Bowed(front, roofFront), front];
    }

    private static Vector3[] RoundOff(Vector3[] line)
    {
        // Cuts each corner at a quarter of its two lines and keeps the ends in place. A line of n
        // points becomes 2(n - 1), so the seven corners grow to 12 and then 22.
        var cut = line.Zip(line.Skip(1))
            .SelectMany(pair => new[] { pair.First.LerpTo(pair.Second, 0.25f), pair.First.LerpTo(pair.Second, 0.75f) })
            .ToArray();
        return [line[0], .. cut[1..^1], line[^1]];
    }

    private Vector3[] Section(Vector3 top)
    {
        var share = Scalar.InverseLerp(design.Back, design.Front, top.Z);
        // The sides span a shorter length than the centre line, and the roof points below blend
        // between the two by x squared, which makes the front and rear glass curve round.
        var z = float.Lerp(design.Back + RearWrap, design.Front - design.Wrap, share);
        var narrowing = design.Taper * MathF.Pow(1 - share, 2.5f) + 0.07f * MathF.Pow(share, 5);
        var footX = design.HalfWidth * (1 - narrowing);
        var eaves = top.Y - Crown;
        // Sinks the foot into the deck, but keeps it at least 0.03 under the eaves, so height
        // stays positive even at the spine's ends, where the roof line meets the body.
        var foot = MathF.Min(body.HeightAt(footX, z) - 0.015f, eaves - 0.03f);
        var height = eaves - foot;
        var roll = MathF.Min(0.04f, height * 0.4f);
        var eavesX = footX - design.Lean * height;
        return
        [
            new(footX, foot, z),
            new((footX + eavesX) / 2 + height * 0.045f, foot + (height - roll) / 2, z),
            new(eavesX + roll * 0.45f, eaves - roll, z),
            new(eavesX - roll * 0.2f, eaves - roll * 0.25f, z),
            .. RoofColumns.Select(x => new Vector3(eavesX * x, top.Y - Crown * x * x, float.Lerp(top.Z, z, x * x))),
        ];
    }

    /// <summary>
    /// RoundOff cuts the design's corners away, so the nearest remaining spine point stands in for
    /// the one asked for.
    /// </summary>
    private float ShareAt((float Z, float Y) corner) =>
        along[spine.Index().MinBy(point => Vector3.Distance(point.Item, new(0, corner.Y, corner.Z))).Index];

    private Vector2[] Screen(float from, float to)
    {
        var edge = across[ScreenEdgeRow];
        var area = CarAtlas.Cabin;
        // The centre line is at 1. Going on to 1.2 puts the inner rounded corners past it, so the
        // glass meets its mirrored half at full width.
        return Outlines.Rounded(0.007f, area.At(from, edge), area.At(to, edge), area.At(to, 1.2f), area.At(from, 1.2f));
    }
}
