/*
 * Checks the scenery built when a level opens: merged meshes, roadside items and forest, and how
 * cars meet barriers and posts. Some tests compare the layout with a fixed fingerprint or with an
 * earlier build, and others swap the content files for missing or broken ones and expect the level
 * to open without that scenery. The driving tests begin with StartRace, which returns the player's
 * car once the race is on.
 */
namespace Skidvale.Tests.Game.Scenery;

public sealed class DressedStageTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1, 1, 866453927u)]
    [InlineData(2, 4, 1927257124u)]
    [InlineData(3, 2, 1412961207u)]
    public void A_shipped_levels_scenery_is_laid_out_as_it_always_was(int region, int level, uint expected)
    {
        game.OpenRace(RegionListLoader.EventType.ContreLaMontre, $"Region{region}", $"level{level}");

        // Name prefixes of the objects that hold merged meshes; a renderer with another name is
        // left out of the fingerprint.
        string[] merged = ["opaque_", "transparent_", "shields_", "trees_"];
        var meshes = Scene.FindAll<MeshRenderer>(includeInactive: true)
            .Where(renderer => merged.Any(prefix => renderer.Owner.Name.StartsWith(prefix, StringComparison.Ordinal)))
            .Select(renderer => renderer.Mesh ?? new Mesh())
            .SelectMany(mesh => mesh.Positions.SelectMany(Floats).Concat(mesh.Indices.Select(index => (float)index)));
        // Position, scale and rotation of each item are added, so that a moved, turned or resized
        // item changes the result even when the meshes do not.
        var items = Scene.FindAll<ItemInfoNew>(includeInactive: true).SelectMany(item => (float[])
            [.. Floats(item.Transform.Position), .. Floats(item.Transform.LocalScale), item.Transform.Rotation.X,
                item.Transform.Rotation.Y, item.Transform.Rotation.Z, item.Transform.Rotation.W]);
        Assert.Equal(expected, Fingerprint.Of(meshes.Concat(items)));

        static float[] Floats(Vector3 vector) => [vector.X, vector.Y, vector.Z];
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_landscape_without_a_file_or_without_trees_gets_no_forest(bool hasFile)
    {
        game.OpenRace(RegionListLoader.EventType.ContreLaMontre, "Region1", "level1");
        var forest = Scene.Require<BunchTreeSpawner>();
        // Opening the level has already planted a forest. It is emptied so that trees found later
        // can come from InitMe alone.
        forest.trees.Clear();
        using var content = new ScratchFolder();
        if (hasFile)
            SafeFile.Write(Path.Join(content.Path, WorldSpawnData.PathOf("alpine") + ".json"), "{}"u8.ToArray());

        var shipped = Resources.Folder;
        try
        {
            Resources.Folder = content.Path;
            forest.InitMe(TerrainManager.instance);
        }
        finally
        {
            // The folder is shared by the whole process, so it is put back even when InitMe
            // throws; otherwise later tests would look for their content in the scratch folder.
            Resources.Folder = shipped;
        }

        Assert.Empty(forest.trees);
        // A missing file has to be reported by name, whereas one that merely lists no trees needs
        // no report.
        if (!hasFile)
            Assert.Contains("alpine.json", LoggedErrorsFail.Take());
    }

    [Theory]
    [InlineData("blocs_Region1", null)]
    [InlineData("blocs_Region1", "{}")]
    [InlineData("roadItems", "")]
    [InlineData("roadItems", "{\"roadItems\": [{\"typeElement\": \"BORNE\"")]
    [InlineData("roadItems", "{\"roadItems\": [null]}")]
    public void Without_blocks_or_item_rules_the_roadside_stays_bare_and_the_stage_keeps_its_colours(string file, string? text)
    {
        using var content = new ContentCopy();
        // Must come before the race is opened, because the scenery is built from these files at
        // that point.
        content.Replace($"roadModels/{file}.json", text);

        game.OpenRace(RegionListLoader.EventType.ContreLaMontre, "Region1", "level1");

        Assert.Empty(Scene.FindAll<ItemInfoNew>());
        Assert.Null(Scene.FindObject("opaque_0"));
        Assert.NotNull(Scene.Require<SpawnManager>().opaqueMat.MainTexture);
        Assert.NotNull(TerrainManager.instance.terrainData.transparentMaterial.MainTexture);
        // The forest does not depend on the blocks or the item rules and has to stand without
        // them.
        Assert.True(Scene.Require<BunchTreeSpawner>().trees.Count > 500);
        // "{}" can be read and is just empty, so no error is expected. The other texts, and no
        // text at all, must be reported under the file's name.
        if (text != "{}")
            Assert.Contains($"{file}.json", LoggedErrorsFail.Take());
    }

    [Fact]
    public void A_level_gets_the_same_scenery_whatever_was_built_before()
    {
        List<Vector3> Build(string world)
        {
            game.OpenRace(RegionListLoader.EventType.ContreLaMontre, world, "level1");
            return
            [
                .. Scene.Require<BunchTreeSpawner>().trees.Select(tree => tree.pose.position * tree.pose.scale),
                .. Scene.FindAll<ItemInfoNew>().Select(item => item.Transform.PointToWorld(Vector3.One)),
                .. Scene.FindObject("opaque_0")?.Require<MeshRenderer>().Mesh?.Positions ?? [],
            ];
        }

        var first = Build("Region1");
        // Building another region in between would bring out anything carried over from one level
        // to the next, such as a random sequence that is not started afresh.
        Build("Region2");

        Assert.Equal(first, Build("Region1"));
    }

    [Fact]
    public void A_car_that_grazes_a_barrier_slides_along_it()
    {
        var car = StartRace();
        var road = TerrainManager.instance.roadMeshManager;
        var middle = road.allMiddlePoints;
        Vector3 Right(int row) => (road.allRightPoints[row] - road.allLeftPoints[row]).Normalized;
        // Looks from half a metre above the middle of the road towards its right edge, up to 10
        // units away.
        bool Railed(int row) => PhysicsWorld.Raycast(middle[row] + Vector3.Up * 0.5f, Right(row), out _, 10, Layers.Obstacle);
        // Finds the first 18 rows in a row with a barrier on the right. Leaving out the last 20
        // starts keeps row + 17 inside the list.
        var start = Enumerable.Range(0, middle.Count - 20).First(row => Enumerable.Range(row, 18).All(Railed));
        // Aims at the right edge four rows ahead, which brings the car into the barrier at a
        // shallow angle.
        var course = (road.allRightPoints[start + 4] - middle[start]).Normalized;
        car.Transform.SetPose(middle[start] + Vector3.Up * 0.2f, Quaternion.Looking(course));
        car.rigid.Velocity = course * 40;

        game.Wait(1.3f);

        // From a speed of 40, some must be lost to the scrape but most kept; a car that stuck to
        // the barrier would fall below 26. The distance check that follows catches one that broke
        // through.
        Assert.InRange(car.rigid.Velocity.Length(), 26, 38);
        Assert.InRange(middle.Min(point => Vector3.Distance(point, car.Transform.Position)), 0, 10);
    }

    [Fact]
    public void A_car_knocks_a_post_over_and_drives_on()
    {
        var car = StartRace();
        var post = Scene.FindAll<ItemInfoNew>().First(item => item.Get<Body>() is { Kinematic: true }).Transform;
        // Stands the post on the road 30 units straight ahead. The spot is kept because the post's
        // own position changes when it is hit.
        var spot = post.Position = Ground.Below(car.Transform.Position + car.Transform.Forward * 30, Layers.Road);

        Keyboard.Report(Key.Up, true);
        // Measures along the car's heading, so the wait ends when the car is more than 5 units
        // beyond the spot, even if it passes to one side.
        game.Until(() => Vector3.Dot(car.Transform.Position - spot, car.Transform.Forward) > 5, "passing the post", 10);

        Assert.True(Vector3.Distance(post.Position, spot) > 2);
        Assert.True(car.speed > 45, $"{car.speed} km/h");
    }

    private Torq_CarControllerV3 StartRace()
    {
        game.OpenRace(RegionListLoader.EventType.ContreLaMontre, "Region1", "level1");
        game.PlayUntilStart();
        return VehicleInGameSpawner.instance.selectedVehicleTorq ?? throw new InvalidOperationException("There is no car.");
    }
}
