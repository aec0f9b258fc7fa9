/*
 * Fits the right half of a car with the parts that don't depend on its Dress chain. Basics runs
 * the private steps one after the other on the same Outfitter, with Arch once for each axle. Each
 * step measures the body or cabin and adds meshes to the Outfitter's collections, such as Painted,
 * Trim, Glass and Interior. Only Arch cuts the skin; places on the body are looked up in Uncut, so
 * an earlier opening can't make a later lookup fail.
 */
namespace Skidvale.Tools.Baking;

/// <summary>What every car has: wheel arches, a floor, windows, mirrors and seats.</summary>
public static class Coachwork
{
    /// <summary>
    /// Splits the half circle over a wheel into steps of 15 degrees. A ring has 15 points: 13 on
    /// the arc and a foot at each end. Keep the number even, because the opening uses the odd steps
    /// and must include both ends of the arc, steps 1 and 13.
    /// </summary>
    private const int ArchSteps = 12;
    /// <summary>
    /// How far the back wall of the wheel well lies inwards from the lip of the arch.
    /// </summary>
    private const float WellDepth = 0.36f;

    private static readonly Color GlassColor = Color.Hex("0d131b");

    public static Outfitter Basics(this Outfitter car) =>
        car.Arch(car.Design.Axle).Arch(-car.Design.Axle).Floor().Windows().Mirror().Seat();

    /// <summary>Where the driver's head is.</summary>
    public static Vector3 Head(this Outfitter car)
    {
        // The head sits 0.42 behind the front of the roof and 0.22 below the roof at that point,
        // so it follows any change to the cabin.
        var z = car.Design.Cabin.RoofFront.Z - 0.42f;
        return new Vector3(car.Design.Cabin.HalfWidth * 0.4f, car.Cabin.HeightAt(z) - 0.22f, z);
    }

    private static Outfitter Arch(this Outfitter car, float z)
    {
        var design = car.Design;
        // Gives a point of the arch as (z, y). Step 1 is level with the wheel's centre on the tail
        // side, step 7 is the top at WheelRadius + radius, and step 13 is level again on the nose
        // side.
        Vector2 Edge(int step, float radius)
        {
            // Clamping gives the feet, steps 0 and 14, the same z as the ends of the arc, so they
            // stand straight below them.
            var turn = Scalar.Clamp01((step - 1f) / ArchSteps);
            var isFoot = step is 0 or ArchSteps + 2;
            var y = isFoot ? design.Floor + 0.03f * radius : design.WheelRadius + radius * float.SinPi(turn);
            return new Vector2(z - radius * float.CosPi(turn), y);
        }

        // Near the top of a low body there is no side left to stand on, so the flare narrows.
        Corner OnSide(int step, float radius) => Stencil.Side.Find(car.Uncut, Edge(step, radius))
            ?? Stencil.Side.Find(car.Uncut, Edge(step, radius) + Vector2.UnitY * 0.05f * (step is 0 or ArchSteps + 2 ? 1 : -0.2f))
            ?? OnSide(step, radius - 0.01f);

        var steps = Enumerable.Range(0, ArchSteps + 3).ToArray();
        var outer = car.Body.HalfWidthAt(z) + design.Flare;
        // Puts a whole ring in the plane at x. The corner found on the body supplies everything
        // except position and normal, and it is looked up at a fixed radius so that rings of
        // different sizes share it.
        Corner[] Ring(float radius, float x, float lean) =>
        [
            .. steps.Select(step =>
            {
                // The direction away from the wheel is the difference between two points whose
                // radii are 1 apart, which works for the feet as well as the arc.
                var (at, radial) = (Edge(step, radius), (Edge(step, radius + 1) - Edge(step, radius)).Normalized);
                var normal = new Vector3(1, radial.Y * lean, radial.X * lean).Normalized;
                return OnSide(step, design.ArchRadius + 0.04f) with { Position = new(x, at.Y, at.X), Normal = normal };
            }),
        ];

        var lip = Ring(design.ArchRadius, outer, 0);
        var root = steps.Select(step => OnSide(step, design.ArchRadius + 0.06f + design.Flare * 1.2f)).ToArray();
        // Two rings share the radius ArchRadius + 0.022 but not their normals: 0.1 keeps the lip
        // looking sideways, 0.9 tilts the flare outwards by about 42 degrees. That shades the edge
        // between them as a crease.
        car.Painted.Grid([lip, Ring(design.ArchRadius + 0.022f, outer, 0.1f)]);
        car.Painted.Grid([Ring(design.ArchRadius + 0.022f, outer, 0.9f), root]);

        var back = Ring(design.ArchRadius, outer - WellDepth, 0);
        car.Trim.Add(Finish.Shadow.On(new MeshBuilder().Grid([back, lip]).Face([.. back.Select(corner => corner.Position)])));
        var opening = steps.Where(step => step % 2 == 1).Select(step => Edge(step, design.ArchRadius + 0.02f));
        car.Cut(Stencil.Side, [.. opening, new(z - design.ArchRadius - 0.02f, 0), new(z + design.ArchRadius + 0.02f, 0)]);
        return car;
    }

    private static Outfitter Floor(this Outfitter car)
    {
        var design = car.Design;
        var edge = car.Body.Wall.Rows[0].Where((_, column) => column % 3 == 0).Select(corner => corner.Position).ToArray();
        // Holds the floor at least 0.3 inside the widest line: with a HalfWidth of 0.98 it ends at
        // 0.68. Points already nearer the middle stay put.
        var narrow = edge.Select(point => point.WithX(MathF.Min(point.X, design.HalfWidth - 0.3f))).ToArray();
        var floor = Finish.Shadow.Mesh();
        floor.Grid(
            [[.. narrow.Select(p => floor.At(p.WithX(0), Vector3.Down))], [.. narrow.Select(p => floor.At(p, Vector3.Down))]]);
        car.Trim.Add(floor);
        // The trim's texture coordinates carry metal and glow, so the distant copy needs new ones
        // that point at the black patch.
        car.Distant.Add(floor.Copy().MapUv(_ => CarAtlas.BlackPatch.Centre));

        var skirt = new Vector3(0.3f, 0.05f, design.Wheelbase - 2 * design.ArchRadius);
        car.Trim.Add(Finish.Plastic.Mesh().Box(new(design.HalfWidth - 0.15f, design.Floor - 0.005f, 0), skirt));
        return car;
    }

    private static Outfitter Windows(this Outfitter car)
    {
        // The frame loses a pane with each window, while whole stays complete for the pillars
        // further down.
        var (cabin, whole) = (car.Cabin, car.Cabin.Panel.ToMesh());
        // Skips faces that look mainly forwards, backwards or up, so that the side outline doesn't
        // take them too.
        var side = Stencil.Side with { Sees = corner => corner.Normal.X > 0.55f };
        var (frame, sideWindows) = (whole, cabin.SideWindows);
        (Stencil, Vector2[])[] windows =
            [(Stencil.Texture, cabin.Windscreen), (Stencil.Texture, cabin.RearScreen), (side, sideWindows)];
        foreach (var (stencil, outline) in windows)
        {
            (var pane, frame) = stencil.Split(frame, outline);
            car.Marks.Add((pane.Copy(), GlassColor));
            car.Glass.Add(pane);
        }

        var panes = side.Split(whole, sideWindows).Inside;
        foreach (var z in car.Design.Cabin.Pillars)
        {
            // The strip leans back as it rises and is taller than the window; laying it on the
            // panes trims it to the glass.
            Vector2[] pillar = [new(z - 0.02f, 0.7f), new(z + 0.09f, 0.7f), new(z - 0.06f, 1.6f), new(z - 0.13f, 1.6f)];
            car.Lay(side, pillar, Finish.Piano, 1, panes);
        }

        car.Painted.Add(frame);
        // Lowered by a centimetre so that the lining doesn't share a plane with the roof.
        car.Interior.Add(Finish.Lining.On(cabin.ToCoarseMesh().TurnInsideOut().Move(Vector3.Down * 0.01f)));
        car.Marks.Add((Stencil.Top.Split(car.Uncut, cabin.Footprint).Inside, Finish.Shadow.Color));
        return car;
    }

    private static Outfitter Mirror(this Outfitter car)
    {
        var cabin = car.Design.Cabin;
        // With a cabin front of 1.2 and a wrap of 0.34 the mirror stands at z 0.6.
        var z = cabin.Front - cabin.Wrap - 0.26f;
        var foot = new Vector3(cabin.HalfWidth, car.Body.HeightAt(cabin.HalfWidth, z), z);
        var centre = foot + new Vector3(0.17f, 0.085f, -0.03f);
        // Scaling follows the turn, so 0.07 is the depth along the car. The open end then lies
        // 0.021 behind the centre, where the glass closes it.
        var shell = new MeshBuilder().Lathe([new(1, -0.3f), new(0.95f, 0.25f), new(0.6f, 0.8f), new(0, 1)], 8)
            .Turn(Vector3.Right, 90).Scale(new(0.1f, 0.052f, 0.07f)).Move(centre);
        car.AddPainted(shell, CarAtlas.WingPatch);
        var glass = Outlines.Oval(centre.Xy, 0.1f, 0.052f, 8).Reverse().Select(point => new Vector3(point, centre.Z - 0.02f));
        car.Trim.Add(Finish.Reflector.Mesh().Face([.. glass]));
        car.Trim.Add(
            Finish.Plastic.Mesh().Rod(foot + Vector3.Down * 0.01f, centre - new Vector3(0.04f, 0.02f, 0), 0.025f, 0.016f, 4));
        return car;
    }

    private static Outfitter Seat(this Outfitter car)
    {
        // Backrest and headrest hang from the head position, so they move with it.
        var head = car.Head();
        car.Interior.Add(Finish.Cloth.Mesh()
            .Ellipsoid(head + new Vector3(0, -0.33f, -0.13f), new(0.24f, 0.25f, 0.09f), 6, 4)
            .Ellipsoid(head + new Vector3(0, -0.04f, -0.17f), new(0.12f, 0.12f, 0.05f), 6, 3));
        return car;
    }
}
