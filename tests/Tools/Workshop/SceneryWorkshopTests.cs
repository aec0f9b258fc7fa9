/*
 * Walks through the scenery pages: roadside, streaming, small detail, verges, quality and mesh
 * tools. Each test opens one page, clicks its buttons through the local Click, which lets the game
 * run a little after each, and then looks at objects, particles or meshes in the scene. Many steps
 * depend on where the walker stands, so the order of "Forward", "Back" and "Walk on" decides what
 * is loaded or shown. Particles and FaceColors turn scene objects into values that can be
 * compared.
 */
using Skidvale.Tests.Game.Menus;
using Skidvale.Tools.Workshop;

namespace Skidvale.Tests.Tools.Workshop;

public sealed class SceneryWorkshopTests : IDisposable
{
    /// <summary>
    /// Not readonly, because the billboard test replaces it with a driver that has a window;
    /// Dispose then ends whichever one is held.
    /// </summary>
    private GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_ring_road_changes_region()
    {
        game.OpenWorkshop("roadside");

        Click("alpine", "Walk on", "snow", "See the models");

        var names = Scene.FindAll<ItemInfoNew>().ConvertAll(item => item.Owner.Name);
        // Needed beside the next check, which would pass on an empty list.
        Assert.NotEmpty(names);
        Assert.All(names, name => Assert.StartsWith("snow_", name));
    }

    [Fact]
    public void A_knocked_item_is_found_where_it_came_to_rest()
    {
        game.OpenWorkshop("streaming");
        var slots = Scene.FindAll<ItemEmplacement>();
        // One slot to be knocked and one farther along the list as a control, which must stay
        // untouched.
        var (near, untouched) = (slots[0], slots[10]);

        Click("Stock the pool");
        var stocked = Scene.Require<ItemInfoMono>().Transform;
        Assert.Equal(ItemPool.hiddenPos2, stocked.Position);
        Click("Stream slots", "Throw loose items");
        // The slot must be given the very item that was stocked, which shows that it came from the
        // pool and was not built anew.
        Assert.Same(stocked, near.itemTransform);
        game.Wait(4);
        // Read from the slot, not from the item, because the item is taken away when the walker
        // leaves and the slot has to remember the place.
        var rest = near.Transform.Position;
        Click("Forward", "Forward");
        Assert.Null(near.itemTransform);
        Click("Back");
        Assert.NotNull(Scene.FindObject("Chunk"));
        Click("Back");

        Assert.True(rest.X > 4 && near.touched && !untouched.touched);
        // A missing item counts as the zero point, which is more than 0.5 away since rest.X is
        // above 4, so the check fails rather than passes.
        Assert.True(Vector3.Distance(rest, near.itemTransform?.Position ?? default) < 0.5f);
        Assert.Null(Scene.FindObject("Chunk"));
        Assert.Equal(new Vector3(-6, 0, -40), Scene.Require<FollowPlayer>().Transform.Position with { Y = 0 });

        Click("Hide slots", "Reset slots", "Stream slots", "Count slots in reach");
        Assert.Contains("45 in reach", UiQuery.Texts());
        // After the reset the item must be back at its first X of 2, no longer beyond 4 where it
        // was thrown.
        Assert.Equal(2, near.itemTransform?.Position.X ?? 0, 0.05f);

        Click("Stream pooled items", "Delete inactive");
        Assert.Equal(10, Scene.FindAll<ItemInfoNew>(includeInactive: true).Count);
    }

    [Fact]
    public void Small_detail_wakes_and_sleeps_with_the_walker()
    {
        game.OpenWorkshop("small-detail");
        var group = Scene.Require<GrassGroupManager>().Require<MeshRenderer>();
        var bloc = Scene.Require<GrassBloc>().meshRenderer;
        (bool, bool, bool, int) State() => (group.Enabled, bloc.Enabled, Scene.Require<RotateMe>().active, Particles("Spots"));

        Click("Walk in");
        Assert.Equal((true, true, true, 2), State());
        Click("Face the walker");
        Assert.True(Scene.Require<RotateMe>().Transform.Forward.X < -0.8f);
        Click("Walk out");
        Assert.Equal((false, false, false, 0), State());

        var element = Scene.Require<GrassElement>().meshRenderer[0];
        Assert.False(element.Enabled);
        // Nine decals are left but eight must remain, which tests the limit on how many are kept.
        Click(["Show element", "Raise grass", .. Enumerable.Repeat("Leave a decal", 9)]);
        Assert.True(element.Enabled);
        Assert.Equal(2, Scene.Require<GrassHeightUpdater>().grassMaterial.Values.GetFloats("_BaseHeights")?.Sum());
        Assert.Equal(8, Particles("Decals"));

        Click("Hide element");
        Assert.False(element.Enabled);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_woken_sapling_keeps_facing_a_distant_walker_as_often_as_it_is_told(bool seldom)
    {
        game.OpenWorkshop("small-detail");
        var sapling = Scene.Require<RotateMe>();
        Click(["Wake from afar", .. seldom ? ["Turn seldom"] : Array.Empty<string>(), "Face the walker"]);
        // Moves the walker far off to the right after the sapling has faced it. Half a second
        // later the one that turns often must point right, while the seldom one must still hold
        // its old direction.
        sapling.player?.Position = new Vector3(90, 1, 3);
        game.Wait(0.5f);
        Approx.Equal(seldom ? Vector3.Forward : Vector3.Right, sapling.Transform.Forward);
    }

    [Fact]
    public void The_verges_of_a_level_are_dressed_in_every_way()
    {
        game.OpenWorkshop("verges");
        var road = TerrainManager.instance.roadMeshManager;
        // Built from the edges of the road itself, so the rocks are judged by a measure apart from
        // the code that scattered them.
        var clearance = new RoadClearance(new RoadEdges(road.allLeftPoints, road.allRightPoints));
        List<Vector3> Places(string name) =>
            [.. Scene.Objects().Where(item => item.Name == name).Select(item => item.Transform.Position)];

        Click("Line with grass", "Group the grass", "Particle grass", "Sow flower groups", "Walk on");

        var grouped = Scene.Require<GrassSpawner>().groupsOfElements.Sum(group => group.groupElements.Transform.Children.Count);
        // Two elements for each middle point of the road; a road of 300 points would give 600.
        Assert.Equal(2 * road.allMiddlePoints.Count, grouped);
        Assert.Contains(Scene.Require<ParticleGrass>().particleSystem.Particles.ToArray(), particle => particle.Position.Y > 1);
        var walker = Scene.Require<ParticleGrass>().player.Position;
        Assert.Contains(Places("alpine_fleur_lupin"), place => Vector3.Distance(place, walker) < 15);

        Click("Scatter objects");
        Assert.InRange(Places("alpine_rock_round").Count, 10, 199);
        Assert.All(Places("alpine_rock_round"), place => Assert.True(clearance.IsClear(place, 5) && place.Y > -99));

        // The particles are brought after the walker has moved on twice, so that they have a
        // distance to make up.
        Click("Walk on", "Walk on", "Bring the particles", "Plant a fern", "Scatter shy objects");
        var grass = Scene.Require<ParticleGrass>();
        // Measures on the ground plane alone, as the terrain's height would otherwise add to the
        // distance.
        Assert.All(grass.particleSystem.Particles.ToArray(),
            particle => Assert.InRange((particle.Position - grass.player.Position).Xz.Length(), 0, 43));
        // A missing fern gives a zero vector, which can't match the player's unit vector to the
        // right.
        Approx.Equal(grass.player.Right, Scene.FindObject("Fern")?.Transform.Forward ?? default);
        // Picks an object that is hidden now, then puts the walker on it; its renderer must switch
        // on within a tenth of a second.
        var shy = Scene.FindAll<RotateMe>().First(thing => !thing.Require<MeshRenderer>().Enabled);
        grass.player.Position = shy.Transform.Position;
        game.Wait(0.1f);
        Assert.True(shy.Require<MeshRenderer>().Enabled);
    }

    [Fact]
    public void The_quality_s_spare_switches_act_on_a_race()
    {
        (MenuDriving.Progress.performanceForced, MenuDriving.Progress.graphicData.resolution) = (true, "veryhigh");
        // The quality settings are written to the record first, so that they are in place when the
        // page and its race load.
        game.OpenWorkshop("quality");
        game.UntilStartPanel();
        var grass = Scene.Require<GrassManager>();
        // Uses Find rather than Require for the shadows, since their absence is one of the
        // expected answers.
        bool[] Shown() => [grass.IsRunning, Scene.Find<Penumbrix>() is not null, Scene.Find<SoftShadow>() is not null];
        foreach (var tiers in (string[])["Low tiers", "Medium tiers"])
        {
            Click(tiers);
            Assert.Equal([false, false, false], Shown());
            Click("Shadows and grass back");
            Assert.Equal([true, true, true], Shown());
        }

        // The log is captured around the click alone, so lines written earlier can't satisfy the
        // check.
        Assert.Contains("System memory: ", LoggedLines.During(() => Click("Log the device")));
        Click("Measure the ground", "Slow device notice", "Leave the grass behind");
        Assert.Contains("Device is slow - Reducing resolution", UiQuery.Texts());
        Assert.Contains(UiQuery.Texts(), text => text.StartsWith("Ground at ") && !text.Contains('-'));

        // Follows "Leave the grass behind": the target moves by 50 and the grass must stay where
        // it is.
        var left = grass.Transform.Position;
        grass.target?.Position += Vector3.Forward * 50;
        game.Frames(2);
        Assert.Equal(left, grass.Transform.Position);
        Click("Remove the grass", "Shadows and grass back");
        // Grass that was removed must not return, while the two kinds of shadow do.
        Assert.Equal([false, true, true], Shown());
    }

    [Fact]
    public void A_billboard_shows_its_tree_whole_against_nothing()
    {
        // The driver made for each test is given up first and one with a window of known size
        // takes its place, so that two games don't run together.
        game.Dispose();
        game = new GameDriver(new GameOptions { Window = (640, 360) });
        game.OpenWorkshop("mesh-tools");
        Click("Take a billboard");
        var picture = Texture.FromPng(File.ReadAllBytes(Path.Join(Device.Current.DataFolder, BillboardCreator.FileName)));
        // Alpha is 0 near the edge and 1 in the middle: the background is left out and the tree is
        // solid.
        Assert.Equal((128, 0f, 1f), (picture.Width, picture.At(0.05f, 0.9f).A, picture.At(0.5f, 0.5f).A));
    }

    [Theory]
    [InlineData("Weld modules")]
    [InlineData("Weld on the right")]
    public void The_mesh_tools_merge_weld_and_plant(string weld)
    {
        game.OpenWorkshop("mesh-tools");

        Click("Merge crates", "Pack crates", weld, "Plant trees", "Push the rock", "Push the rock");

        foreach (var name in new[] { "Crates to merge", "Crates to pack" })
        {
            var colors = Scene.FindObject(name)?.GetAllInChildren<MeshRenderer>().SelectMany(FaceColors).Distinct();
            Assert.Equal([Color.Red, Color.Yellow, Color.Blue], colors);
        }

        var modules = Scene.FindAll<JoinInfo>()
            .ConvertAll(join => join.module.Mesh?.Positions.Select(join.Transform.PointToWorld) ?? []);
        // Counts corners of the second module that lie within 0.001 of some corner of the first,
        // in world space, because the two have transforms of their own.
        Assert.Equal(12, modules[1].Count(corner => modules[0].Any(other => Vector3.Distance(corner, other) < 0.001f)));
        Assert.Contains("\"longueur\": 45", LoggedLines.During(() => Click("Log a sample block")));
        Assert.Equal(5, Scene.FindObject("Grove")?.GetAllInChildren<DetailGroup>().Count);
        Assert.Equal(new Vector3(0, 0, 7), Scene.Require<RoadItemOld>().Transform.Position);
    }

    /// <summary>
    /// Samples the texture at the mean of a face's three UVs, a point inside the triangle and so
    /// away from its borders, where neighbouring colours could mix. A renderer without a mesh or a
    /// texture yields nothing.
    /// </summary>
    private static IEnumerable<Color> FaceColors(MeshRenderer renderer) =>
        renderer is { Mesh: { } mesh, Material.MainTexture: Texture atlas }
            ? mesh.Indices.Chunk(3).Select(face => atlas.Sample((mesh.Uv[face[0]] + mesh.Uv[face[1]] + mesh.Uv[face[2]]) / 3))
            : [];

    /// <summary>
    /// Gives -1 for a missing object, so that it can't be taken for an emitter that is there but
    /// empty.
    /// </summary>
    private static int Particles(string name) => Scene.FindObject(name)?.Require<ParticleEmitter>().Count ?? -1;

    /// <summary>
    /// Runs the game for 0.2 seconds after each click, so that streaming and movement have time to
    /// act before the next one.
    /// </summary>
    private void Click(params string[] buttons)
    {
        foreach (var button in buttons)
        {
            game.Click(button);
            game.Wait(0.2f);
        }
    }
}
