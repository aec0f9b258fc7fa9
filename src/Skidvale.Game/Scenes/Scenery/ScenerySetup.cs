namespace Skidvale.Game.Scenes;

/// <summary>The scenery's share of the "Game" scene and of the cars. Build it after the camera and the stage's.</summary>
public static class ScenerySetup
{
    /// <summary>The terrain square, which the baked textures cover.</summary>
    private const float TerrainCorner = -75, TerrainSize = TerrainManager.TEXTURE_WIDTH;

    /// <summary>The shadow sprites are laid out under the terrain, where only their own camera looks.</summary>
    private const float SpriteFloor = -600, SpriteHeadroom = 40;

    /// <summary>The share of the sunlight that trees keep off the ground.</summary>
    private const float TreeShade = 0.8f;

    private const float MaskCameraHeight = 400;
    private const float TrunkRadius = 0.35f, TrunkHeight = 6;

    /// <summary>Metres in front of the camera, so that most of the grass tile is in view.</summary>
    private const float GrassLead = 21;

    /// <summary>Reaches further ahead than a car travels in two physics steps.</summary>
    private static readonly Vector3 MoverSize = new(4.5f, 3, 12);

    public static void Build(PrefabConteneur registry)
    {
        BuildRoadside();
        new SceneObject("BunchTreeSpawner").Add(new BunchTreeSpawner
        {
            borderColliderSpawner = Scene.Require<BorderColliderSpawner>(includeInactive: true),
            overlapLayerMask = Layers.Obstacle,
        });
        BuildTreeShadows();
        registry.grassManager = BuildGrass();
        if (Scene.Find<Torq_Camera>(includeInactive: true) is { } camera)
            registry.grassPos = camera.Owner.AddChild("grassPos", Vector3.Forward * GrassLead).Transform;
        registry.itemActivatorPos = registry.grassPos;
    }

    public static SpawnManager BuildRoadside()
    {
        var roadside = new SceneObject("SpawnManager");
        roadside.Add(new ItemPool());
        return roadside.Add(new SpawnManager
        {
            layerMask = Layers.GroundAndRoad,
            treeColliderPrefab = new Template("treeCollider", BuildTrunk),
            itemPoolNew = roadside.Add(new ItemPoolNew()),
        });
    }

    public static GrassManager BuildGrass()
    {
        var tile = new SceneObject("Grass");
        var material = new Material("grass") { Cull = Cull.None };
        return tile.Add(new GrassManager
        {
            meshRenderer = tile.Add(new MeshRenderer { Mesh = GrassTile.Build(), Material = material, Enabled = false }),
            canvasCam = LookDown(new SceneObject("GrassMaskCamera"), MaskCameraHeight, 2 * MaskCameraHeight),
            layerMask = Layers.GroundAndRoad,
        });
    }

    /// <summary>Lets a car stream the scenery around it and knock things over.</summary>
    public static void AddToCar(SceneObject car)
    {
        car.Add(new ItemActivator());
        car.Add(new ItemActivatorNew());
        AddObjectMover(car);
    }

    public static void AddObjectMover(SceneObject car)
    {
        var mover = car.AddChild("ObjectMover");
        mover.Layer = Layers.ObjectMover;
        mover.Add(new BoxCollider { Size = MoverSize, IsTrigger = true });
        mover.Add(new ObjectMoveDeclencheur
        {
            player = car.Transform,
            rbdy = mover.Add(new Body { Kinematic = true, UseGravity = false }),
        });
    }

    private static void BuildTrunk(SceneObject trunk)
    {
        trunk.Layer = Layers.Obstacle;
        trunk.Add(new CapsuleCollider { Radius = TrunkRadius, Height = TrunkHeight, Centre = Vector3.Up * TrunkHeight / 3 });
    }

    private static void BuildTreeShadows()
    {
        var baker = new SceneObject("TreeShadowManager");
        var quad = new SceneObject("TreeShadowQuad").Transform;
        quad.Position = Vector3.Up * (SpriteFloor - 1);
        var camera = LookDown(baker, SpriteFloor + SpriteHeadroom, SpriteHeadroom + 1);
        camera.Target = new RenderTexture(TreeShadowManager.TextureSize, TreeShadowManager.TextureSize) { HasDepth = false };
        baker.Add(new TreeShadowManager
        {
            nameAndShadowPrefabs = ShadowSprites.Build(SpriteFloor),
            quad = quad,
            cam = camera,
            shadowAlpha = TreeShade,
        });
    }

    /// <summary>A camera that draws the terrain square from above, north up, and only when asked.</summary>
    private static Camera LookDown(SceneObject holder, float height, float depth)
    {
        const float Centre = TerrainCorner + TerrainSize / 2;
        holder.Transform.SetPose(new Vector3(Centre, height, Centre), Quaternion.Around(Vector3.Right, 90));
        return holder.Add(new Camera
        {
            Clear = CameraClear.Color,
            Orthographic = true,
            OrthographicSize = TerrainSize / 2,
            Far = depth,
            Enabled = false,
        });
    }
}
