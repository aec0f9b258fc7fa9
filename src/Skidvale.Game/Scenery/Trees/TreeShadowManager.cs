namespace Skidvale.Game.Scenery;

/// <summary>
/// Collects a flat sprite under every tree, photographs them all once from above and hands the picture to the materials
/// that lie in their shade.
/// </summary>
public sealed class TreeShadowManager : SceneSingleton<TreeShadowManager>
{
    public const int TextureSize = 1024;

    private static readonly Quaternion Flat = Quaternion.Around(Vector3.Right, 90);

    /// <summary>The first entry also serves every template that matches none.</summary>
    public required NameAndShadowPrefab[] nameAndShadowPrefabs;

    /// <summary>The parent of the sprites, which lie one metre above it.</summary>
    public required Transform quad;

    public required Camera cam;
    public float shadowAlpha = 0.5f;

    /// <summary>Bright where there is shade; null until it is baked.</summary>
    public Texture? texture;

    public void AddShadow(Vector3 position, Template template, float scale = 1)
    {
        SpriteFor(template)?.Instantiate(OnQuad(position), Flat, quad).Transform.LocalScale = new Vector3(scale);
    }

    /// <summary>
    /// Adds the sprites of a whole forest, one object a species. The species are merged side by side on other threads while
    /// <paramref name="alongside"/> runs on this one, and their objects are made after it.
    /// </summary>
    public void AddShadows(IEnumerable<PlacedTree> trees, Action alongside)
    {
        var species = (
            from tree in trees
            group tree by tree.template into kind
            let sprite = SpriteFor(kind.Key)?.Prototype.Get<MeshRenderer>()
            where sprite is { Mesh: not null }
            select (kind, sprite.Mesh, sprite.Material)).ToArray();
        var height = OnQuad(Vector3.Zero).Y;
        var merged = new Mesh[species.Length];
        var merging = Task.Run(() => Parallel.For(0, species.Length, i =>
        {
            var (kind, sprite, _) = species[i];
            merged[i] = MeshMerger.Merge(
                [.. kind.Select(tree => (sprite, new ItemPose(tree.pose.position.WithY(height), Flat, tree.pose.scale).matrix))]);

            // They are drawn once, before the race: the first draw would otherwise regroup them on the main thread.
            merged[i].PrepareToDraw();
        }));
        alongside();
        merging.Wait();

        foreach (var ((kind, _, material), mesh) in species.Zip(merged))
        {
            var shadows = new SceneObject(kind.Key.Name);
            shadows.Add(new MeshRenderer { Mesh = mesh, Material = material });
            shadows.Transform.SetParent(quad);
        }
    }

    /// <summary>Bakes the sprites at the end of the frame, then destroys them.</summary>
    public void Save() => After(Wait.EndOfFrame, Bake);

    public void DeleteAll() => quad.Owner.DestroyNow();

    private Vector3 OnQuad(Vector3 position) => position.WithY(quad.Position.Y + 1);

    private Template? SpriteFor(Template template) => template.Name.Contains("fleur") || template.Name.Contains("buisson")
        ? null
        : (Array.Find(nameAndShadowPrefabs, entry => template.Name.Contains(entry.shadowName)) ?? nameAndShadowPrefabs[0])
        .shadowPrefab;

    private void Bake()
    {
        cam.Render();
        texture = CopyTexture.CopyTo(cam, cam.Target, TextureSize, TextureSize);
        DeleteAll();
        if (texture is null)
            return;

        var terrain = Scene.Find<TerrainManager>();
        Shade(terrain?.mapMaterial, "_TreeShadowTex");
        Shade(terrain?.roadMeshManager.Get<MeshRenderer>()?.Material, "_TreeShadowTex");
        Shade(Scene.Find<GrassManager>(includeInactive: true)?.material, "_GrassShadow");
        Shade(Scene.Find<SpawnManager>()?.opaqueMat, "_TreeShadowTex");
        Owner.Active = false;
    }

    private void Shade(Material? material, string property) => material?.Set(property, texture).Set("_ShadowAlpha", shadowAlpha);
}
