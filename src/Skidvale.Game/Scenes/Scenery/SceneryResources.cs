namespace Skidvale.Game.Scenes;

/// <summary>The roadside's materials, and a template for every model file under "SpawnableElements".</summary>
public static class SceneryResources
{
    public const string FoliagePath = "Materials/Foliage";

    /// <summary>The nodes of a model file: the item, and optionally a simpler one for the distance.</summary>
    public const string NearNode = "near", FarNode = "far";

    /// <summary>The share of the view's height below which a tree turns simple.</summary>
    private const float NearScreenHeight = 0.13f;

    /// <summary>Metres up to which single trees, and the items that a car knocks over, are drawn.</summary>
    private const float TreeDrawDistance = 250, LooseDrawDistance = 110;

    /// <summary>Kilograms: light enough that a car barely feels it.</summary>
    private const float LooseMass = 6;

    public static void Register()
    {
        PhysicsWorld.RestrictLayer(Layers.ObjectMover, Layers.MovingObject);
        PhysicsWorld.RestrictLayer(Layers.ChunkActivation, Layers.ChunkActivation);
        Resources.Register(FoliagePath, () => new Material("foliage"));
        Resources.Register(SpawnManager.OpaqueMaterialPath, () => new Material("roadside"));
        foreach (var category in SceneryCategory.All)
        {
            foreach (var path in Resources.List<Model>($"SpawnableElements/{category}"))
                Resources.Register(path, () => new Template(Path.GetFileName(path), Builder(category, path)));
        }
    }

    private static Action<SceneObject> Builder(string category, string path)
    {
        // Read on first use: a stage lists every region's templates, and builds only its own.
        var model = new Lazy<Model>(() => Resources.Require<Model>(path));
        var foliage = category is SceneryCategory.Tree or SceneryCategory.Bush or SceneryCategory.Flower;
        var material = Resources.Require<Material>(foliage ? FoliagePath : SpawnManager.OpaqueMaterialPath);
        return item =>
        {
            var near = item.Add(new MeshRenderer { Mesh = model.Value.MeshOf(NearNode), Material = material });
            if (category is SceneryCategory.Post or SceneryCategory.LooseBarrier)
                MakeLoose(item, near, model.Value.MeshOf(NearNode).Bounds);
            else if (model.Value.Find(FarNode)?.Mesh is { } simple)
            {
                var far = item.Add(new MeshRenderer { Mesh = simple, Material = material, DrawDistance = TreeDrawDistance });
                item.Add(new DetailGroup { Levels = [new(NearScreenHeight, near), new(0, far)] });
            }
        };
    }

    private static void MakeLoose(SceneObject item, MeshRenderer renderer, Bounds bounds)
    {
        renderer.DrawDistance = LooseDrawDistance;
        item.Layer = Layers.MovingObject;
        item.Add(new DetailGroup { Levels = [new DetailLevel(0, renderer)] });
        item.Add(new Body { Mass = LooseMass, Kinematic = true, UseGravity = false });
        item.Add(new BoxCollider { Centre = bounds.Centre, Size = bounds.Size });
    }
}
