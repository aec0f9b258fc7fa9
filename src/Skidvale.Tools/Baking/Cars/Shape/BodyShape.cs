/*
 * Builds the right half of a car's lower body as two grids of corners, and tells how wide and how
 * high the body is at a given place. The constructor first smooths the design's lines into two
 * curves, because HeightAt reads them. MakeWall then raises a column at each point of Outline, and
 * the Deck is laid inwards from the Wall's last row, so this order must stay. CabinShape later
 * calls HeightAt to seat itself on the deck.
 */
namespace Skidvale.Tools.Baking;

/// <summary>The body below the windows: a sculpted wall around the car's outline, rolled over into a deck.</summary>
public sealed class BodyShape
{
    private const int EndSteps = 9;
    private const int SideSteps = 12;
    private const float RollWidth = 1.3f;

    /// <summary>Up the wall: the share of its height, and how far it is set in at the side, the nose and the tail.</summary>
    private static readonly (float Height, float Side, float Nose, float Tail)[] Profile =
    [
        (0f, 0.016f, 0.012f, 0.11f),
        (0.12f, 0.012f, 0f, 0.06f),
        (0.27f, 0.032f, 0.012f, 0.012f),
        (0.5f, 0.012f, 0f, 0f),
        (0.6f, 0.006f, 0.004f, 0.028f),
        (0.84f, 0f, 0.02f, 0.03f),
        (0.84f, 0f, 0.02f, 0.03f),
        (1f, 0.022f, 0.04f, 0.028f),
    ];

    private static readonly float[] RollDegrees = [32, 62, 90];
    /// <summary>
    /// The 2 lies beyond the edge, so OnDeck's minimum keeps the wall's own x there and the deck's
    /// first row coincides with the wall's last. The 0 is the centre line.
    /// </summary>
    private static readonly float[] DeckColumns = [2, 0.86f, 0.72f, 0.58f, 0.45f, 0.33f, 0];

    private readonly CarDesign design;
    private readonly Curve middle;
    private readonly Curve shoulder;

    public BodyShape(CarDesign design)
    {
        this.design = design;
        middle = Curve.Smooth([.. design.Lines.Select(line => (line.Z, line.Middle))]);
        shoulder = Curve.Smooth([.. design.Lines.Select(line => (line.Z, line.Shoulder))]);
        Wall = MakeWall(Outline());
        Deck = new Panel([.. DeckColumns.Select(share => Wall.Rows[^1].Select(edge => OnDeck(edge, share)).ToArray())]);
    }

    public Panel Wall { get; }

    public Panel Deck { get; }

    public MeshBuilder ToMesh() => Wall.ToMesh().Add(Deck.ToMesh());

    /// <summary>
    /// The numbers index the 11 wall rows (eight of Profile, three of RollDegrees) and the seven
    /// deck rows. There are 9 + 13 + 9 = 31 columns, so a step of 3 keeps both 0 and 30, the middle
    /// of the tail and of the nose.
    /// </summary>
    public MeshBuilder ToCoarseMesh() => Wall.ToCoarseMesh([0, 3, 7, 10], 3).Add(Deck.ToCoarseMesh([0, 3, 6], 3));

    /// <summary>
    /// The waist is taken off in full at z = 0 and fades out by the axles. Past them the loss is
    /// quadratic: 0.4 beyond an axle costs 0.05 * 0.16 = 0.008.
    /// </summary>
    public float HalfWidthAt(float z)
    {
        var waist = 1 - Scalar.SmoothStep(0, design.Axle, MathF.Abs(z));
        var overhang = MathF.Max(0, MathF.Abs(z) - design.Axle);
        return design.HalfWidth - design.Waist * waist - 0.05f * overhang * overhang;
    }

    public float HeightAt(float x, float z)
    {
        var across = MathF.Abs(x) / DeckHalfWidth;
        var (centre, side) = (middle.Evaluate(z), shoulder.Evaluate(z));

        // A crown falls away all the way to the edge, while raised wings level off before it.
        var share = side < centre ? across * across : Scalar.SmoothStep(0.3f, 0.92f, across);
        // The bulge dies out at the nose and behind the cabin's front, and across the car it is
        // full up to 0.33 and gone by 0.56.
        var bonnet = Scalar.SmoothStep(design.Nose, design.Nose - 0.5f, z) * Scalar.SmoothStep(0, design.Cabin.Front, z);
        return centre + (side - centre) * share + design.Bulge * bonnet * Scalar.SmoothStep(0.56f, 0.33f, across);
    }

    private float DeckHalfWidth => design.HalfWidth - design.Softness * RollWidth;

    /// <summary>The right half of the car seen from above, from the middle of the tail to the middle of the nose.</summary>
    private Vector3[] Outline()
    {
        var (back, front) = (design.Tail + design.TailShape.Depth, design.Nose - design.NoseShape.Depth);
        Vector3 End(float start, float depth, float squareness, int step)
        {
            // Step 0 is the tip, on the centre line. Step 9 would repeat the end of the straight
            // side, so the callers stop at 8.
            var turn = 0.5f * step / EndSteps;
            var (sin, cos) = (float.SinPi(turn), float.CosPi(turn));
            // Puts the point on a superellipse: a squareness of 2 gives a plain ellipse, and 4
            // moves the 45 degree point from 0.71 out to 0.84 of both half axes.
            var radius = MathF.Pow(MathF.Pow(sin, squareness) + MathF.Pow(cos, squareness), -1 / squareness);
            var z = start + depth * cos * radius;
            return new Vector3(HalfWidthAt(z) * sin * radius, 0, z);
        }

        return
        [
            .. Enumerable.Range(0, EndSteps).Select(i => End(back, -design.TailShape.Depth, design.TailShape.Squareness, i)),
            .. Enumerable.Range(0, SideSteps + 1)
                .Select(i => float.Lerp(back, front, i / (float)SideSteps))
                .Select(z => new Vector3(HalfWidthAt(z), 0, z)),
            .. Enumerable.Range(0, EndSteps).Reverse()
                .Select(i => End(front, design.NoseShape.Depth, design.NoseShape.Squareness, i)),
        ];
    }

    private Panel MakeWall(Vector3[] outline)
    {
        var columns = outline.Select((point, i) => WallColumn(point, Outwards(outline, i))).ToArray();
        var (around, up) = (Panel.Shares(outline), Panel.Shares(columns[outline.Length / 2]));
        var wall = Panel.Through(
            [.. up.Select((_, row) => columns.Select(column => column[row]).ToArray())],
            (row, column) => CarAtlas.Wall.At(around[column], up[row]));
        // Wall and deck share this row's positions, so it takes the deck's normals, or the shading
        // would break along the seam.
        wall.Rows[^1] = [.. wall.Rows[^1].Select(corner => corner with { Normal = DeckNormal(corner.Position) })];
        return wall;
    }

    /// <summary>
    /// The two tips lie on the centre line, where the mirrored half joins, so their directions are
    /// fixed to have no sideways part.
    /// </summary>
    private static Vector3 Outwards(Vector3[] outline, int i) => i == 0 ? Vector3.Back
        : i == outline.Length - 1 ? Vector3.Forward
        : Vector3.Cross(Vector3.Up, outline[i + 1] - outline[i - 1]).Normalized;

    private Vector3[] WallColumn(Vector3 point, Vector3 outwards)
    {
        // 0 where the wall faces sideways and 1 at the tips, which blends the side's insets into
        // those of the nose or tail.
        var endness = outwards.Z * outwards.Z;
        float Inset((float Height, float Side, float Nose, float Tail) level)
        {
            var end = point.Z > 0 ? level.Nose + design.NoseLean * level.Height * level.Height
                : level.Tail + design.TailLean * level.Height * level.Height;
            return float.Lerp(level.Side, end, endness);
        }

        var roll = design.Softness * (point.Z > 0 ? 1 : 1 - 0.5f * endness);
        var rollStart = point - outwards * Inset(Profile[^1]);
        var edge = rollStart - outwards * roll * RollWidth;
        // The roll adds its full height back at 90 degrees, so the column ends exactly on the
        // deck.
        var top = HeightAt(edge.X, edge.Z) - roll;
        var floor = design.Floor + 0.08f * Scalar.InverseLerp(-design.Axle - design.ArchRadius, design.Tail, point.Z);
        return
        [
            .. Profile.Select(level => (point - outwards * Inset(level)).WithY(float.Lerp(floor, top, level.Height))),
            .. RollDegrees.Select(degrees => Vector3.Lerp(edge, rollStart, float.CosPi(degrees / 180))
                .WithY(top + roll * float.SinPi(degrees / 180))),
        ];
    }

    private Corner OnDeck(Corner edge, float share)
    {
        var (x, z) = (MathF.Min(edge.Position.X, share * DeckHalfWidth), edge.Position.Z);
        var point = new Vector3(x, HeightAt(x, z), z);
        // The centre line gets 1, the top of the atlas area at 0.358 + 0.142 = 0.5, which is where
        // BothSides mirrors the texture.
        var uv = CarAtlas.Deck.At(Scalar.InverseLerp(design.Tail, design.Nose, z), 1 - x / DeckHalfWidth);
        return new Corner(point, DeckNormal(point), uv, Color.White);
    }

    private Vector3 DeckNormal(Vector3 at)
    {
        // Slopes are measured over 0.02 to either side. HeightAt is symmetric in x, so the normal
        // does not lean sideways on the centre line.
        const float step = 0.02f;
        return new Vector3(
            HeightAt(at.X - step, at.Z) - HeightAt(at.X + step, at.Z),
            2 * step,
            HeightAt(at.X, at.Z - step) - HeightAt(at.X, at.Z + step)).Normalized;
    }
}
