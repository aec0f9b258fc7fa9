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
    private readonly List<Placing> placings = [];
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
        poser = new ItemPoser(road);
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

    /// <summary>Draws what the item takes; <see cref="PutDown"/> puts it down once the ground under all is measured.</summary>
    public void Spawn(RoadItem rule, SpawnManager.TypeAlignement alignement, ItemSpot spot)
    {
        if (Choose(rule) is not { mesh: { } mesh } item)
        {
            if (rule.pooled)
                Log.Debug($"No template for the roadside item {rule.typeElement}");

            return;
        }

        placings.Add(new Placing(rule, alignement, spot, item, mesh, ItemPoser.Draw(rule, spot), groupItemIndex));
    }

    /// <summary>
    /// Seats, turns and checks every item drawn so far, then puts down those that fit, in the order in which they were drawn.
    /// The rays that find the ground are cast as batches, which the physics shares out among threads.
    /// </summary>
    public void PutDown()
    {
        var points = placings.ConvertAll(placing => poser.Points(placing.spot, placing.draws));
        var seats = Ground.Below(points.ConvertAll(point => point.Point), manager.layerMask);
        var neighbours = Ground.Below(
            [.. points.Where((_, i) => ItemPoser.LooksAlongRoad(placings[i].rule)).Select(point => point.Neighbour)],
            manager.layerMask);
        var (poses, turned) = (new ItemPose[placings.Count], 0);
        for (var i = 0; i < poses.Length; i++)
        {
            var (rule, _, spot, _, _, draws, _) = placings[i];
            var seatedNeighbour = ItemPoser.LooksAlongRoad(rule) ? neighbours[turned++] : points[i].Neighbour;
            poses[i] = poser.Pose(rule, spot, draws, seats[i], points[i].Neighbour, seatedNeighbour);
        }

        var offRoad = new bool[poses.Length];
        Parallel.For(0, poses.Length, i => offRoad[i] = sites.IsOffRoad(placings[i].item.footprint, poses[i]));
        var sloped = Enumerable.Range(0, poses.Length).Where(i => offRoad[i] && placings[i].spot.row is null).ToArray();
        var slopes = new RayHit[poses.Length];
        var slopeHits = new RayHit[sloped.Length];
        PhysicsWorld.RaycastMany([.. sloped.Select(i => sites.SlopeRay(poses[i].position))], slopeHits);
        foreach (var (n, i) in sloped.Index())
            slopes[i] = slopeHits[n];

        // An item that does not fit ends the row that it stood in: the pieces on either side of it are not welded.
        var unfit = 0;
        foreach (var (i, (rule, alignement, spot, item, mesh, _, run)) in placings.Index())
        {
            if (offRoad[i] && sites.Claim(rule, item.footprint, poses[i], inRow: spot.row is not null, slopes[i]))
                PutDown(rule, alignement, spot, item, mesh, poses[i], run + unfit);
            else
                unfit++;
        }

        groupItemIndex += unfit;
        placings.Clear();
    }

    private void PutDown(
        RoadItem rule, SpawnManager.TypeAlignement alignement, ItemSpot spot, ItemTemplate item, Mesh mesh, ItemPose pose,
        int run)
    {
        if (rule.pooled)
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

        void Batch(Mesh piece, BatchGroup group) => meshCombinator.AddItem(piece, group, pose, alignement, spot.side, run);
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

    /// <summary>An item whose numbers are drawn, waiting to be put down.</summary>
    /// <param name="run">The row count when it was drawn, before any item was found not to fit.</param>
    private readonly record struct Placing(
        RoadItem rule, SpawnManager.TypeAlignement alignement, ItemSpot spot, ItemTemplate item, Mesh mesh, ItemDraws draws,
        int run);
}
