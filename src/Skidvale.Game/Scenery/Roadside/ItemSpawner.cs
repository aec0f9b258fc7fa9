namespace Skidvale.Game.Scenery;

/// <summary>Puts down single roadside items: batched into the large meshes, free, or through the item pool.</summary>
public sealed class ItemSpawner
{
    /// <summary>Metres up to which batched items are drawn. Bushes and flowers are smaller, and go sooner.</summary>
    private const float OpaqueDrawDistance = 260, TransparentDrawDistance = 150;

    private const int PooledOpaqueQueue = 600;

    private readonly SpawnManager manager;
    private readonly ItemPoser poser;
    private readonly ItemSites sites;
    private readonly Dictionary<string, List<ItemTemplate>> prefabList;
    private readonly BatchGroup opaque;
    private readonly BatchGroup transparent;
    private readonly BatchGroup rows;
    private readonly BatchGroup shields;
    private int groupItemIndex;

    public readonly MeshCombinator meshCombinator = new();

    public ItemSpawner(SpawnManager spawnManager, RoadEdges road, WorldSpawnData world, Material transparentMat)
    {
        manager = spawnManager;
        poser = new ItemPoser(road, manager.layerMask);
        sites = new ItemSites(road, manager.layerMask);
        prefabList = SceneryCategory.All.ToDictionary(category => category, category => ItemTemplate.LoadAll(category, world));
        var surface = Resources.Require<SurfaceMaterial>("physicMaterials/basicPhysicMaterial");
        opaque = new BatchGroup("opaque", manager.opaqueMat, Layers.Obstacle, surface, OpaqueDrawDistance);
        transparent = new BatchGroup("transparent", transparentMat, Layers.Tree, null, TransparentDrawDistance);
        rows = opaque with { physicMaterial = null };
        shields = opaque with { name = "shields", material = null };
    }

    /// <summary>The length of one piece of a row, in metres.</summary>
    public float ItemLength(RoadItem rule) => TemplatesOf(rule).FirstOrDefault()?.mesh?.Bounds.Size.Z ?? 1;

    /// <summary>Keeps the next piece from being welded to those before it.</summary>
    public void EndRun() => groupItemIndex++;

    public void Spawn(RoadItem rule, SpawnManager.TypeAlignement alignement, ItemSpot spot)
    {
        if (Choose(rule) is not { mesh: { } mesh } item)
        {
            if (rule.pooled)
                Log.Debug($"No template for the roadside item {rule.typeElement}");

            return;
        }

        var pose = poser.Pose(rule, spot);
        if (!sites.Claim(rule, item.footprint, pose, inRow: spot.row is not null))
            EndRun();
        else if (rule.pooled)
            SpawnPooled(rule, item, pose);
        else if (rule.mobile)
            item.template.Instantiate(pose.position, pose.rotation).Transform.LocalScale = new Vector3(pose.scale);
        else if (rule.transparent)
            Batch(mesh, transparent);
        else if (alignement != SpawnManager.TypeAlignement.ESPACES_SANS_REDIMENSION_JOINT)
            Batch(mesh, opaque);
        else
        {
            Batch(mesh, rows);
            Batch(item.shield, shields);
        }

        void Batch(Mesh piece, BatchGroup group) =>
            meshCombinator.AddItem(piece, group, pose, alignement, spot.side, groupItemIndex);
    }

    private List<ItemTemplate> TemplatesOf(RoadItem rule) => prefabList.GetValueOrDefault(rule.typeElement) ?? [];

    private ItemTemplate? Choose(RoadItem rule)
    {
        var templates = TemplatesOf(rule);
        if (templates.Count == 0)
            return null;

        var candidates = rule.indexDernierChoix;
        if (candidates.Count == 0)
        {
            candidates.AddRange(rule.choixParmis > 0
                ? Enumerable.Range(0, rule.choixParmis).Select(_ => Chance.Range(0, templates.Count))
                : Enumerable.Range(0, templates.Count));
        }

        return templates.ElementAtOrDefault(candidates.Count == 1 ? candidates[0] : Chance.Pick(candidates));
    }

    private void SpawnPooled(RoadItem rule, ItemTemplate item, ItemPose pose)
    {
        var template = item.template.With(copy => PreparePooled(copy, rule, item.footprint));
        manager.itemPoolNew.InstantiateItem(template, pose.position, new Vector3(pose.scale), pose.rotation);
        if (!rule.transparent)
        {
            manager.opaqueMat.Queue = PooledOpaqueQueue;
            return;
        }

        if (rule.typeElement == SceneryCategory.Tree)
            manager.treeColliderPrefab.Instantiate(pose.position, Quaternion.Identity);

        TreeShadowManager.instanceOrNull?.AddShadow(pose.position, template, pose.scale);
    }

    private void PreparePooled(SceneObject copy, RoadItem rule, Bounds footprint)
    {
        copy.Layer = rule.mobile ? Layers.MovingObject : Layers.Obstacle;
        foreach (var renderer in copy.GetAllInChildren<MeshRenderer>(includeInactive: true))
            renderer.Material = (rule.transparent ? transparent : opaque).material;

        if (!rule.transparent && copy.Get<MeshCollider>() is null && copy.Get<BoxCollider>() is null)
            copy.Add(new BoxCollider { Centre = footprint.Centre, Size = footprint.Size });
    }
}
