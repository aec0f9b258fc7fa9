/*
 * Builds a wheel's meshes from a RimDesign, in full and in a coarse form. Parts are modelled with
 * the axle along y and the face towards +y, so a lathe point is a radius and a height, and
 * OnItsSide turns each finished mesh to face -x. Spokes repeats the design's arms around the axle
 * with whichever arm maker it is given, and Depth sets how high the face lies at each radius.
 */
namespace Skidvale.Tools.Baking;

/// <summary>A left wheel about the origin, its face towards -x. It is turned upright and laid on its side at the end.</summary>
public sealed class RimModel(RimDesign design)
{
    public const float HalfWidth = 0.125f;

    /// <summary>
    /// The outer radius of the rubber, despite the constant it comes from. The metal ends at Rim.
    /// </summary>
    private const float Tyre = CarBody.RimRadius;
    private const float Rim = 0.245f;
    private const int Sides = 26;
    private const int LowSides = 14;

    private Finish Face => new(design.Color, 0.9f, design.Metal);

    public MeshBuilder Wheel()
    {
        var wheel = Finish.Rubber.Mesh().Lathe(
        [
            new(0, -HalfWidth), new(Tyre, -HalfWidth + 0.01f), new(Tyre, HalfWidth - 0.035f),
            new(Tyre - 0.022f, HalfWidth - 0.004f),
            new(Rim + 0.008f, HalfWidth - 0.004f),
        ], Sides, crease: 60).Paint(Sidewall);
        // The lip starts at the tyre's last point, so no gap opens between them.
        wheel.Add((design.Lip ?? Face).Mesh().Lathe(
            [new(Rim + 0.008f, HalfWidth - 0.004f), new(Rim - 0.002f, HalfWidth), new(Rim - 0.018f, HalfWidth - 0.025f)],
            Sides, crease: 80));
        // A dark well behind the spokes. It starts slightly outside the lip's inner edge, which
        // hides the join.
        wheel.Add(
            Finish.Shadow.Mesh().Lathe([new(Rim - 0.01f, HalfWidth - 0.02f), new(Rim - 0.03f, 0.02f), new(0, 0.02f)], Sides / 2));
        wheel.Add(new Finish("4c4f56", 0.4f, 0.3f).Mesh().Lathe([new(Rim * 0.74f, 0.045f), new(0, 0.045f)], 16));
        var hub = design.Hub * Rim;
        // The hub stands 0.004 above the spokes at its shoulder and has a skirt 0.03 deep, which
        // covers their inner ends. A Hub of 0.3 gives a radius of 0.0735.
        wheel.Add(Face.Mesh().Lathe(
            [new(hub, Depth(design.Hub) - 0.03f), new(hub * 0.92f, Depth(design.Hub) + 0.004f), new(0, Depth(0))], 12));
        return OnItsSide(wheel.Add(Spokes(Arm)));
    }

    public MeshBuilder Centre() =>
        OnItsSide(Finish.Slat.Mesh().Lathe([new(0.034f, Depth(0)), new(0.028f, Depth(0) + 0.018f), new(0, Depth(0) + 0.02f)], 8));

    /// <summary>
    /// The same for all designs, hence static. It fills heights 0.04 to 0.068, around the grey
    /// plate at 0.045 and below the spokes, whose undersides lie near 0.08 at this radius.
    /// </summary>
    public static MeshBuilder Calliper()
    {
        Vector3 At(float radius, float degrees) => Quaternion.FromEuler(0, degrees, 0) * new Vector3(0, 0.04f, radius);
        Vector3[] outline = [At(0.135f, -24), At(0.195f, -28), At(0.207f, 0), At(0.195f, 28), At(0.135f, 24)];
        return OnItsSide(new Finish("d8261c", 0.8f).Mesh().Prism(outline, Vector3.Up * 0.028f));
    }

    /// <summary>For opponents and for distance: the spokes are flat strips on a dark disc.</summary>
    public MeshBuilder Low()
    {
        const float face = HalfWidth - 0.004f;
        var wheel = Finish.Rubber.Mesh()
            .Lathe([new(Tyre, -HalfWidth), new(Tyre, HalfWidth - 0.025f), new(Rim, HalfWidth)], LowSides, crease: 80);
        wheel.Add(
            Finish.Shadow.Mesh().Face(Solids.Ring(Vector3.Down * HalfWidth, Vector3.Up, Vector3.Right, Tyre, LowSides / 2)));
        wheel.Add((design.Lip ?? Face).Mesh().Lathe([new(Rim, HalfWidth), new(Rim - 0.022f, face - 0.006f)], LowSides));
        wheel.Add(Finish.Shadow.Mesh().Face(Disc(Rim - 0.02f, face - 0.008f, LowSides)));
        // The hub and the strips lie at the same height, where their overlap does not show because
        // both use Face. The dark disc is 0.008 lower, which keeps the surfaces from flickering
        // through each other.
        wheel.Add(Face.Mesh().Face(Disc(design.Hub * Rim, face, 8)));
        var strips = Spokes(arm => Face.Mesh().Face([.. Outline(arm, 1).Select(point => point.WithY(face))]));
        return OnItsSide(wheel.Add(strips));
    }

    /// <summary>The shoulder is lighter than tread and bead, which rounds the tyre off against its dark arch.</summary>
    private static Color Sidewall(Corner corner) =>
        corner.Position.Y > 0.1f && corner.Position.Xz.Length() > Rim + 0.02f ? Color.Hex("34363b40") : corner.Color;

    /// <summary>
    /// The ring is reversed to face +y; Low uses it unreversed for the wheel's back.
    /// </summary>
    private static Vector3[] Disc(float radius, float y, int sides) =>
        [.. Solids.Ring(Vector3.Up * y, Vector3.Up, Vector3.Right, radius, sides).Reverse()];

    /// <summary>The face is dished: it falls away from the lip to the hub.</summary>
    private static float Depth(float radius) => HalfWidth - 0.04f + 0.03f * radius;

    private static MeshBuilder OnItsSide(MeshBuilder wheel) => wheel.Turn(Vector3.Forward, 90);

    private MeshBuilder Spokes(Func<RimDesign.Arm, MeshBuilder> make)
    {
        var spokes = new MeshBuilder();
        for (var spoke = 0; spoke < design.Spokes; spoke++)
        {
            // The float keeps the division exact enough for counts that do not divide 360: 14
            // spokes stand about 25.7 degrees apart.
            foreach (var arm in design.Arms)
                spokes.Add(make(arm).Turn(Vector3.Up, 360f * spoke / design.Spokes));
        }

        return spokes;
    }

    private MeshBuilder Arm(RimDesign.Arm arm)
    {
        // The foot is wider and 0.022 lower than the top, so the sides slope: a width of 0.05
        // gives 0.035 above and 0.0575 below. The ends stay open, to be covered by the hub, the
        // lip or another arm.
        var (top, foot) = (Outline(arm, 0.7f), Outline(arm, 1.15f).Select(point => point + Vector3.Down * 0.022f).ToArray());
        return Face.Mesh().Face(top).Face(foot[0], foot[1], top[1], top[0]).Face(foot[2], foot[3], top[3], top[2]);
    }

    private static Vector3[] Outline(RimDesign.Arm arm, float widthShare)
    {
        Vector3 Side((float Radius, float Angle, float Width) end, float side) => Quaternion.FromEuler(0, end.Angle, 0)
            * new Vector3(side * end.Width * widthShare / 2, Depth(end.Radius), end.Radius * (Rim - 0.008f));
        // Goes out along one side and back along the other, so the face points to +y. Arm relies
        // on this order when it pairs foot and top points.
        return [Side(arm.From, -1), Side(arm.To, -1), Side(arm.To, 1), Side(arm.From, 1)];
    }
}
