/*
 * Follows the building of a stage from the choice of a level to the finished race scene: the
 * loading cover, failures on the way, finish markers, road, terrain meshes, grass heights and
 * trigger zones. Tests of the result call OpenRace and then inspect the scene. Tests of the
 * loading itself call Choose, which starts the load, and then advance the game to a given step.
 * The clock is shared with the GameDriver, so a test can change the frame rate while the game
 * runs.
 */
using Mode = Skidvale.Game.Menus.RegionListLoader.EventType;

namespace Skidvale.Tests.Game.Stage;

public sealed class StageBuildTests : IDisposable
{
    private readonly SimulatedClock clock = new();
    private readonly GameDriver game;

    public StageBuildTests() => game = new GameDriver(clock: clock);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The numbers are compared in the order in which the scene returns the check points, so Cross
    /// must yield its number 3 first. The last two values are the road row of the finish and the
    /// number of decorations.
    /// </summary>
    [Theory]
    [InlineData(Mode.ContreLaMontre, new[] { 0, 1, 2, 3 }, 600, 8)]
    [InlineData(Mode.Championat, new[] { 0, 1, 2, 3 }, 600, 4)]
    [InlineData(Mode.Cross, new[] { 3, 0, 1, 2 }, 0, 2)]
    public void Each_mode_gets_its_own_finish_markers_and_waypoints(Mode mode, int[] numbers, int finishIndex, int markers)
    {
        game.OpenRace(mode, "Region1", "level1");
        var rows = TerrainManager.instance.roadMeshManager.RowsFromStart();
        var checkPoints = Scene.FindAll<CheckPoint>();
        Assert.Equal(numbers, checkPoints.Select(line => line.indexCheckPoint));
        Assert.All(checkPoints, line => Approx.Equal(rows[line.index].middle, line.Transform.Position));

        var finish = Assert.Single(checkPoints, line => line.isLast);
        Assert.Equal(finishIndex, finish.index);
        // The finish path starts one row past the line and ends 100 rows past it, on either edge
        // of the road: for a finish at row 600 these are rows 601 and 700.
        Assert.Equal(rows[finishIndex + 1].middle, finish.finishPos[0]);
        var lastRow = rows[finishIndex + 100];
        Assert.Contains([lastRow.left, lastRow.right], edge => Vector3.Distance(edge, finish.finishPos[^1]) < 0.01f);

        var isCross = mode == Mode.Cross;
        var clock = GlobalTimeManager.instance;
        // A Cross race is a full loop: its finish line stands at row 0, yet its end index is the
        // number of rows.
        Assert.Equal((4, isCross ? rows.Count : finishIndex), (clock.checkpointAmount, clock.endIndex));
        Assert.Equal(markers, Scene.FindObject("CheckPointsDecos")?.Transform.Children.Count);
        // Integer division: 1001 rows would give 250 waypoints.
        Assert.Equal(isCross ? rows.Count / 4 : 0, Scene.Require<Torq_AIWaypointsContainer>().waypoints.Count);
        Assert.Equal(isCross, Scene.Find<RoadStrip>() is not null);
    }

    [Fact]
    public void The_bar_fills_step_by_step_and_the_cover_lifts_a_second_later_for_good()
    {
        Choose("level3");
        // Steps are named by number, as in "2:roadMeshManager"; the pattern waits for one that
        // begins with 14.
        game.Until(() => TerrainManager.instanceOrNull?.currentStep is ['1', '4', ..], "the last step but one");
        var bar = Scene.Require<GameProgressBar>();
        Assert.Contains("Region 1 - Level 3", UiQuery.Texts());
        // During this step the bar must fill 15/20, or three quarters, of its parent.
        Assert.Equal(bar.progressParent.Size.X * 15 / 20, bar.progressBar.Size.X, tolerance: 0.01f);

        // At 0.9 s the bar is full but the cover still blocks the buttons; at 1.4 s the loader
        // must be gone.
        game.Wait(0.9f);
        Assert.Equal(bar.progressParent.Size.X, bar.progressBar.Size.X);
        Assert.False(game.CanClick("play"));
        game.Wait(0.5f);
        Assert.Null(Scene.Find<PlayModeTerrainLoader>());

        // Nothing keeps the region's picture through the race.
        Assert.DoesNotContain(Scene.FindAll<Image>(includeInactive: true), image => image.Sprite?.Texture.Name == "Region1");
    }

    [Fact]
    public void The_cover_lifts_a_second_after_the_build_even_when_the_first_pictures_are_slow()
    {
        Choose("level3");
        game.Until(() => TerrainManager.instanceOrNull is { finished: true }, "the stage");
        var (cover, built) = (Scene.Require<PlayModeTerrainLoader>().uiBloqueur, Time.Real);
        var opaque = cover.Color.A;

        // Each of these frames counts for a tenth of a second of game time.
        clock.FramesPerSecond = 4;
        game.Until(() => cover.Color.A < opaque, "the cover to fade");
        // Frames now last 0.25 s of real time, so a fade after 1 or 1.25 s passes. A cover that
        // counted game time would need ten frames, or 2.5 s, and fail.
        Assert.InRange(Time.Real - built, 0.75f, 1.3f);
        Assert.False(Scene.Require<PlayModeTerrainLoader>().Require<Curtain>().Enabled);
    }

    [Fact]
    public void A_missing_level_leads_back_to_the_menus()
    {
        Choose("nowhere");
        LeaveByThePopup();
        Assert.Contains("nowhere.json", LoggedErrorsFail.Take());
    }

    [Fact]
    public void A_step_that_fails_unexpectedly_is_logged_and_also_leads_back()
    {
        Choose("level3");
        // The colon tells step 1 from steps 10 and up.
        game.Until(() => TerrainManager.instanceOrNull?.currentStep is ['1', ':', ..], "the bare terrain");
        // Step 2 needs this manager; taking it away between the steps makes that step throw.
        TerrainManager.instance.borderRustineManager = null;
        LeaveByThePopup();
        Assert.Contains("failed in step 2:roadMeshManager", LoggedErrorsFail.Take());
    }

    [Fact]
    public void The_road_runs_against_its_control_points_and_changes_surface_where_it_changes_look()
    {
        game.OpenRace(Mode.ContreLaMontre, "Region2", "level3");
        var road = TerrainManager.instance.roadMeshManager;
        var data = road.terrainData.roadData;
        Assert.Equal(data.roadPoints[0].position.Xz, road.allMiddlePoints[0].Xz);
        // Road point 0 lies on the first control point, and road point 1 is the last sample of the
        // last segment, so the road's list runs backwards through the control points.
        Assert.Equal(data.roadPoints[^1].GetPointsToNext(road.terrainData)[^1].Xz, road.allMiddlePoints[1].Xz);
        Assert.Equal(road.listeAllPoints.Count, road.allMiddlePoints.Count);
        var (ahead, across) = (road.allMiddlePoints[1] - road.allMiddlePoints[0], road.allRightPoints[1] - road.allLeftPoints[1]);
        // Up crossed with the direction of travel points from the left edge to the right: heading
        // along +Z with a width of 10, the right edge is 10 further along +X. The direction is
        // flattened first, so that a slope does not shorten the result.
        Approx.Equal(Vector3.Cross(Vector3.Up, ahead.WithY(0).Normalized) * data.roadWidth, across, tolerance: 0.02f);

        var shader = road.roadMaterial.Values;
        var (from, to) = (shader.GetFloat("_ChangeTexturePos0"), shader.GetFloat("_ChangeTexturePos1"));
        Assert.Equal(road.roadMeshes.Count / 2, road.roadMeshes.Count(piece => piece.meshCollider.Material?.Name == "gravel"));
        // The shader changes the look between two positions along the road; a piece must have the
        // gravel material exactly when its third uv lies strictly between them.
        Assert.All(road.roadMeshes, piece => Assert.Equal(
            piece.roadMeshData.uvs[2].Y > from && piece.roadMeshData.uvs[2].Y < to ? "gravel" : "tarmac",
            piece.meshCollider.Material?.Name));
    }

    [Fact]
    public void Coarse_terrain_has_no_crack_and_far_terrain_no_collider()
    {
        game.OpenRace(Mode.ContreLaMontre, "Region2", "level1");
        var terrain = TerrainManager.instance;
        var far = terrain.allChunks.First(chunk => chunk.isFar);
        // The map holds -200 at this corner, but the ray reports 0 instead of that height, so it
        // meets no surface there.
        Assert.Equal(-200, terrain.getHeightOnMap(far.bottomLeft));
        Assert.Equal(0, TerrainManager.getHeightWithRaycast(far.bottomLeft));

        // In a closed surface every edge, except on the outline, is walked once each way.
        var edges = terrain.allChunks.SelectMany(chunk => EdgesOf(chunk.meshLOD2, chunk.bottomLeft)).ToHashSet();
        bool OnOutline(Vector3 point) => point.X is -75 or 1425 || point.Z is -75 or 1425;
        Assert.DoesNotContain(
            edges, edge => !edges.Contains((edge.To, edge.From)) && !(OnOutline(edge.From) && OnOutline(edge.To)));
    }

    [Fact]
    public void The_grass_heights_are_those_that_a_ray_finds()
    {
        game.OpenRace(Mode.ContreLaMontre, "Region1", "level1");
        var terrain = TerrainManager.instance;
        var road = terrain.roadMeshManager.allMiddlePoints;
        foreach (var place in road.SelectMany(point => new[] { point, point + Vector3.Right * 20 }))
        {
            // Pixels stand 3 units apart, starting at -75. For X = 2.9 the pixel is (int)25.97 =
            // 25, which stands for X = 0, so the ray is cast at that grid point and not at the
            // place itself.
            var (x, z) = ((int)((place.X + 75) / 3), (int)((place.Z + 75) / 3));
            var pixel = Assert.IsType<Texture>(terrain.textureHeight).GetPixel(x, z);
            var expected = TerrainManager.getHeightWithRaycast(new Vector3(3 * x - 75, 0, 3 * z - 75));
            // The four channels add up like a bar, each worth up to 25.5 units of height.
            Assert.Equal(expected, (pixel.R + pixel.G + pixel.B + pixel.A) * 25.5f, tolerance: 0.15f);
        }
    }

    [Fact]
    public void Brake_zones_slow_computer_drivers_and_walls_catch_strays_until_the_finish()
    {
        game.OpenRace(Mode.Cross, "Region1", "level1");
        var (driver, player) = (Scene.Require<AiController>(), TestGoingBack.playerInstance);
        var (zone, wall) = (Scene.Require<BrakeZone>(), Scene.Require<BorderCollider>());
        var bend = Assert.IsType<VirageGroup>(zone.virageGroup);
        Assert.NotNull(player);
        // The zone stands seven road points ahead of its bend, to slow the driver before it
        // begins.
        Approx.Equal(VolantDebug.instance.middlePoints[bend.startIndex - 7], zone.Transform.Position);
        // Half the bend's length as base length should halve the speed allowed in the zone, as the
        // last assertion expects.
        zone.baseLength = bend.length / 2;
        // The finished round must come first: the unfinished one sets both flags, and they would
        // still be set afterwards.
        foreach (var finished in (bool[])[true, false])
        {
            GlobalTimeManager.instance.finished = finished;
            zone.OnTriggerEntered(Assert.IsAssignableFrom<Collider>(driver.GetInChildren<Collider>()));
            wall.OnTriggerEntered(Assert.IsAssignableFrom<Collider>(player.GetInChildren<Collider>()));
            Assert.Equal((!finished, !finished), (driver.inBrakeZone, player.outOfRoad));
        }

        Assert.Equal(VolantDebug.instance.maximumSpeeds[bend.level] / 2, driver.maximumSpeedInBrakeZone);
    }

    /// <summary>
    /// Gives the directed edges of each triangle, 0 to 1, 1 to 2 and 2 to 0, or none without a
    /// mesh.
    /// </summary>
    private static IEnumerable<(Vector3 From, Vector3 To)> EdgesOf(Mesh? mesh, Vector3 offset) => mesh?.Indices.Chunk(3)
        .SelectMany(corners => Enumerable.Range(0, 3).Select(i =>
            (mesh.Positions[corners[i]] + offset, mesh.Positions[corners[(i + 1) % 3]] + offset))) ?? [];

    private void LeaveByThePopup()
    {
        game.Until(() => game.CanClick("ok"), "the pop-up");
        Assert.Contains(UiQuery.Texts(), text => text.StartsWith(MultiLang.instance.getText("levelDamaged")));
        game.Click("ok");
        game.UntilScene(SceneNames.Home);
    }

    /// <summary>
    /// Loads a level that exists and then swaps the name before the test advances the game, so that
    /// a name without a level can be tried too.
    /// </summary>
    private void Choose(string levelName)
    {
        RaceShortCut.LoadRace(Mode.ContreLaMontre, "Region1", "level3");
        LevelManager.instance.selectedLevelData.levelName = levelName;
    }
}
