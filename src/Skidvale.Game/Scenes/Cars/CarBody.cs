/*
 * Builds a car's visible objects from the named meshes and marker nodes of one model and hands
 * them back as a CarParts. Bodywork, interior and lights hang from the chassis object, while the
 * wheels hang from the car's root and so stay put when the chassis leans. Near parts and the low
 * body are then split between the two levels of one detail group. Meshes and points are both found
 * by node name, so a model must use the names written here.
 */
namespace Skidvale.Game.Scenes;

/// <summary>Builds the visible half of a car from its model. The origin is on the ground, midway between the axles.</summary>
public static class CarBody
{
    public const string ModelFolder = "vehicles/cars/models";

    /// <summary>The radius that every rim is modelled with, tyre included.</summary>
    public const float RimRadius = 0.33f;

    /// <summary>The share of the view's height below which a car is drawn simply, and below which not at all.</summary>
    private const float DetailedDownTo = 0.13f;
    private const float SeenDownTo = 0.004f;

    /// <summary>
    /// The order is a contract: CarParts.wheels and mounts keep it, and CarTemplates picks the left
    /// and right rims by index. Side mirrors a single modelled wheel centre, so (0.8, 0.33, 1.3)
    /// becomes (-0.8, 0.33, -1.3) for RL.
    /// </summary>
    private static readonly (string Name, Vector3 Side)[] Corners =
        [("FL", new(-1, 1, 1)), ("FR", new(1, 1, 1)), ("RL", new(-1, 1, -1)), ("RR", new(1, 1, -1))];

    public static string ModelPath(string id) => $"{ModelFolder}/{id}";

    public static CarParts Build(SceneObject car, string id)
    {
        var model = Resources.Require<Model>(ModelPath(id));
        MeshRenderer Part(SceneObject parent, string name, Material material) =>
            parent.AddChild(name).Add(new MeshRenderer { Mesh = model.MeshOf(name), Material = material });
        // Returns every node of that name in model order, or an empty array. A car may therefore
        // lack exhausts, but a missing wheel, hoodCam or frontCam fails at the [0] that follows.
        Vector3[] Points(string name) => [.. model.Nodes.Where(node => node.Name == name).Select(node => node.Position)];

        var chassis = car.AddChild("Chassis");
        var body = Part(chassis, "body", CarMaterials.Paint);
        var distant = Part(body.Owner, "bodyLow", CarMaterials.Paint);
        body.Owner.Name = id;
        var windows = Part(chassis, "windows", CarMaterials.Glass);
        var toCombine = chassis.AddChild("Fittings");
        // Starts with neither mesh nor material, yet joins the detailed level below, so whatever
        // it is given later is switched together with the near parts.
        var merged = toCombine.Add(new MeshRenderer());
        var trim = Part(toCombine, "trim", CarMaterials.Trim);
        var interior = Part(chassis, "interior", CarMaterials.Trim);
        // Parented to the interior, so the object handed out as transparent carries the driver
        // with it.
        var driver = Part(interior.Owner, "driver", CarMaterials.Trim);
        var headLights = Part(chassis, "headLights", CarMaterials.HeadLight);
        var brakeLights = Part(chassis, "brakeLights", CarMaterials.BrakeLight);
        brakeLights.Owner.Active = false;
        car.Add(new CarMeshCombine { carosserie = body });

        // The origin lies on the ground, so the height of the wheel's centre is also its radius;
        // wheel.Y serves as both.
        var wheel = Points("wheel")[0];
        var wheels = Array.ConvertAll(Corners, corner => AddWheel(car, corner.Name, wheel * corner.Side));
        return new CarParts
        {
            chassis = chassis,
            body = body,
            windows = windows,
            trim = trim,
            toCombine = toCombine,
            transparent = interior.Owner,
            driver = driver.Owner,
            headLights = headLights.Owner,
            brakeLights = brakeLights.Owner,
            windowBlack = CarMaterials.BlackGlass,
            lodGroup = car.Add(new DetailGroup
            {
                Levels = [new(DetailedDownTo, body, windows, trim, merged, interior, driver), new(SeenDownTo, distant)],
            }),
            hull = model.MeshOf("hull"),
            size = model.MeshOf("hull").Bounds,
            wheelRadius = wheel.Y,
            wheels = wheels,
            mounts = Array.ConvertAll(wheels, pivot => AddMount(pivot, wheel.Y)),
            exhausts = Points("exhaust"),
            hoodCam = Points("hoodCam")[0],
            frontCam = Points("frontCam")[0],
        };
    }

    private static SceneObject AddWheel(SceneObject car, string corner, Vector3 centre)
    {
        var wheel = car.AddChild("Wheel" + corner);
        wheel.Transform.LocalPosition = centre;
        return wheel;
    }

    private static SceneObject AddMount(SceneObject wheel, float radius)
    {
        // The scale sits on a child so that the wheel object itself stays unscaled. A wheel radius
        // of 0.363 gives 0.363 / 0.33 = 1.1, which enlarges a standard rim to fit.
        var mount = wheel.AddChild("Mount");
        mount.Transform.LocalScale = new Vector3(radius / RimRadius);
        return mount;
    }
}
