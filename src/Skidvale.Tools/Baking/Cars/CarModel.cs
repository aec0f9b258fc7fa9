/*
 * Assembles one car from its design and lays it out as a model file. The constructor has Outfitter
 * build one half, lets the design dress it, and only then copies and mirrors the parts. ToFile
 * adds the coarse mesh, interior, driver, lights and hull, and marks the points. Half stays
 * readable because the baker makes the surface map, panel lines and liveries from it.
 */
namespace Skidvale.Tools.Baking;

/// <summary>A finished car: its meshes, both halves, and the points that the game hangs things on.</summary>
public sealed class CarModel
{
    private const float GroundClearance = 0.22f;

    public CarModel(CarDesign design)
    {
        Half = new Outfitter(design).Basics();
        // Dress adds to Half, so it must run before the meshes below are copied, or they would
        // lack its parts.
        design.Dress(Half);
        Body = CarAtlas.BothSides(Half.Skin.Copy().Add(Half.Painted)).Paint(Occlusion);
        Trim = Half.Trim.Copy().Mirror();
        Windows = Half.Glass.Copy().Mirror();
    }

    public Outfitter Half { get; }

    public MeshBuilder Body { get; }

    public MeshBuilder Trim { get; }

    public MeshBuilder Windows { get; }

    /// <summary>The centre of the front right wheel.</summary>
    public Vector3 Wheel
    {
        get
        {
            var design = Half.Design;
            // The tyre widens in proportion to its radius. Half of that width comes off x, so that
            // its outer face lies flush with the arch: HalfWidth 0.85 and Flare 0.035 put that
            // face at 0.885.
            var halfTyre = RimModel.HalfWidth * design.WheelRadius / CarBody.RimRadius;
            return new Vector3(design.HalfWidth + design.Flare - halfTyre, design.WheelRadius, design.Axle);
        }
    }

    public ModelFile ToFile()
    {
        var design = Half.Design;
        var distant = Half.Body.ToCoarseMesh().Add(Half.Cabin.ToCoarseMesh()).Add(Half.Distant);
        // For a cabin front at 0.92 the body's height is read at 0.67, and the camera stands 0.36
        // above that, at 0.87.
        var hoodZ = design.Cabin.Front - 0.25f;
        var file = new ModelFile()
            .Add("body", Body)
            .Add("bodyLow", CarAtlas.BothSides(distant).Paint(Occlusion))
            .Add("trim", Trim)
            .Add("windows", Windows)
            .Add("interior", Half.Interior.Copy().Mirror())
            .Add("driver", Driver())
            .Add("headLights", Half.HeadLights.Copy().Mirror().Paint(_ => Color.White))
            .Add("brakeLights", Half.BrakeLights.Copy().Mirror().Paint(_ => Color.White))
            .Add("hull", Hull())
            .Mark("wheel", Wheel)
            .Mark("hoodCam", new(0, Half.Body.HeightAt(0, hoodZ) + 0.36f, hoodZ + 0.2f))
            .Mark("frontCam", new(0, 0.7f, design.Nose + 0.1f));
        // Only the first exhaust is marked, once on each side, so Half must hold at least one by
        // now.
        foreach (var mouth in new[] { Half.Exhausts[0], Half.Exhausts[0] * new Vector3(-1, 1, 1) })
            file.Mark("exhaust", mouth);

        return file;
    }

    /// <summary>Little light reaches the sills.</summary>
    private static Color Occlusion(Corner corner) =>
        Color.White.Shaded(0.76f + 0.24f * Scalar.SmoothStep(0.1f, 0.5f, corner.Position.Y));

    private MeshBuilder Driver()
    {
        var head = Half.Head() * new Vector3(-1, 1, 1);
        return new Finish("f2f2f2", 1).Mesh().Ellipsoid(head, new(0.115f, 0.125f, 0.13f), 8, 5)
            .Add(Finish.Piano.Mesh().Ellipsoid(head + Vector3.Forward * 0.06f, new(0.095f, 0.05f, 0.085f), 6, 3))
            .Add(new Finish("c8322a", 0).Mesh().Ellipsoid(head + Vector3.Down * 0.28f, new(0.23f, 0.18f, 0.12f), 6, 3));
    }

    /// <summary>Convex, and raised at both ends so that it clears the foot of a slope.</summary>
    private MeshBuilder Hull()
    {
        var (design, cabin) = (Half.Design, Half.Design.Cabin);
        Vector3[] Section(float z, float halfWidth, float bottom, float top, float topHalfWidth)
        {
            // The belt stays at least 0.05 below the top: a top of 1 gives 0.75, a top of 0.6
            // gives 0.55.
            var belt = MathF.Min(top - 0.05f, 0.75f);
            Vector3[] right = [new(topHalfWidth, top, z), new(halfWidth, belt, z), new(halfWidth, bottom, z)];
            return [.. right, .. right.Reverse().Select(point => point.WithX(-point.X))];
        }

        var (end, roof) = (design.HalfWidth * 0.8f, cabin.HalfWidth * 0.7f);
        // Sections run from tail to nose, so a design's roof front must lie between its axles. The
        // height of RoofBack is used over the rear axle, wherever RoofBack itself lies. A nose
        // 0.55 high is raised to 0.6.
        return new MeshBuilder().Loft(
        [
            Section(design.Tail, end, GroundClearance + 0.14f, design.Lines[0].Middle, end),
            Section(-design.Axle, design.HalfWidth, GroundClearance, cabin.RoofBack.Y, roof),
            Section(cabin.RoofFront.Z, design.HalfWidth, GroundClearance, cabin.RoofFront.Y, roof),
            Section(design.Axle, design.HalfWidth, GroundClearance, 1f, end),
            Section(design.Nose, end, GroundClearance + 0.12f, MathF.Max(design.Lines[^1].Middle, 0.6f), end),
        ]);
    }
}
