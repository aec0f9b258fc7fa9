/*
 * Builds the 3D set of the garage: a camera on two nested pivots, a mirror camera whose picture
 * the floor shows, the room's meshes and the light. The outer pivot turns and the inner one tilts;
 * dragging and CameraAutoMove both work on these two. The constructor's order matters, since the
 * texture joins the mirror camera to the floor material, and AddRoom needs that material. Later,
 * CarMenu calls ShowShadowOf at each change of car.
 */
namespace Skidvale.Game.Scenes;

/// <summary>The room, its lights and its polished floor, and the camera that orbits the turntable.</summary>
public sealed class Showroom
{
    public const string ModelPath = "garage/showroom";
    public const string WallPath = "garage/wall";

    /// <summary>The pitch and yaw from which a car is first seen, and from which its rims are.</summary>
    private static readonly Vector2 HomeView = new(9, 228);
    /// <summary>
    /// X is the pitch and Y the yaw, in degrees. From the home view the camera thus swings 260 -
    /// 228 = 32 degrees round and sinks from 9 to 2.
    /// </summary>
    private static readonly Vector2 RimView = new(2, 260);

    /// <summary>
    /// The mirror camera's background, so it is what the floor reflects wherever that camera meets
    /// no object.
    /// </summary>
    public static readonly Color TopOfWall = Color.Hex("1c2840");

    public Showroom()
    {
        var horiz = new SceneObject("orbit");
        horiz.Transform.SetPose(new Vector3(0, 0.6f, 0), Quaternion.FromEuler(0, HomeView.Y, 0));
        // Pitch sits on a child of the yaw object, so the two angles can change separately without
        // rolling the camera.
        var vertic = horiz.AddChild("pitch").Transform;
        vertic.LocalEuler = new Vector3(HomeView.X, 0, 0);
        horiz.Add(new CameraAutoMove
        {
            horiz = horiz.Transform,
            vertic = vertic,
            angleHoriz = RimView.Y,
            angleVertic = RimView.X,
            smooth = 0.03f,
        });

        var surface = Boxes.NewCanvas("drag surface", SortOrders.Backdrop).AddBox("orbit");
        surface.CatchesPointer = true;
        surface.Owner.Add(new MyDragManager { pivotTransform = horiz.Transform, pivotVerticalTransform = vertic });

        var reflection = new RenderTexture(640, 360);
        camera = AddCameras(vertic, reflection);
        // Has to exist before AddRoom gives it to the floor mesh. ShowShadowOf writes to this same
        // material.
        floor = new Material("showroom_floor") { MainTexture = reflection };
        AddRoom();
        AddLights(horiz);
    }

    public Transform turntable { get; } = new SceneObject("turntable").Transform;

    public Camera camera { get; }

    private Material floor { get; }

    /// <summary>Fits the shadow on the floor to a car.</summary>
    public void ShowShadowOf(VehicleDataKeeper car)
    {
        // Without a collider mesh the bounds are all zero, but raceCollider itself must exist, and
        // leftJantes needs at least one wheel. The vector holds the extents in x and z, the
        // centre's z and the first left wheel's z.
        var size = car.raceCollider.Mesh?.Bounds ?? default;
        floor.Set("_Shadow", new Vector4(size.Extents.Xz, size.Centre.Z, car.leftJantes[0].Transform.Position.Z));
    }

    private static Camera AddCameras(Transform pivot, RenderTexture reflection)
    {
        // Both cameras leave this layer out, so neither draws the lamps that AddRoom puts on it.
        var seen = LayerMask.All.Without(Layers.ReflectionsOnly);
        Camera Add(SceneObject holder) =>
            holder.Add(new Camera
            {
                Clear = CameraClear.Color,
                Background = Theme.Ink,
                Near = 1,
                Far = 40,
                Layers = seen,
                Fog = false,
            });

        var view = Add(new SceneObject("camera") { Tag = Camera.MainTag });
        // Draws into the texture instead of the screen. Its order of -1 is meant to put it ahead
        // of the main view, which needs the finished reflection.
        var mirror = Add(new SceneObject("floor camera"));
        (mirror.Target, mirror.DrawOrder, mirror.Background) = (reflection, -1, TopOfWall);
        view.Owner.Add(new ShowroomCamera { pivot = pivot, view = view, mirror = mirror });
        view.Owner.Add(new ShowroomLens());

        // The line of sight, which hides the props that it runs into.
        view.Owner.Add(new Body { Kinematic = true });
        // Centred 2.5 ahead and 5 deep, the box reaches from the camera itself (2.5 - 2.5 = 0) to
        // 5 in front of it.
        view.Owner.Add(new BoxCollider { Size = new Vector3(4, 3, 5), Centre = Vector3.Forward * 2.5f, IsTrigger = true });
        return view;
    }

    /// <summary>
    /// The model must contain meshes named "floor", "wall" and "lamps", which are looked up by
    /// these names.
    /// </summary>
    private void AddRoom()
    {
        var (room, model) = (new SceneObject("showroom"), Resources.Require<Model>(ModelPath));
        SceneObject Add(string name, Material material) =>
            room.AddChild(name).Add(new MeshRenderer { Mesh = model.MeshOf(name), Material = material }).Owner;

        Add("floor", floor);
        Add("wall", CommonMaterials.Unlit(Color.White, Resources.Require<Texture>(WallPath)));
        Add("lamps", CommonMaterials.Unlit(Color.White)).Layer = Layers.ReflectionsOnly;
        // A node becomes a prop by its name alone, and case counts: "prop_bench" is added,
        // "Prop_bench" is not. Each gets a trigger box of its mesh's size, which the camera's box
        // can meet.
        foreach (var node in model.Nodes.Where(node => node.Name.StartsWith("prop", StringComparison.Ordinal)))
        {
            var (prop, bounds) = (Add(node.Name, CarMaterials.Trim), model.MeshOf(node.Name).Bounds);
            prop.Add(new BoxCollider { Size = bounds.Size, Centre = bounds.Centre, IsTrigger = true });
            prop.Add(new GarageObstacle());
        }

        room.Add(new StudioReflections());
    }

    /// <summary>The light goes round with the camera, so that no side of a car is seen in shade.</summary>
    private static void AddLights(SceneObject orbit)
    {
        // Hangs on the yaw object, not on the pitch, so the light follows the camera round but
        // keeps its slope of 48 degrees when the camera tilts.
        var light = orbit.AddChild("key light");
        light.Transform.LocalEuler = new Vector3(48, -14, 0);
        light.Add(new Light { Color = Color.Hex("fff6ea"), Intensity = 0.52f });
        light.Add(new Atmosphere
        {
            SkyLight = new Color(0.7f, 0.72f, 0.78f),
            GroundLight = new Color(0.4f, 0.42f, 0.48f),
            ZenithColor = Theme.Raised,
            FogColor = Theme.Raised,
            FogStrength = 0,
        });
    }
}
