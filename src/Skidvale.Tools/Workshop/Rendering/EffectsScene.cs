/*
 * Sets out a field with posts, a mirror ball, a lamp-lit ball, a crate and a monitor, and a panel
 * that switches the effects shown on them. Build makes the main camera first and gives it its race
 * effects, because AddPictureSwitches looks up components on that camera. The objects are made
 * before the switches that act on them, and the callbacks capture them, so the scene holds no
 * per-run state in fields. The Casters layer ties the steps together: shadows, reflection and the
 * side camera select by it.
 */
namespace Skidvale.Tools.Workshop;

/// <summary>The camera effects, shadows and material helpers, each with its switch.</summary>
public sealed class EffectsScene : IWorkshopScene
{
    /// <summary>
    /// The posts and the lamp-lit ball are put on this layer. The mirror ball is not, so the mask
    /// of its own reflection leaves it out.
    /// </summary>
    private static readonly Layer Casters = Layer.Named("WorkshopCasters");

    public string Name => "effects";
    public string Description => "Bloom, sun rays, grading, reflections, projected shadows and the camera utilities";

    public void Build()
    {
        SceneBasics.Add();
        Outdoors.BuildField();
        var camera = Outdoors.AddMainCamera(new Vector3(-3, 2, -8), new Vector3(-1, 2, 0));
        RaceEffects.AddTo(camera);
        BuildPosts();
        BuildMirrorBall();
        var lamp = BuildLampLitBall();

        var column = WorkshopPanel.Add("Effects");
        AddPictureSwitches(column, camera);
        var shadows = BuildShadows(camera);
        column.AddSwitch("Shadows", on: true, on => shadows.Active = on);
        column.AddAction("Turn the lamp", () => lamp.Transform.Rotate(0, 90, 0));
        AddNearHider(column, camera);
        AddMonitor(column);

        // Captured by the switch below, it remembers the object made at the last turn on, and is
        // null while the switch is off.
        SceneObject? worker = null;
        column.AddSwitch("Worker thread", on: false, on =>
        {
            // The old worker goes before a new one is made, so two turns on in a row still leave
            // one.
            worker?.Destroy();
            worker = on ? new SceneObject("Worker").Add(new MyThreadedBehaviour()).Owner : null;
        });
    }

    private static void AddPictureSwitches(Stack column, Camera camera)
    {
        // Outdoors gives the camera only a sky, so these components must have come from
        // RaceEffects.AddTo, which has to run earlier.
        var (chain, grading) = (camera.Require<IOSPostEffects>(), camera.Require<ColorGrading>());
        // Added disabled, to agree with its switch, which starts off.
        var negative = camera.Owner.Add(new CameraRenderTexture { Mat = new Material("workshop/negative"), Enabled = false });
        var changer = camera.Owner.Add(new CameraShaderChanger());
        column.AddSwitch("Effect chain", on: true, on => chain.UseIOSPostEffects = on);
        column.AddSwitch("Cheap chain", on: false, on => chain.cheapPostEffects = on);
        column.AddSwitch("Sun rays", on: true, on => camera.Require<SunRays>().Enabled = on);
        column.AddSwitch("Turn the hue", on: false, on => grading.Hue = on ? 120 : 0);
        column.AddSwitch("Blur", on: false, on => grading.Blur = on ? 1 : 0);
        column.AddSwitch("Sharpen", on: false, on => grading.Sharpness = on ? 1 : 0);
        column.AddSwitch("Negative", on: false, on => negative.Enabled = on);
        // The setter passes the shader on to the camera beside it, so no other call is needed;
        // null takes the replacement away.
        column.AddSwitch("Silhouettes", on: false, on => changer.replacementShader = on ? Shader.Named("silhouette") : null);
    }

    private static void BuildPosts()
    {
        var (post, paint) = (Primitives.Cube(new Vector3(0.6f, 14, 0.6f)), CommonMaterials.Lit(Color.Hex("e8e2d4")));
        // Seven posts stand from x = -1 to x = 12.2. They are 14 high and centred at 7, so their
        // feet are at height 0.
        for (var i = 0; i < 7; i++)
            Outdoors.AddShape("Post", post, paint, new Vector3(i * 2.2f - 1, 7, 14)).Layer = Casters;
    }

    private static void BuildMirrorBall()
    {
        var mirror = new Material("workshop/mirror");
        var ball = Outdoors.AddShape("Mirror ball", Primitives.Sphere(1.2f, 48), mirror, new Vector3(0, 1.2f, 0));
        ball.Add(new RenderCubemapReflection { layerMask = LayerMask.Of(Layers.Ground, Casters) });
    }

    private static Light BuildLampLitBall()
    {
        var lamp = new SceneObject("Lamp").Add(new Light { Color = Color.Hex("ff7a3d"), Intensity = 0.1f });
        // The ball and the pad are given the same material, and UpdatePlayerPos gets it too, with
        // the ball as its player.
        var material = new Material("workshop/two-lights");
        var ball = Outdoors.AddShape("Lamp-lit ball", Primitives.Sphere(1), material, new Vector3(3.5f, 1, 0));
        ball.Layer = Casters;
        ball.Add(new SynchronizeLights { light0 = lamp });

        // Lies 0.02 above the ground, as two surfaces at one height would flicker through each
        // other.
        var pad = Outdoors.AddShape("Pad", Primitives.Plane(3), material, new Vector3(3.5f, 0.02f, 0));
        pad.Add(new UpdatePlayerPos { mat = material, player = ball.Transform });
        return lamp;
    }

    /// <summary>
    /// Returns the holder of the projector, its camera and Penumbrix1, so that one switch of Active
    /// covers all three.
    /// </summary>
    private static SceneObject BuildShadows(Camera camera)
    {
        var shadows = new SceneObject("Shadows");
        shadows.Add(new Projector());
        shadows.Add(new Camera());
        // The ignored layers are all but Ground, which leaves the ground to receive the shadows.
        shadows.Add(new Penumbrix1
        {
            FollowCam = camera,
            LayerCaster = Casters,
            LayerIgnoreReceiver = LayerMask.All.Without(Layers.Ground),
            ProjectionSize = 30,
            Intensity = 1,
            followsSun = true,
        });
        return shadows;
    }

    private static void AddNearHider(Stack column, Camera camera)
    {
        // A child of the camera, so the trigger sphere travels with it.
        var sensor = camera.Owner.AddChild("Near sensor");
        sensor.Add(new SphereCollider { Radius = 1.5f, IsTrigger = true });
        sensor.Add(new CamDistanceManager());

        var home = new Vector3(-3, 0.5f, 1);
        var crate = Outdoors.AddShape("Crate", Primitives.Cube(Vector3.One), CommonMaterials.Lit(Color.Hex("d9a05b")), home);
        crate.Add(new Body { Kinematic = true });
        crate.Add(new BoxCollider { Size = Vector3.One });
        // A collider with no renderer on its object, so the sensor also meets something that has
        // nothing to hide.
        crate.AddChild("Unseen handle").Add(new SphereCollider { Radius = 0.2f });
        // On puts the crate's centre one unit before the lens, inside the sensor's radius of 1.5;
        // off returns it to its home, about 9 units away.
        column.AddSwitch("Crate at the lens", on: false, on =>
            crate.Transform.Position = on ? camera.Transform.PointToWorld(Vector3.Forward) : home);
    }

    private static void AddMonitor(Stack column)
    {
        // Both 256 by 144 and the quad's 3.2 by 1.8 are 16:9, so the picture is not stretched.
        var picture = new RenderTexture(256, 144);
        var screen = CommonMaterials.Unlit(Color.White, picture);
        Outdoors.AddShape("Monitor", Primitives.Quad(3.2f, 1.8f), screen, new Vector3(-3, 2.6f, 3));

        // The monitor is on neither of the layers this camera draws, which keeps it out of its own
        // picture.
        var side = Outdoors.AddCamera("Side camera", new Vector3(1, 3, 8), Vector3.Zero);
        (side.Target, side.DrawOrder, side.Layers) = (picture, 2, LayerMask.Of(Layers.Ground, Casters));
        var cleaner = side.Owner.Add(new CameraCleaner());
        column.AddSwitch("Side camera on monitor", on: true, on =>
        {
            // Set before the cleaner is switched, so the cleaner is enabled with the picture as
            // the camera's target.
            side.Target = picture;
            cleaner.Enabled = on;
        });
    }
}
