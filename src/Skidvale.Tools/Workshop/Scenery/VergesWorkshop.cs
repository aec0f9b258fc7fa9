/*
 * Build prepares a walker, an empty terrain and three spawners, and leaves the loading of the
 * level to the first frame. OnceStarted then builds the terrain and its colliders, hides the
 * road's handles and puts the walker on the road. The buttons read the road from that terrain, so
 * they depend on this having run. GroupGrass, PlantFacingRight and SowFlowers call the spawners'
 * single steps in the order these need, where the other buttons use InitMe.
 */
namespace Skidvale.Tools.Workshop;

/// <summary>The spawners that dress a road's verges, on the bare terrain of a real level.</summary>
public sealed class VergesWorkshop : IWorkshopScene
{
    private const float GroupSize = 16;
    private const float WakingRadius = 60;

    public string Name => "verges";

    public string Description => "Grass lines, scattered objects, flower groups and particle grass along a level's road";

    public void Build()
    {
        // The field's renderer alone is switched off, so that it does not cover the level; the
        // object stays in the scene.
        Outdoors.BuildField().Require<MeshRenderer>().Enabled = false;
        var walker = SceneryYard.AddWalker(Vector3.Zero);
        SceneryYard.AddActivator(walker, Tags.GrassActivator);
        SceneryYard.AddActivator(walker, Tags.RotationActivator).Require<SphereCollider>().Radius = WakingRadius;
        Outdoors.AddMainCamera(new Vector3(0, 9, -22), new Vector3(0, 0, 10)).Transform.SetParent(walker.Transform);
        var terrain = new SceneObject(TerrainManager.OBJECT_NAME).Add(new TerrainManager());

        var group = new Template("Group", holder =>
        {
            // The box is far taller than wide, 200 m up and down from its centre, so that the
            // walker meets it whatever the height of the ground.
            holder.Add(new BoxCollider { Size = new Vector3(GroupSize, 400, GroupSize), IsTrigger = true });
            holder.Add(new FlowerGroupManager { groupElements = holder.AddChild("Elements") });
        });
        var fern = SceneryYard.Alpine(SceneryCategory.Bush, "buisson_fern");
        var lupin = SceneryYard.Alpine(SceneryCategory.Flower, "fleur_lupin");
        var spawners = new SceneObject("FlowerSpawner");
        var lines = spawners.Add(new GrassSpawner { groupManagerPrefab = group, grassLeft = fern, grassRight = fern });
        var scatter = spawners.Add(new RandomObjectSpawner
        {
            groupManagerPrefab = group,
            objectsToSpawn = [lupin, SceneryYard.Alpine(SceneryCategory.Rock, "rock_round")],
            randomSize = true,
        });
        var particles = spawners.Add(new ParticleGrass
        {
            particleSystem = SceneryYard.AddStillParticles("Particle grass", Color.Hex("8cc63f"), 0.5f),
            player = walker.Transform,
            layerMask = Layers.Ground,
        });

        var segment = 0;
        spawners.Add(new OnceStarted(() =>
        {
            // InitForEditMode comes first, because the colliders, the handles and the middle
            // points that Walk reads belong to the terrain it builds.
            terrain.InitForEditMode(Resources.RequireJson<MyTerrainData>($"{MyTerrainData.FOLDER}/Region1/level1"));
            terrain.SetMeshColliders();
            Scene.FindAll<PointVirage>().ForEach(handle => handle.Owner.Active = false);
            Walk();
        }));
        var panel = WorkshopPanel.Add("Verges");
        panel.AddAction("Walk on", Walk);
        panel.AddAction("Line with grass", () => lines.InitMe(terrain));
        panel.AddAction("Group the grass", () => GroupGrass(lines, terrain));
        panel.AddAction("Plant a fern", () => PlantFacingRight(lines, walker.Transform));
        panel.AddAction("Scatter objects", () => scatter.InitMe(terrain, activateWithPlayerPos: false));
        panel.AddAction("Scatter shy objects", () => scatter.InitMe(terrain, activateWithPlayerPos: true));
        panel.AddAction("Sow flower groups", () => SowFlowers(scatter, terrain));
        panel.AddAction("Particle grass", () => particles.InitMe(terrain));
        panel.AddAction("Bring the particles", particles.UpdateParticlesPos);

        void Walk()
        {
            var segments = terrain.roadMeshManager.listMiddlePoints;
            // The counter wraps, so with 5 segments the sixth call shows the first again. Each
            // segment needs two points or more, as the last two give the direction.
            var points = segments[segment++ % segments.Count];
            // The walker stands 1 m above the road and looks along it, kept level by dropping the
            // slope.
            walker.Transform.SetPose(points[^1] + Vector3.Up, Quaternion.Looking((points[^1] - points[^2]).WithY(0)));
        }
    }

    private static void GroupGrass(GrassSpawner lines, TerrainManager terrain)
    {
        var middle = terrain.roadMeshManager.allMiddlePoints;
        lines.CreateGroupConteneur(terrain);
        // The children are copied to an array first, so that a change of parent during the
        // insertion cannot disturb the loop. Without a grassParent the loop has nothing to do.
        foreach (var (index, grass) in (lines.grassParent?.Children ?? []).ToArray().Index())
        {
            // Two neighbouring children share a point: children 6 and 7 both go to point 3. The
            // remainder starts again at 0 when there are more pairs than points.
            var point = index / 2 % middle.Count;
            lines.InsertObjectInGroup(terrain, grass.Owner, point, middle[point]);
        }
    }

    private static void PlantFacingRight(GrassSpawner lines, Transform walker)
    {
        // Walk leaves the walker 1 m above the road, so 1 m down and 3 m ahead is a place at road
        // height in front of it.
        var foot = walker.PointToWorld(new Vector3(0, -1, 3));
        lines.Spawn(lines.grassLeft, foot, foot + walker.Right, foot, distanceFromSide: 1, rotateAll: false).Name = "Fern";
    }

    private static void SowFlowers(RandomObjectSpawner scatter, TerrainManager terrain)
    {
        scatter.CreateGroupConteneur(terrain);
        if (scatter.groupsOfElements.Count == 0)
            return;

        // The groups stand in the order of the control points, and the race runs the other way.
        scatter.groupsOfElements.Reverse();
        var road = terrain.roadMeshManager;
        // The left and right lists are read with the middle list's index, so they must be at least
        // as long.
        foreach (var (index, middle) in road.allMiddlePoints.Index())
        {
            scatter.InsertObjectInGroup(terrain, road.allLeftPoints[index], 0, index, middle);
            scatter.InsertObjectInGroup(terrain, road.allRightPoints[index], 0, index, middle);
        }

        // PopulateTransforms comes last, once both sides of each point have been put into their
        // groups.
        scatter.PopulateTransforms();
    }

    /// <summary>
    /// Puts off an action until the component's first frame, when Build has returned and the whole
    /// scene is in place.
    /// </summary>
    private sealed class OnceStarted(Action action) : Component
    {
        protected override void OnFirstFrame() => action();
    }
}
